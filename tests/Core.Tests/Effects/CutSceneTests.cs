/*
 * Plays a two-clip timeline that drives two fighters' clip players through ForGameAnimation. The
 * test advances time into the first clip, into the second and past the end, and looks at the
 * fighters and at the scene that follows.
 */
using TripleBout.Core.Effects;
using TripleBout.Engine.Clips;

namespace TripleBout.Core.Tests.Effects;

public class CutSceneTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_models_follow_the_timeline_which_then_hands_over_if_it_has_a_successor(bool hasSuccessor)
    {
        var run = new CoreRun();
        // The fighters' clips last nine seconds and the timeline's one, so a change of move within
        // the test can only come from the timeline and not from a clip running out.
        var (timeline, left, right) = (Player(1, "first", "second"), Player(9, "punch", "bow"), Player(9, "guard", "fall"));
        var next = new SceneObject("Next") { Active = false };
        timeline.Owner.Add(new ForGameAnimation
        {
            Player1Animation = left,
            Player2Animation = right,
            PlayerPlayEvent = ["first", "second"],
            Player1AnimationNames = ["punch", "bow"],
            Player2AnimationNames = ["guard", "fall"],
            nextScene = hasSuccessor ? next : null,
        });

        // The clock reads 0.5, 1.5 and 2.5 seconds at the three checks, and the timeline ends at
        // 2.
        run.Advance(0.5f);
        Assert.True(left.IsPlaying("punch") && right.IsPlaying("guard") && !left.IsPlaying("bow"));
        run.Advance(1);
        Assert.True(left.IsPlaying("bow") && right.IsPlaying("fall") && !next.Active);
        run.Advance(1);
        // Without a successor the timeline must stay alive after its end.
        Assert.Equal((hasSuccessor, hasSuccessor), (next.Active, timeline.IsDestroyed));
    }

    private static ClipPlayer Player(float seconds, params string[] clips)
    {
        var player = new SceneObject("Player").Add<ClipPlayer>();
        foreach (var name in clips)
            player.AddClip(new Clip(ClipMotion.Still(name, seconds)));
        return player;
    }
}
