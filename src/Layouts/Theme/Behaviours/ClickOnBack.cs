using TripleBout.Engine.Input;

namespace TripleBout.Layouts.Theme.Behaviours;

/// <summary>Lets the back key click the button on its object while that can be reached, and keeps the press from the screen below.</summary>
public sealed class ClickOnBack : Component
{
    protected override void OnInput()
    {
        if (!Controls.WasPressed(Controls.Back) || Owner.Require<HitArea>().FindReachablePixel() is null)
            return;
        if (Owner.Require<Button>() is { Enabled: true } button && Controls.TakePress(Controls.Back))
            ((IClickHandler)button).OnClick();
    }
}
