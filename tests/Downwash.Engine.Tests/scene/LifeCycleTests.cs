/*
 * Tests of the life of scene objects and of the game loop: the order of passes in a frame, waking
 * and destroying, time scale, failures, background loading and smooth drawing. Most hang a Spy on
 * an object, which writes each callback into the shared list calls, and compare that list with the
 * expected order. Tests that need only later events clear the list after the start, since
 * TestGame.With already runs a first frame. The loading tests build a scene on a worker thread,
 * wait for IsBuilt, and then run frames to let it in.
 */
namespace Downwash.Tests;

public class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_its_passes_in_order_and_early_components_go_first()
    {
        // B is added first, but A has the lower order and so leads in every pass. At 50 frames a
        // second, the single frame holds exactly one physics step.
        TestGame.With(scene =>
        {
            scene.Add("B").Add(new Spy("b", calls));
            // A wakes before B and can find it already, so all objects are in the scene before any
            // of them wakes.
            scene.Add("A").Add(new Spy("a", calls, order: -1) { Waking = () => Assert.NotNull(Scene.Find("B")) });
        }, new() { FramesPerSecond = 50 });

        Assert.Equal(
            "a wake, a enable, b wake, b enable, a first, b first, a step, b step, a frame, b frame, a late, b late, a gui, b gui",
            string.Join(", ", calls));
    }

    [Fact]
    public void A_hidden_child_is_found_only_as_a_child_and_wakes_when_shown()
    {
        TestGame.Empty();
        var draft = new SceneObject("Root");
        draft.AddChild(new SceneObject("Hidden") { Active = false }).Add(new Spy("x", calls));
        var root = Scene.Spawn(draft);
        Assert.Empty(calls);
        Assert.Null(Scene.Find("Hidden"));

        // Waking happens within this assignment; no frame is run before the check.
        root.RequireChild("Hidden").Active = true;
        Assert.Equal(["x wake", "x enable"], calls);
        Assert.NotNull(Scene.Find("Hidden"));
    }

    [Fact]
    public void A_destroyed_object_is_gone_at_once_and_takes_its_delayed_calls_and_tasks_along()
    {
        var game = TestGame.With(scene => scene.Add("Doomed").Add(new Spy("x", calls)));
        var spy = Scene.Require<Spy>("Doomed");
        // The delayed call and the task are both still pending when the object is destroyed.
        spy.After(0.1f, () => calls.Add("delayed"));
        spy.Run(NoteAfter(Wait.Frame, "task"));
        calls.Clear();

        spy.Owner.Destroy();
        Assert.False(spy.IsAlive());
        Assert.Null(Scene.Find("Doomed"));
        // The wait is longer than either delay, so a call that had outlived its object would show
        // up in the list.
        game.Wait(0.5f);
        Assert.Equal(["x disable", "x destroy"], calls);
    }

    [Fact]
    public void Time_scale_zero_stops_steps_and_delayed_calls_but_not_frames_or_real_time()
    {
        var game = TestGame.With(scene => scene.Add("Clock").Add(new Spy("x", calls)));
        var spy = Scene.Require<Spy>("Clock");
        spy.After(0.1f, () => calls.Add("delayed"));
        spy.Run(NoteAfter(Wait.RealSeconds(0.1f), "real"));
        calls.Clear();

        // With no scaled time passing, the physics step and the delayed call must be missing
        // below, while the wait in real seconds still ends.
        Time.Scale = 0;
        game.Wait(1);
        // Distinct folds the many frames into one entry for each kind of call, in order of first
        // appearance.
        Assert.Equal(["x frame", "x late", "x gui", "real"], calls.Distinct());
        Time.Scale = 1;
        game.Wait(1);
        // The delayed call was held back, not dropped: it comes once after time runs again.
        Assert.Single(calls, "delayed");
    }

    [Fact]
    public void A_long_frame_is_capped()
    {
        var game = TestGame.Empty();
        game.FrameSeconds = 30;
        game.Frames(1);
        // In full, 30 s would take 1500 steps of 0.02 s. Only 12 are run, while real time still
        // counts the whole frame.
        Assert.Equal((12, 30.0), (Time.StepCount, Time.RealNow));
    }

    [Fact]
    public void An_exception_names_its_component_and_the_frame_goes_on()
    {
        var failure = Assert.Throws<InvalidOperationException>(() => TestGame.With(scene =>
        {
            // The broken object comes first, so everything that the second one records happens
            // after the exception.
            scene.Add("Broken").Add(new Spy("a", calls) { Waking = () => throw new FormatException() });
            scene.Add("Sound").Add(new Spy("b", calls));
        }));

        Assert.StartsWith("Spy on Broken", failure.Message);
        // The gui pass is the last of a frame, so the frame ran to its end before the failure was
        // thrown to the test.
        Assert.Contains("b gui", calls);
    }

    [Fact]
    public void A_background_load_waits_to_be_let_in_and_spares_the_survivors()
    {
        var game = TestGame.With(scene =>
        {
            scene.Add("Old");
            scene.Add("Service").SurvivesSceneLoads = true;
        });
        // The scene is listed as Next and asked for as next, so the lookup must ignore case.
        Resources.Catalog.Scenes["Next"] = scene => scene.Add("New");
        SceneLoader.UsesWorkerThread = true;

        var load = SceneLoader.LoadInBackground("next");
        load.AllowActivation = false;
        // No frame runs during this wait, so the building has to go on by itself on the worker
        // thread.
        Assert.True(SpinWait.SpinUntil(() => load.IsBuilt, TimeSpan.FromSeconds(30)));
        game.Frames(3);
        // The load is finished but held back, so three frames leave the old scene in place.
        Assert.Equal((SceneLoad.Ready, "Test"), (load.Progress, Scene.Name));

        load.AllowActivation = true;
        game.Frames(1);
        Assert.Equal("Next", Scene.Name);
        // Old goes with its scene; the survivor stays and stands before the new objects.
        Assert.Equal(["Service", "New"], Scene.Objects.Select(item => item.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_built_scene_waits_for_its_uploads_and_a_failed_upload_keeps_it_out_no_longer(bool fails)
    {
        var game = TestGame.With(scene => scene.Add("Old"));
        Resources.Catalog.Scenes["Next"] = scene => scene.Add("New");
        SceneLoader.UsesWorkerThread = true;
        var asked = new List<string>();
        SceneLoader.Uploading = roots =>
        {
            asked.Add(roots[0].Name);
            // A result of false means not yet. Asked once a frame, it answers true the third time,
            // so the scene comes in with the third frame.
            return fails ? throw new InvalidOperationException("no card") : asked.Count == 3;
        };
        try
        {
            var load = SceneLoader.LoadInBackground("Next");
            Assert.True(SpinWait.SpinUntil(() => load.IsBuilt, TimeSpan.FromSeconds(30)));
            var names = new List<string>();
            for (int frame = 0; frame < 4; frame++)
            {
                // A failure is logged, which the test game reports as a fault of that frame.
                try
                {
                    game.Frames(1);
                }
                catch (InvalidOperationException fault) when (fails && fault.InnerException?.Message == "no card")
                {
                }
                names.Add(Scene.Name);
            }
            // A failed upload lets the scene in at once, in the first frame, and is not tried
            // again.
            Assert.Equal(fails ? ["Next", "Next", "Next", "Next"] : ["Test", "Test", "Next", "Next"], names);
            Assert.Equal(fails ? ["New"] : ["New", "New", "New"], asked);
        }
        finally
        {
            SceneLoader.Uploading = null;
        }
    }

    [Theory]
    [InlineData(LoadingPriority.Low, 10)]
    [InlineData(LoadingPriority.Normal, 0)]
    public void A_background_load_and_all_that_it_does_in_parallel_run_at_its_priority(LoadingPriority priority, int nice)
    {
        var game = TestGame.Empty();
        // Several threads add to it at once, which a plain list would not bear.
        var nices = new System.Collections.Concurrent.ConcurrentBag<int>();
        // Every iteration reads the nice value of the thread it runs on, so a pool thread left at
        // normal priority would show. The value comes from /proc, so this needs Linux.
        Resources.Catalog.Scenes["Next"] = _ => Parallel.For(0, 200, SceneDraft.ParallelWork, _ => nices.Add(OwnNice()));
        SceneLoader.UsesWorkerThread = true;
        SceneLoader.BackgroundPriority = priority;

        var load = SceneLoader.LoadInBackground("Next");
        Assert.True(SpinWait.SpinUntil(() => load.IsBuilt, TimeSpan.FromSeconds(30)));
        game.Frames(1);

        Assert.Equal(("Next", 200), (Scene.Name, nices.Count));
        Assert.All(nices, seen => Assert.Equal(nice, seen));
        // The test's own thread must keep its priority.
        Assert.Equal(0, OwnNice());
    }

    /// <summary>
    /// Steps come 50 times a second and move the object by 0.8. At 60 frames a second each frame
    /// must show 40 / 60, about 0.667, so the drawn position has to lie between steps.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void What_moves_in_physics_steps_is_drawn_moving_evenly(float framesPerSecond)
    {
        var game = TestGame.With(scene => scene.Add("Mover").Add(new Mover()).Owner.AddChild("Rider"), new() { FramesPerSecond = framesPerSecond });
        // The child has no motion of its own, so this also checks that drawn positions carry down
        // from the parent.
        var rider = Scene.Require("Rider");
        game.Frames(5);

        for (var frame = 0; frame < 30; frame++)
        {
            var before = rider.DrawnPosition.Z;
            game.Frames(1);
            Assert.Equal(Mover.Speed / framesPerSecond, rider.DrawnPosition.Z - before, 0.001f);
        }
    }

    /// <summary>
    /// As an iterator, it adds its note only when it is resumed after the wait; a task that is
    /// dropped leaves nothing.
    /// </summary>
    private IEnumerable<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        calls.Add(note);
    }

    private sealed class Mover : Component
    {
        public const float Speed = 40;

        /// <summary>
        /// Within a step Time.Delta has to be the step's length, or the speed would depend on the
        /// frame rate.
        /// </summary>
        protected override void OnPhysicsStep() => Owner.Position += Vector3.Forward * Speed * Time.Delta;
    }

    private sealed class Spy(string name, List<string> calls, int order = 0) : Component
    {
        public Action? Waking { get; init; }
        public override int Order => order;

        protected override void OnWake()
        {
            // The note is made before Waking runs, so it stays in the list even if Waking throws.
            calls.Add($"{name} wake");
            Waking?.Invoke();
        }

        protected override void OnEnable() => calls.Add($"{name} enable");
        protected override void OnFirstFrame() => calls.Add($"{name} first");
        protected override void OnPhysicsStep() => calls.Add($"{name} step");
        protected override void OnFrame() => calls.Add($"{name} frame");
        protected override void OnLateFrame() => calls.Add($"{name} late");
        protected override void OnGui() => calls.Add($"{name} gui");
        protected override void OnDisable() => calls.Add($"{name} disable");
        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }

    /// <summary>The calling thread's nice value, which Linux keeps for each thread.</summary>
    private static int OwnNice() => int.Parse(File.ReadAllText("/proc/thread-self/stat").Split(") ")[1].Split(' ')[16]);
}
