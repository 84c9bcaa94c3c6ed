/*
 * Places the fireball anew each frame from its special's clip time, so no flight state is kept.
 * OnShown looks up the thrower and the hand once; without either, the object stays where it is.
 */
using TripleBout.Engine.Particles;
using TripleBout.Fight.Fighters;
using TripleBout.Fight.Flow;

namespace TripleBout.Fight.Specials;

/// <summary>Moves the fireball while its special plays: it burns in the thrower's hand and flies on through the opponent at each blow.</summary>
public sealed class Fireball : Component
{
    private const string Hand = "HandR";
    private const float Speed = 7;
    private const float FlightSeconds = 0.22f;

    public required GameStaticData gameStaticData;

    private NewAnimationsMirel_GameController? thrower;
    private SceneObject? hand;

    protected override void OnShown()
    {
        // SkillAttack sets AttackIndex before it starts the fireball, so the thrower can be found
        // here.
        thrower = gameStaticData.currentRole.Find(static fighter => fighter.AttackIndex == NewAnimationsMirel_GameController.SpecialAttack);
        hand = thrower?.hitPoints.GetValueOrDefault(Hand);
        OnAfterFrame();
    }

    protected override void OnAfterFrame()
    {
        if (thrower is not { SpecialTrack: { Enabled: true } special } || hand is null)
            return;

        var blows = special.Clip.Events;
        var flown = 0f;
        for (var i = 0; i < blows.Count; i++)
        {
            // The last match in the list wins. With blows at 1 and 2 seconds, 1.1 flies 0.7 units,
            // 1.3 is back in the hand, and after 2 it flies on.
            if (special.Time - blows[i].Time is >= 0 and var since && (since < FlightSeconds || i == blows.Count - 1))
                flown = since;
        }

        if (flown > FlightSeconds)
            Owner.Require<ParticleEffect>().Stop();
        Owner.WorldPosition = hand.WorldPosition + (thrower.Owner.Forward * (flown * Speed));
    }
}
