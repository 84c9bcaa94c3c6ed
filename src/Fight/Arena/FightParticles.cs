/*
 * Moves one shared effect of each kind to whichever fighter needs it and plays it there once.
 * FindDust and FindSpecialEffects have to run first, since they fill the fields that the other
 * methods use. Each play goes through PlayOnce, which also honours the particle setting.
 */
using TripleBout.Core.Audio;
using TripleBout.Core.State;
using TripleBout.Engine.Particles;

namespace TripleBout.Fight.Arena;

/// <summary>The particles that the fighters share: the flashes of the specials, the glow of a revival and the dust of a fall.</summary>
public sealed class FightParticles
{
    private ParticleEffect smallSpecialFlash = null!;
    private ParticleEffect bigSpecialFlash = null!;
    private ParticleEffect revivalGlow = null!;
    private ParticleEffect landingDust = null!;

    public void PlayRelive(SceneObject t) => PlayOnce(revivalGlow, t.WorldPosition);

    public void StopReleve() => revivalGlow.Stop();

    /// <summary>The dust and thud of a knocked-down fighter's landing.</summary>
    public void PlayLuodihuichen(SceneObject fallen)
    {
        // A weak device goes without the thud as well as the dust. The particle setting is only
        // checked in PlayOnce, so turning particles off there still leaves the sound.
        if (Game.isPhoneBad)
            return;
        PlayOnce(landingDust, fallen.WorldPosition);
        AudioManager.Instance?.PlayAudioEffect("s_fall");
    }

    public void PlayXiaobisha(SceneObject attacker) => PlayOnce(smallSpecialFlash, attacker.WorldPosition + Vector3.UnitY);

    public void PlayDabisha(SceneObject attacker) => PlayOnce(bigSpecialFlash, attacker.WorldPosition + Vector3.UnitY);

    public void FindDust() => landingDust = StoppedEffect("daodiyanwu");

    public void FindSpecialEffects()
    {
        smallSpecialFlash = StoppedEffect("Texiao/xiaobisha");
        bigSpecialFlash = StoppedEffect("Texiao/dabisha");
        revivalGlow = StoppedEffect("relive");
    }

    private static void PlayOnce(ParticleEffect effect, Vector3 position)
    {
        if (!Game.IsParticleOn())
            return;
        // Set once per play, so nothing here makes the effect follow a fighter who moves on.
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
}
