using TripleBout.Core.State;
using TripleBout.Fight.Arena;

namespace TripleBout.Fight.Flow;

// The effects that the fighters share: the fireball and the camera effect, and the particles that FightParticles keeps.
public sealed partial class GameStaticData
{
    /// <summary>The fireball, active for the length of a special that throws it.</summary>
    public SceneObject? huoqiu;

    private readonly FightParticles particles = new();

    public void PlayRelive(SceneObject t) => particles.PlayRelive(t);

    public void StopReleve() => particles.StopReleve();

    /// <inheritdoc cref="FightParticles.PlayLuodihuichen"/>
    public void PlayLuodihuichen(int identity) => particles.PlayLuodihuichen(currentRole[identity].Owner);

    public void PlayXiaobisha(SceneObject attacker) => particles.PlayXiaobisha(attacker);

    public void PlayDabisha(SceneObject attacker) => particles.PlayDabisha(attacker);

    public void PlayHuoqiu(float time)
    {
        if (huoqiu is null || !Game.IsParticleOn())
            return;
        huoqiu.Active = true;
        StartSequence(dismissHuoqiu(time));
    }

    public void PlaySkillEffect()
    {
        if (Game.IsParticleOn())
            gameCamera.PlaySkillEffect();
    }

    public void StopSkillEffect()
    {
        if (!Game.isPhoneBad)
            gameCamera.StopSkillEffect();
    }

    private IEnumerable<Wait> dismissHuoqiu(float time)
    {
        yield return Wait.Seconds(time);
        huoqiu?.Active = false;
    }
}
