using TripleBout.Core.State;
using TripleBout.Engine.Clips;
using TripleBout.Engine.Storage;

namespace TripleBout.Screens.Team.Models;

/// <summary>
/// Lends out the idling fighter models of the menus. Each stands in an anchor, which comes back here when its place shows
/// someone else; a fighter who is wanted in two places gets a second one.
/// </summary>
public sealed class MainModelManager : Component
{
    public const int ModelLayer = 9;

    private const string IdleFolder = "Animations/Menu/";

    private static readonly Dictionary<string, string> rolesZhanliAnimation = new (string Clip, string[] Roles)[]
    {
        ("nvmo@idle01", ["gedounv", "nvdashou", "nvqiangshou", "shannv"]),
        ("nvmo@idle02", ["jixieshi", "nvemo", "nvshashou"]),
        ("nvmo@idle03", ["nvcike", "nvgedou", "nvteqin"]),
        ("tiebiren@idle01", ["gunbang", "langren", "xiaochou", "taiquan", "wuseng", "xizhuang"]),
        ("tiebiren@idle02", ["haidao", "kongshoudao", "mengnan", "nancike", "renzhe", "sibada", "tiebiren", "xiangpushou"]),
    }.SelectMany(idle => idle.Roles.Select(role => KeyValuePair.Create(role, idle.Clip))).ToDictionary();

    private Game game => field ??= MainManager.GetGame();

    /// <summary>An anchor of a fighter that no place is using, with the model in it unless its bundle is still on its way.</summary>
    public SceneObject GetRole(string role)
    {
        var anchor = Owner.Find(role) ?? new SceneObject(role, Owner) { Active = false };
        LoadRole(anchor, role);
        return anchor;
    }

    public bool IsRoleLoaded(string role) => game.IsRoleModelReady(role);

    /// <summary>Builds a fighter's model into an empty anchor, once it can be had.</summary>
    public void LoadRole(SceneObject father, string role)
    {
        if (father.Children.Count > 0 || !IsRoleLoaded(role))
            return;

        var model = game.GetRole(role).Spawn(father);
        model.SetLayerOfTree(ModelLayer);
        model.LocalPosition = Vector3.UnitY;
        model.LocalRotation = Rotation.FromAngles(270, 90, 0);

        var idle = rolesZhanliAnimation[role];
        var player = new ClipPlayer { DefaultWrap = ClipWrap.Loop, PlayWhenShown = idle };
        player.AddClip(StandInClips.Load(IdleFolder + idle));
        father.Add(player);
    }

    public void TakeBack(SceneObject anchor)
    {
        anchor.Active = false;
        anchor.SetParent(Owner);
        anchor.LocalPosition = Vector3.Zero;
    }
}
