/*
 * Checks that suspending a controller freezes both clip time and root motion, and that the graphs
 * continue from the same point. A suspension may also play other clips in between, one after
 * another, before handing back. The tests follow this by sampling the track of clip a, the body's
 * position and the names of the playing clips frame by frame. Both `Suspend` and `Resume` return
 * false when the controller is already in the state asked for.
 */
namespace TripleBout.Anim.Tests.Runtime;

public class SuspensionTests
{
    private const string Walking = "machines: {M: {states: {A: {clip: a, move: [0, 0, 1]}}}}";

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void A_suspended_object_stands_still_and_goes_on_from_there(float fade)
    {
        using var puppet = new Puppet(Walking);
        puppet.Advance(0.3f);
        Assert.False(puppet.Controller.Resume(fade));

        puppet.Controller.Suspend(fade);
        // Half as long again as the fade, so the values held below are read after it has run out.
        puppet.Advance(fade * 1.5f);
        var held = (puppet["a"].Time, puppet.Body.WorldPosition);
        puppet.Advance(1);
        Assert.False(puppet.Controller.Suspend(fade));
        Assert.Equal(held, (puppet["a"].Time, puppet.Body.WorldPosition));

        puppet.Controller.Resume(fade);
        puppet.Advance(0.5f);
        Assert.Equal(1, puppet["a"].Weight);
        // Clip time runs at full rate from the moment of resuming, even while the weight is still
        // fading in.
        Assert.Equal(held.Time + 0.5, puppet["a"].Time, 0.001);
    }

    /// <summary>
    /// Each expected text lists the successive sets of playing clips, and a pair such as "a b" is a
    /// crossfade. In the fourth row both a, which the graph itself plays, and the missing clip are
    /// passed over, so b fades straight into c. With no fade there are no pairs.
    /// </summary>
    [Theory]
    [InlineData("b", 0.5f, "a b|b|a b|a")]
    [InlineData("b", 0, "b||a")]
    [InlineData("b long", 0.2f, "a b|b|b long|long|a long|a")]
    [InlineData("b a missing c", 0.2f, "a b|b|b c|c|a c|a")]
    [InlineData("empty", 0.2f, "a")]
    public void Interposed_clips_play_in_turn_and_the_graphs_come_back(string clips, float fade, string expected)
    {
        using var puppet = new Puppet(Walking);
        puppet.Step();

        Assert.True(puppet.Controller.SuspendAndPlayAnimations(clips.Split(' '), 1, fade, fade, fade));
        List<string> seen = [];
        for (var step = 0; step < 240; step++)
        {
            puppet.Step();
            if (seen.LastOrDefault() != puppet.Playing)
                seen.Add(puppet.Playing);
        }

        // A frame with no clip at all holds the pose, and does not show.
        Assert.Equal(expected.Split('|', StringSplitOptions.RemoveEmptyEntries), seen.Where(playing => playing != ""));
        Assert.False(puppet.Controller.IsSuspended());
    }

    [Fact]
    public void A_suspension_taken_while_the_graphs_come_back_after_a_clip_holds()
    {
        using var puppet = new Puppet(Walking);
        puppet.Controller.SuspendAndPlayAnimation("b", 1, 0.1f, 0.3f);
        // `IsSuspended` turns false as soon as the clip hands back, while the fade to the graphs
        // is still under way. The three steps that follow land inside that fade.
        while (puppet.Controller.IsSuspended())
            puppet.Step();
        puppet.Step(3);

        Assert.True(puppet.Controller.Suspend(0));
        puppet.Step();
        var held = (puppet["a"].Time, puppet.Body.WorldPosition);
        puppet.Advance(1);

        // A hand-back still in progress must not undo the new suspension, so time and position
        // have to stay equal after a whole second.
        Assert.Equal((true, held), (puppet.Controller.IsSuspended(), (puppet["a"].Time, puppet.Body.WorldPosition)));
        Assert.True(puppet.Controller.Resume(0));
        puppet.Step();
        Assert.Equal(("a", ""), (puppet.Playing, puppet.Library.SuspendAnimation));
    }

    [Fact]
    public void Resuming_at_once_ends_the_interposed_clip()
    {
        using var puppet = new Puppet(Walking);
        puppet.Controller.SuspendAndPlayAnimation("long", 1, 0.1f, 0.1f);
        puppet.Advance(0.5f);

        puppet.Controller.Resume(0);
        // A resume without a fade needs a single frame to drop the clip, even with most of it
        // still unplayed.
        puppet.Step();

        Assert.Equal(("a", ""), (puppet.Playing, puppet.Library.SuspendAnimation));
    }

    [Fact]
    public void The_graphs_come_back_when_the_interposed_clip_is_taken_off_the_player()
    {
        using var puppet = new Puppet(Walking);
        puppet.Controller.SuspendAndPlayAnimation("long", 1, 0.1f, 0.1f);
        puppet.Advance(0.5f);
        puppet.Player.RemoveClip("long");
        puppet.Step(2);

        // The text is matched in full, repeated word included, and the error may be reported once
        // only.
        Assert.Equal(["[Mirel] Trying to set an anim clip weight on on anim clip that doesn't exist, \"long\"!"], puppet.TakeErrors());
        Assert.Equal(("a", false), (puppet.Playing, puppet.Controller.IsSuspended()));
    }
}
