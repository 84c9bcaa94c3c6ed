/*
 * Pins down when components get their handlers called, when objects come and go, and how sequences
 * and parenting behave. Recorder writes each handler call into the shared calls list, and the
 * run's log goes into the same list. A test sets up objects, steps the run and compares the list,
 * so both the order and any surplus call count. World and Clock are static and are read without
 * naming the run.
 */
namespace TripleBout.Engine.Tests.Objects;

public class LifeCycleTests
{
    private readonly List<string> calls = [];
    private readonly Run run;

    /// <summary>
    /// A log line is cut at its first colon and put behind its level, which keeps the message of an
    /// exception out of the comparison. An unexpected error also lands in calls and breaks the
    /// tests that compare the whole list.
    /// </summary>
    public LifeCycleTests() => run = new Run(new RunOptions { Log = (level, line) => calls.Add($"{level} {line.Split(':')[0]}") });

    [Fact]
    public void Handlers_run_in_a_fixed_order_and_creation_waits_for_the_whole_scene()
    {
        World.Define("Scene", () =>
        {
            new SceneObject("a").Add(new Recorder(calls));
            new SceneObject("b").Add(new Recorder(calls));
            calls.Add("built");
        });
        World.Load("Scene");

        run.Step();

        // The handlers go phase by phase, not object by object: both objects are created before
        // either has its first frame.
        Assert.Equal(["built", "a create", "b create", "a first", "b first", "a frame", "b frame", "a after", "b after"], calls);
    }

    [Fact]
    public void An_inactive_tree_is_created_when_shown_and_a_destroyed_one_lasts_to_the_end_of_the_step()
    {
        var parent = new SceneObject("parent") { Active = false };
        parent.AddChild("a").Add(new Recorder(calls));
        run.Step();
        Assert.Empty(calls);

        parent.Active = true;
        // Destroy takes effect at the end of the step, so the object still gets its frame
        // handlers. The second step shows that nothing is called after that.
        parent.Destroy();
        run.Step();
        run.Step();

        Assert.Equal(["a create", "a first", "a frame", "a after", "a destroy"], calls);
        Assert.Null(World.Find("parent/a"));
    }

    [Fact]
    public void Only_marked_objects_survive_a_scene_change_and_runs_share_nothing()
    {
        _ = new SceneObject("kept") { SurvivesSceneChange = true };
        _ = new SceneObject("lost");
        World.Define("Next", () => { });
        World.Load("Next");
        run.Step();
        Assert.Equal(["kept"], World.Roots.Select(root => root.Name));

        // World answers for the newest run, so even the object that survived the scene change is
        // gone from it.
        _ = new Run(new RunOptions());
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void An_exception_is_logged_with_its_object_and_the_others_go_on()
    {
        // Without a list, Note throws in each handler of this component.
        new SceneObject("bad").Add(new Recorder(null!));
        new SceneObject("good").Add(new Recorder(calls));

        run.Step();

        Assert.Contains("Error Recorder on \"bad\"", calls);
        Assert.Contains("good frame", calls);
    }

    [Theory]
    [InlineData(1f, false, 30)]
    [InlineData(0.5f, false, 60)]
    [InlineData(0f, true, 30)]
    public void A_sequence_waits_in_game_time_or_real_time(float timeScale, bool real, int steps)
    {
        Clock.TimeScale = timeScale;
        var sequence = new SceneObject("a").Add(new Recorder([])).StartSequence([new Wait(0.5f, real)]);

        // Thirty steps make half a second, so at half speed the wait takes sixty. The limit of 100
        // ends the loop if the sequence never finishes.
        while (sequence.IsRunning && Clock.StepNumber < 100)
            run.Step();

        Assert.Equal(steps, Clock.StepNumber);
    }

    [Fact]
    public void Reparenting_can_keep_the_world_placing()
    {
        var parent = new SceneObject("parent") { LocalPosition = new(1, 2, 3), LocalRotation = Rotation.FromAngles(0, 90, 0), LocalScale = new(2) };
        var child = parent.AddChild("child", Vector3.UnitZ);
        // The child's (0, 0, 1) is scaled to (0, 0, 2), turned to (2, 0, 0) and moved by (1, 2,
        // 3), which gives (3, 2, 3).
        Assert.True(Vector3.Distance(new(3, 2, 3), child.WorldPosition) < 1e-5f);

        child.SetParent(null, stayInPlace: true);

        Assert.True(Vector3.Distance(new(3, 2, 3), child.LocalPosition) < 1e-5f);
        Assert.Equal(90, Rotation.ToAngles(child.LocalRotation).Y, 0.01f);
    }

    [Fact]
    public void An_object_that_destroys_itself_as_its_tree_is_shown_does_not_hide_the_next_one()
    {
        var parent = new SceneObject("parent") { Active = false };
        parent.AddChild("a").Add<Vanisher>();
        parent.AddChild("b").Add(new Recorder(calls));

        parent.Active = true;

        Assert.Equal(["b create"], calls);
    }

    private sealed class Vanisher : Component
    {
        /// <summary>
        /// The object leaves its parent while the parent's children are being gone through. A walk
        /// by index over the shrinking list would pass over the next child.
        /// </summary>
        protected override void OnCreate() => Owner.DestroyNow();
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnAfterFrame() => Note("after");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string handler) => calls.Add($"{Owner.Name} {handler}");
    }
}
