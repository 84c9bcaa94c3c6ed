using TripleBout.Core.State;
using TripleBout.Engine.Widgets;

namespace TripleBout.Screens.Team.Package;

/// <summary>Shows a red point on a button while there is a new item or a new fighter, until the button is pressed.</summary>
public sealed class NewRedPoint : Component, IPressHandler
{
    public enum NewRedType
    {
        Equipment,
        Role,
    }

    public required NewRedType type { get; init; }

    public required SceneObject red { get; init; }

    public void OnPress(bool isPressed)
    {
        if (type == NewRedType.Equipment)
            Game.HaveNewEquipment = false;
        else
            Game.HaveNewRole = false;
    }

    protected override void OnFrame() => red.Active = type == NewRedType.Equipment ? Game.HaveNewEquipment : Game.HaveNewRole;
}
