using TripleBout.Core.State;

namespace TripleBout.Fight.CareerMap;

/// <summary>Fills its object with a button for every stage, from the template. The illustrated map places its own instead.</summary>
public sealed class IslandContainer : Component
{
    public const string IconTemplate = "Prefab/UILevel/LevelIcon";

    protected override void OnCreate()
    {
        foreach (var stage in Enumerable.Range(1, Game.LevelNumber))
            Templates.Spawn(IconTemplate, Owner, icon => icon.Require<UILevelIcon>().Index = stage);
    }
}
