/*
 * Plays the particle effects the fighters share and passes the special's effect on to the camera.
 * FindDust and FindSpecialEffects must run first: they fill the effect fields, which start out
 * null. The flashes, the glow and the dust go through PlayOnce, which moves a single shared
 * instance, so a second play takes it away from the first place.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Engine.Particles;

namespace TripleBout.Fight.Flow;

// The particles and the camera effect that the fighters share.
public sealed partial class GameStaticData
{
    /// <summary>The fireball, active for the length of a special that throws it.</summary>
    public SceneObject? huoqiu;

    private ParticleEffect smallSpecialFlash = null!;
    private ParticleEffect bigSpecialFlash = null!;
    private ParticleEffect revivalGlow = null!;
    private ParticleEffect landingDust = null!;

    public void PlayRelive(SceneObject t) => PlayOnce(revivalGlow, t.WorldPosition);

    public void StopReleve() => revivalGlow.Stop();

    /// <summary>The dust and thud of a knocked-down fighter's landing.</summary>
    public void PlayLuodihuichen(int identity)
    {
        // Returns before the sound as well, so a weak phone gets neither dust nor thud.
        if (Game.isPhoneBad)
            return;
        PlayOnce(landingDust, currentRole[identity].Owner.WorldPosition);
        AudioManager.Instance?.PlayAudioEffect("s_fall");
    }

    /// <summary>
    /// The flash sits one unit above the attacker: at (2, 0, 0) it plays at (2, 1, 0).
    /// </summary>
    public void PlayXiaobisha(SceneObject attacker) => PlayOnce(smallSpecialFlash, attacker.WorldPosition + Vector3.UnitY);

    public void PlayDabisha(SceneObject attacker) => PlayOnce(bigSpecialFlash, attacker.WorldPosition + Vector3.UnitY);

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
        // Unlike the start, this does not ask IsParticleOn, so an effect already running can still
        // be stopped when particles are off.
        if (!Game.isPhoneBad)
            gameCamera.StopSkillEffect();
    }

    /// <summary>
    /// Loops is cleared before Play so that the effect runs through once.
    /// </summary>
    private static void PlayOnce(ParticleEffect effect, Vector3 position)
    {
        if (!Game.IsParticleOn())
            return;
        effect.Owner.WorldPosition = position;
        effect.Loops = false;
        effect.Play();
    }

    private static ParticleEffect StoppedEffect(string path)
    {
        var effect = World.Require(path).Require<ParticleEffect>();
        effect.Stop();
        return effect;
    }

    private void FindDust() => landingDust = StoppedEffect("daodiyanwu");

    private void FindSpecialEffects()
    {
        smallSpecialFlash = StoppedEffect("Texiao/xiaobisha");
        bigSpecialFlash = StoppedEffect("Texiao/dabisha");
        revivalGlow = StoppedEffect("relive");
    }

    private IEnumerable<Wait> dismissHuoqiu(float time)
    {
        yield return Wait.Seconds(time);
        // Checked again because the public field may have been set to null during the wait.
        huoqiu?.Active = false;
    }
}
