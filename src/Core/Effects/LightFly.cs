using TripleBout.Engine.Clips;

namespace TripleBout.Core.Effects;

/// <summary>Takes away the animated gleam on or below its object as soon as the scene starts.</summary>
public sealed class LightFly : Component
{
    public ClipPlayer? ButtonAnimaiton { get; private set; }

    protected override void OnFirstFrame()
    {
        ButtonAnimaiton = Owner.GetBelow<ClipPlayer>();
        ButtonAnimaiton?.Stop();
        ButtonAnimaiton?.Owner.DestroyNow();
    }
}
