/*
 * Pins down the engine's rules for the life of a component: the order of its handlers, routines,
 * reloads, copies, faults and tweens. Each test builds a TestScene, whose constructor already runs
 * one frame, and then steps frames by hand, 60 to a second. Probe writes the name of each handler
 * into a list, so order and absence can both be compared. It also listens to a static signal and
 * claims a static instance, two ties that a reload has to cut.
 */
using System.Runtime.CompilerServices;

namespace Veltrago.Tests;

public class LifecycleTests
{
    /// <summary>
    /// Being static, the signal outlives every scene, so a listener that stayed subscribed would
    /// still be called after its object is gone.
    /// </summary>
    static readonly Signal News = new();

    /// <summary>
    /// xUnit creates a new test object for each test, so the list starts empty.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_its_handlers_in_order_and_a_marked_object_gets_no_more()
    {
        using var scene = new TestScene();
        var probe = Scene.Add(new SceneObject("Probe")).Add(new Probe(calls.Add));
        scene.Engine.RunFrame(() => calls.Add("picture"));
        // Destroy only marks the object. Over the next two frames it gets disable and destroy but
        // no further physics, frame or late call.
        probe.Object.Destroy();
        scene.RunFrames(2);
        Assert.Equal(["create", "enable", "first", "physics", "frame", "late", "picture", "disable", "destroy"], calls);
    }

    [Fact]
    public void A_routine_outlives_disabling_but_not_deactivation()
    {
        using var scene = new TestScene();
        var probe = Scene.Add(new SceneObject("Probe")).Add(new Probe(_ => { }));
        int steps = 0;
        probe.StartRoutine(Count());
        // The routine runs up to its first wait inside StartRoutine, before any frame.
        Assert.Equal(1, steps);

        probe.Enabled = false;
        // Half a second is 30 frames, so the second step is still due after 29 and comes with the
        // next, although the component is disabled.
        scene.RunFrames(29);
        Assert.Equal(1, steps);
        scene.RunFrames(1);
        Assert.Equal(2, steps);

        // Switching off and on again with no frame in between is enough to end the routine. If it
        // were still alive, 60 frames would bring two more steps.
        probe.Object.Active = false;
        probe.Object.Active = true;
        scene.RunFrames(60);
        Assert.Equal(2, steps);

        IEnumerator<Wait> Count()
        {
            for (steps = 1; ; steps++) yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void A_reload_waits_for_the_next_frame_and_spares_only_what_is_kept()
    {
        // The builder runs again on reload, so the new scene gets a Probe of its own that writes
        // to the same list.
        using var scene = new TestScene(() => [new SceneObject("Level").With(new Probe(calls.Add))]);
        var old = WeakProbe();
        var kept = Scene.Add(new SceneObject("Kept"));
        Scene.KeepAcrossReloads(kept);

        // Reload is asked for in the middle of a frame, and the old scene must survive to the end
        // of it.
        scene.Engine.RunFrame(Scene.Reload);
        Assert.DoesNotContain("destroy", calls);
        scene.RunFrames(2);
        calls.Clear();
        // One entry means that the new probe hears the signal and the old one no longer does.
        News.Raise();

        Assert.Equal(["news"], calls);
        Assert.True(kept.IsActiveInScene);
        Assert.Same(Scene.One<Probe>(), Instance<Probe>.Current);
        GC.Collect();
        // The old probe can be collected only if neither the engine, the signal nor the static
        // instance still refers to it.
        Assert.False(old.IsAlive);
    }

    [Fact]
    public void A_copy_takes_the_templates_present_values_and_points_at_its_own_parts()
    {
        using var scene = new TestScene();
        var outside = new SceneObject("Outside");
        var template = new Template("Holder", () =>
        {
            // One part lies inside the template and the other outside. The copy must swap the
            // first for its own child and keep the second, and the button's handler must count on
            // the copy's Holder: 7 becomes 8 there while the template stays at 7.
            var holder = new Holder { parts = [new SceneObject("Part"), outside] };
            return new SceneObject("").With(holder, new Button { OnClick = holder.Count }).Containing(holder.parts[0]);
        });
        template.Get<Holder>().number = 7;

        var copy = template.Instantiate(Vector3.Zero);
        copy.Get<Button>().OnClick!();

        Assert.Equal([copy.Children[0], outside], copy.Get<Holder>().parts);
        Assert.Equal((8, 7), (copy.Get<Holder>().number, template.Get<Holder>().number));
    }

    [Fact]
    public void A_fault_in_a_handler_fails_the_frame_unless_the_run_reports_faults()
    {
        static SceneObject Faulty() =>
            new SceneObject("Faulty").With(new Probe(call => _ = call == "late" ? throw new FormatException() : 0));

        using (var strict = new TestScene())
        {
            Scene.Add(Faulty());
            Assert.Throws<FormatException>(() => strict.RunFrames(1));
        }

        var faults = new List<Exception>();
        // The first frame runs inside the constructor, so the fault is already reported here. The
        // object after the faulty one must still get its late call in that frame.
        using var lenient = new TestScene(() => [Faulty(), new SceneObject("Next").With(new Probe(calls.Add))], faults.Add);
        Assert.Single(faults);
        Assert.Contains("late", calls);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_turn_and_a_tween_ends_quietly_with_its_target()
    {
        using var scene = new TestScene();
        var (mover, doomed) = (Scene.Add(new SceneObject("Mover")), Scene.Add(new SceneObject("Doomed")));
        // The steps end at frames 30, 60 and 120. At frame 90 the linear move is halfway from x =
        // 0 to 4, which gives (2, 2, 0).
        new Sequence(mover).Append(Tween.MoveY(mover, 2, 0.5f)).AppendInterval(0.5f)
            .Append(Tween.Move(mover, new(4, 2, 0), 1).Eased(Ease.Linear)).OnComplete(() => calls.Add("arrived"));
        Tween.MoveY(doomed, 1, 1).OnComplete(() => calls.Add("doomed"));
        // The object goes at half of its tween's second, so the tween must stop without a fault
        // and without calling OnComplete.
        doomed.Destroy(delay: 0.5f);

        scene.RunFrames(90);
        Assert.Equal(0, Vector3.Distance(new(2, 2, 0), mover.Position), 0.001f);
        scene.RunFrames(30);
        Assert.Equal(new(4, 2, 0), mover.Position);
        Assert.Equal(["arrived"], calls);
    }

    /// <summary>
    /// Kept out of line so that no hidden reference to the probe stays on the caller's stack and
    /// blocks its collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference WeakProbe() => new(Scene.One<Probe>());

    sealed class Probe(Action<string> note) : Component
    {
        protected override void OnCreate()
        {
            Instance<Probe>.TryClaim(this);
            note("create");
        }

        protected override void OnEnable()
        {
            Listen(News, () => note("news"));
            note("enable");
        }

        protected override void OnFirstFrame() => note("first");
        protected override void OnPhysicsStep() => note("physics");
        protected override void OnFrame() => note("frame");
        protected override void OnLateFrame() => note("late");
        protected override void OnDisable() => note("disable");
        protected override void OnDestroy() => note("destroy");
    }

    sealed class Holder : Component
    {
        public List<SceneObject> parts = [];
        public int number;

        public void Count() => number++;
    }
}
