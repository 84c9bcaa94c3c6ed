using TripleBout.Core.Host;
using TripleBout.Engine.Particles;

namespace TripleBout.Core.Startup;

/// <summary>Ends the intro when the particle effect on its object has played out.</summary>
public sealed class BeginGame : Component
{
    private ParticleEffect mParticalSystem = null!;

    protected override void OnFirstFrame() => mParticalSystem = Owner.Require<ParticleEffect>();

    protected override void OnFrame()
    {
        if (mParticalSystem.IsPlaying)
            return;
        SceneLoadMain.Open(SceneLoadMain.Menus);
        Platform.ShowFullScreenSmall();
    }
}
