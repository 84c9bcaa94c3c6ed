using TripleBout.Core.State;
using TripleBout.Engine.Particles;

namespace TripleBout.Fight.Arena;

/// <summary>The arena's scenery. Its particles start out stopped, and a weak device does without its effects.</summary>
public sealed class GameScene : Component
{
    /// <summary>The object that holds the scenery's effects.</summary>
    public SceneObject? texiao;

    private List<ParticleEffect> pp = [];

    public void CloseParticleSystem() => pp.ForEach(effect => effect.Stop());

    public void StartParticleSystem() => pp.ForEach(effect => effect.Play());

    protected override void OnCreate()
    {
        pp = Owner.GetAllBelow<ParticleEffect>();
        CloseParticleSystem();
    }

    protected override void OnFirstFrame()
    {
        if (Game.isPhoneBad)
            texiao?.DestroyNow();
    }
}
