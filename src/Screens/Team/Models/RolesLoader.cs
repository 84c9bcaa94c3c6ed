using TripleBout.Core.State;

namespace TripleBout.Screens.Team.Models;

/// <summary>A place in the menus that shows a fighter's model: this one, a member of the player's team.</summary>
public class RolesLoader : Component
{
    private static readonly Vector3 HiddenIndicator = new(10000, 0, 0);

    private static readonly Dictionary<string, float> roleY = new()
    {
        ["shannv"] = -0.04346979f,
        ["xiangpushou"] = -0.04958522f,
        ["renzhe"] = 0.0503999f,
        ["xiaochou"] = 0.09928298f,
        ["gunbang"] = 0.11272051f,
        ["sibada"] = 0.04190469f,
        ["nvdashou"] = 0.02579403f,
        ["kongshoudao"] = 0.04460156f,
        ["taiquan"] = 0.160328f,
        ["nvteqin"] = -0.05586171f,
        ["nancike"] = 0.08532512f,
        ["nvshashou"] = -0.05752194f,
        ["nvgedou"] = 0.02579403f,
    };

    private Vector3 loadingPosition;

    public MainModelManager modelManager { get; set; } = null!;

    /// <summary>Stands in for a model whose bundle has not arrived.</summary>
    public SceneObject? loading { get; set; }

    /// <summary>The side that the place belongs to; only a note for whoever lays it out.</summary>
    public int Identity { get; init; }

    /// <summary>The team member 0..2, or the opponent 1..3.</summary>
    public int index { get; init; }

    public Vector3 mPosition { get; set; }

    public Vector3 mRotation { get; set; }

    public string? roleName { get; private set; }

    public SceneObject? CurrentRole { get; private set; }

    protected Game game => field ??= MainManager.GetGame();

    public static float GetY(string? role) => role is null ? 0 : roleY.GetValueOrDefault(role);

    /// <summary>The fighter to show; null or empty changes nothing.</summary>
    public virtual string? RoleChange() => game.GetTeamPlayerBase0(index);

    public string? GetNewRole() => RoleChange() is { Length: > 0 } role && role != roleName ? role : null;

    public bool IsRoleReady() => CurrentRole?.Children.Count > 0;

    /// <summary>Stands the borrowed anchor here, which starts its idle afresh.</summary>
    public void SetCurrentPosition(string role)
    {
        if (CurrentRole is null)
            return;
        CurrentRole.Active = false;
        CurrentRole.SetParent(Owner);
        CurrentRole.LocalRotation = Rotation.FromAngles(mRotation);
        CurrentRole.LocalPosition = mPosition = mPosition with { Y = GetY(role) };
        CurrentRole.Active = true;
    }

    protected override void OnCreate() => loadingPosition = loading?.LocalPosition ?? default;

    protected override void OnFrame()
    {
        if (GetNewRole() is { } role)
        {
            if (CurrentRole is not null)
                modelManager.TakeBack(CurrentRole);
            (roleName, CurrentRole) = (role, modelManager.GetRole(role));
            SetCurrentPosition(role);
        }

        if (CurrentRole is not null && !IsRoleReady())
            modelManager.LoadRole(CurrentRole, roleName!);
        var indicatorPlace = CurrentRole is null || IsRoleReady() ? HiddenIndicator : loadingPosition;
        if (loading is not null && loading.LocalPosition != indicatorPlace)
            loading.LocalPosition = indicatorPlace;
    }
}
