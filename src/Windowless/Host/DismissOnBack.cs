using TripleBout.Core.Host;
using TripleBout.Engine.Input;

namespace TripleBout.Windowless.Host;

/// <summary>Closes a sheet on the back key, and keeps that press from the screen below.</summary>
internal sealed class DismissOnBack(HostSheet sheet) : Component
{
    protected override void OnInput()
    {
        if (Controls.TakePress(Controls.Back))
            sheet.Dismiss();
    }
}
