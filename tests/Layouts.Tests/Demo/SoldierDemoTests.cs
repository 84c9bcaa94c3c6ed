/*
 * Drives the soldier demo by keys, by clicks on its testing panel and by random calls straight to
 * its controller. xUnit builds a new instance of the class for each case, so each one gets a fresh
 * scene in the run field, and Dispose ends it. The tests then read the names of the current
 * states, the placing of the body and the weights of its animation tracks.
 */
using TripleBout.AnimDemo;
using TripleBout.Engine.Clips;
using TripleBout.Headless;
using TripleBout.Layouts.Demo;
using TripleBout.Windowless.Input;

namespace TripleBout.Layouts.Tests.Demo;

public sealed class SoldierDemoTests : IDisposable
{
    private readonly TestRun run = TestRun.Start(SoldierDemoScene.Name);

    private SceneObject Body => run.Find("Soldier");

    private SoldierQK_GameController Soldier => Body.Require<SoldierQK_GameController>();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_soldier_jumps_only_when_moving_and_fires_single_shots_only_when_standing()
    {
        // From Idle the jump key changes nothing, while the fire key starts a shot. The shot runs
        // on through Reload to Idle by itself, and the test waits for both so that the next part
        // starts from rest.
        Assert.Equal("Idle", StateAfter(Key.Z));
        Assert.Equal("Fire", StateAfter(Key.X));
        run.Until(() => Soldier.Get_MainSM_CurrentState() == "Reload", seconds: 1);
        run.Until(() => Soldier.Get_MainSM_CurrentState() == "Idle", seconds: 2);

        // Up stays held from here on, so the same keys are now tried while moving. X goes first
        // because it leaves the state at Move, whereas Z changes it.
        run.KeyDown(Key.Up);
        run.Advance(1);
        Assert.Equal("Move", StateAfter(Key.X));
        Assert.Equal("Jump", StateAfter(Key.Z));

        string StateAfter(Key key)
        {
            run.Tap(key);
            return Soldier.Get_MainSM_CurrentState();
        }
    }

    [Theory]
    [InlineData(Key.Up, "Forward", 1)]
    [InlineData(Key.Down, "Backward", -1)]
    public void The_keys_drive_the_soldier_and_he_stops_when_they_are_let_go(Key key, string gait, int sign)
    {
        run.KeyDown(key);
        run.Advance(1.5f);
        Assert.Equal(gait, Soldier.Get_RunSM_CurrentState());
        // The dot product is how far along his own facing he stands from the origin. Walking
        // backward makes it negative, and the sign turns it round: -3 times -1 gives 3, within the
        // same range as a walk forward.
        Assert.InRange(sign * Vector3.Dot(Body.WorldPosition, Body.Forward), 2, 5);

        run.KeyUp(key);
        run.Until(() => Soldier.Get_MainSM_CurrentState() == "Idle", seconds: 1);
    }

    [Fact]
    public void The_testing_panel_takes_clicks()
    {
        // Down the panel's right edge, where the first control is the button that suspends.
        for (var y = Display.Height - 20; y > Display.Height / 2 && !Soldier.IsSuspended(); y -= 10)
            run.PressAt(new(0.3f * Display.Width, y));

        // The loop also ends when it reaches the middle of the display without a hit, so only this
        // check tells the two outcomes apart.
        Assert.True(Soldier.IsSuspended());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_calls_never_throw_or_give_a_weight_that_is_not_finite(int seed)
    {
        // A fixed seed makes the same choices again, so a failing round can be repeated.
        var random = new Random(seed);
        var (soldier, tracks) = (Soldier, Body.Require<ClipPlayer>().Tracks);
        Body.Require<SoldierInputHandler>().Enabled = false;
        run.ExpectError("[Mirel] ");

        string Any(params string[] choices) => choices[random.Next(choices.Length)];
        float Number() => random.GetItems([0, 0, 0.001f, 0.1f, 0.3f, 1, 5, -1, 170, 1e30f, float.NaN, float.PositiveInfinity], 1)[0];
        // Listing Main twice makes it come up in two of six draws; the repeated 0 in Number works
        // the same way.
        string Machine() => Any("Main", "Main", "Arms", "Walk", "Run", "Nope");
        string State() => Any("Idle", "Move", "Jump", "Fire", "Reload", "Forward", "Backward", "Halt", "Ahead", "");
        string Clip() => tracks[random.Next(tracks.Count)].Name;
        Action[] calls =
        [
            () => soldier.SetFloat(Any("Speed", "Direction", "Haste"), Number(), random.Next(2) == 0),
            () => soldier.SetGlobalSpeed(Number()),
            () => soldier.StartStateMachine(Machine(), Number(), State()),
            () => soldier.StopStateMachine(Machine(), Number()),
            () => soldier.StopAllStateMachines(Number()),
            () => soldier.ForceState(Machine(), State(), Number(), random.Next(2) == 0),
            () => soldier.TransistionToState(Machine(), State(), random.Next(2) == 0),
            () => soldier.Suspend(Number()),
            () => soldier.Resume(Number()),
            () => soldier.Resume(0),
            () => soldier.SuspendAndPlayAnimations([Clip(), Clip()], Number(), Number(), Number(), Number()),
            () => soldier.SuspendAndPlayAnimation(Clip(), Number(), Number(), Number()),
            soldier.Trigger_StartFire,
            soldier.RecacheAnimations,
        ];
        void AnyCall() => calls[random.Next(calls.Length)]();

        // The delegates make random calls from within a state change or an update, so the
        // controller is also called again while it is still busy.
        soldier.SetStateEnteredDelegate("Main", "Move", AnyCall);
        soldier.SetStateExitedDelegate("Main", "Idle", AnyCall);
        soldier.SetStateUpdatedDelegate("Main", "Jump", _ => AnyCall());
        for (var round = 0; round < 3000; round++)
        {
            AnyCall();
            // Next(3) gives 0, 1 or 2, so some calls follow each other with no step in between.
            run.Step(random.Next(3));
            // One sum covers three values, because NaN or infinity in any of them keeps the sum
            // from being finite.
            Assert.All(tracks, track => Assert.True(float.IsFinite(track.Weight + track.Speed + track.Time), $"{track.Name} in round {round}"));
            Assert.True(float.IsFinite(Body.WorldPosition.Length() + Body.Forward.Length()), $"The placing in round {round}");
        }
    }
}
