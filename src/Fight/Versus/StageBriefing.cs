using TripleBout.Core.State;
using TripleBout.Core.State.Career;
using TripleBout.Engine.Widgets;

namespace TripleBout.Fight.Versus;

/// <summary>Keeps the career's versus screen on the chosen stage: its number, its prize, and whether three opponents wait or one.</summary>
public sealed class StageBriefing : Component
{
    private int shown;

    public required Label Title { get; init; }

    public required Label Gold { get; init; }

    public required IReadOnlyList<SceneObject> Trio { get; init; }

    public required IReadOnlyList<SceneObject> LoneBoss { get; init; }

    protected override void OnFrame()
    {
        if (shown == Game.NormalGameLevel)
            return;
        shown = Game.NormalGameLevel;
        Title.Text = $"STAGE {shown}";
        Gold.SetNumber(MainManager.GetGame().GetNormalGameReward());
        foreach (var part in Trio)
            part.Active = !StageTables.HasLoneBoss(shown);
        foreach (var part in LoneBoss)
            part.Active = StageTables.HasLoneBoss(shown);
    }
}
