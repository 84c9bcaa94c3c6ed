using TripleBout.Engine.Models;

namespace TripleBout.Core.Effects;

/// <summary>Keeps the translucent mesh of an effect in a fixed render queue, so that it is drawn over the others.</summary>
public sealed class TexiaoPanel : Component
{
    public int renderQueue { get; set; } = 30003;

    /// <summary>Switch off once the queue has been set.</summary>
    public bool runOnlyOnce { get; init; }

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        Owner.Get<MeshView>()?.RenderQueue = renderQueue;
        if (runOnlyOnce)
            Enabled = false;
    }
}
