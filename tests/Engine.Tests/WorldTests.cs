/*
 * Checks the order and lifetime rules of an engine world by stepping it frame by frame. Probes,
 * timers, routines and listeners append words to the shared Seen list, and Saw compares what has
 * gathered with a line of words. A second Saw in the same test expects just the words added since
 * the first, so each call closes one stage and the order of Step and Saw matters. The later tests
 * turn to state kept per world, pooled nodes and links.
 */
using Quillocks.Engine.Animation;

namespace Quillocks.Engine.Tests;

public class WorldTests : TestWorld
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var probe = AddProbe("a");
        World.Provide(new Answers(Seen));
        // A duration or delay of zero still waits for the next Step, so neither word is in the
        // first Saw. The routine runs up to its yield at once, which is why "begun" is.
        probe.Node.Animate(0, _ => { }).Then(() => Seen.Add("animation"));
        probe.Run(Noting(Wait.Frame));
        probe.After(0, () => Seen.Add("timer"));
        Saw("a.awake a.activate begun");
        Step();
        Saw("answers a.start a.fixed a.update timer resumed a.late animation");
    }

    [Fact]
    public void ASceneWakesWholeThenIsAnnouncedThenStarts()
    {
        // The child with b is built before a is attached to its parent, yet the expected order is
        // parent first: it follows the tree, not construction.
        World.Scenes.Register("One", () => new Node("", new Node().With(new Probe("b", Seen))).With(new Probe("a", Seen)));
        World.Scenes.Register("Two", () => new Node());
        World.Scenes.Loaded.Add(Seen.Add);
        World.Scenes.Load("One");
        Step();
        // The same Step goes on to run the other phases, so the comparison stops after the seven
        // words that concern loading.
        Assert.Equal("a.awake b.awake a.activate b.activate One a.start b.start", string.Join(' ', Seen.Take(7)));

        // Three steps bring the load to Ready while "One" stays active; the switch waits for
        // AllowActivation. Seen is cleared because the old probes kept noting those frames.
        var load = World.Scenes.LoadInBackground("Two");
        Step(3);
        Assert.Equal(("One", SceneLoad.Ready), (World.Scenes.ActiveName, load.Progress));
        Seen.Clear();
        load.AllowActivation = true;
        Step();
        Saw("a.destroy b.destroy Two");
    }

    [Fact]
    public void TimersKeepTheirOrderSurviveDeactivationAndEndWithTheirNode()
    {
        Probe kept = AddProbe(""), destroyed = AddProbe("");
        kept.After(0.1f, () => Seen.Add("first"));
        kept.After(0.1f, () => Seen.Add("cancelled")).Cancel();
        kept.After(0.1f, () => Seen.Add("second"));
        destroyed.After(0.1f, () => Seen.Add("orphan"));
        kept.Node.Active = false;
        destroyed.Node.Destroy();
        // A delay of 0.1 is not over after four steps but is after the fifth, although the node
        // was inactive all along.
        Step(4);
        Saw("");
        Step();
        Saw("first second");
    }

    [Fact]
    public void RoutinesFollowTheirClockAndEndOnDeactivation()
    {
        var probe = AddProbe("");
        // At scale 0 the wait in game seconds stands still while the one in real seconds ends,
        // hence two "begun" and one "resumed".
        World.Clock.TimeScale = 0;
        probe.Run(Noting(Wait.Seconds(0.1f)));
        probe.Run(Noting(Wait.RealSeconds(0.1f)));
        Step(10);
        Saw("begun begun resumed");

        // Switching the node off drops the waiting routine, and switching it on does not bring it
        // back, even with the clock running again.
        probe.Node.Active = false;
        probe.Node.Active = true;
        World.Clock.TimeScale = 1;
        Step(10);
        Saw("");
    }

    [Fact]
    public void SignalsAreReentrantOverASnapshotAndOutliveAThrowingListener()
    {
        var signal = new Signal<int>();
        void Last(int depth) => Seen.Add($"last{depth}");
        signal.Add(depth =>
        {
            // The outer raise still calls Last because it walks a snapshot; the inner raise begins
            // after the removal and reaches the first listener alone. That listener throws at both
            // depths, which makes the two faults.
            signal.Remove(Last);
            Seen.Add($"first{depth}");
            if (depth == 0)
                signal.Raise(1);
            throw new InvalidOperationException();
        });
        signal.Add(Last);
        signal.Raise(0);
        Saw("first0 first1 last0");
        Assert.Equal(2, World.Log.Faults.Count);
    }

    [Fact]
    public void TwoWorldsShareNeitherManagersSignalsNorRandomNumbers()
    {
        var signal = Signal.PerWorld();
        var keeper = World.Persistent.AddComponent(new Keeper());
        signal.Add(() => Seen.Add("heard"));
        float draw = Rng.Value;

        // Creating the second world makes it the current one, so the signal finds no listener
        // there, and its first random draw equals the first world's.
        using var other = new TestWorld();
        signal.Raise();
        Assert.Null(Keeper.InstanceOrNull);
        Assert.Equal(draw, Rng.Value);

        // Stepping the first world makes it current again; without this the raise and
        // Keeper.Instance would still look in the other one.
        Step();
        signal.Raise();
        Assert.Same(keeper, Keeper.Instance);
        Saw("heard");
    }

    [Fact]
    public void APoolNeverHandsOutALiveCopy()
    {
        var pool = World.Persistent.AddComponent(new Pool("Things").Define("Thing", () => new Node()));
        var first = pool.Spawn("Thing");
        pool.Despawn(first);
        // If the second despawn queued the node again, both spawns below would return the same
        // node.
        pool.Despawn(first);
        Assert.Same(first, pool.Spawn("Thing"));
        Assert.NotSame(first, pool.Spawn("Thing"));
    }

    [Theory]
    [InlineData("https://example.com/a", true)]
    [InlineData("mailto:help@example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    public void OnlyWebAndMailLinksOpen(string link, bool opens) => Assert.Equal(opens, World.OpenLink(link));

    /// <summary>
    /// The body runs when the routine is first advanced, not when this is called, so "begun" marks
    /// the start and "resumed" the end of the wait.
    /// </summary>
    IEnumerator<Wait> Noting(Wait wait)
    {
        Seen.Add("begun");
        yield return wait;
        Seen.Add("resumed");
    }

    sealed class Keeper : Manager<Keeper>;

    sealed class Answers(List<string> seen) : IFrameService
    {
        public void BeginFrame() => seen.Add("answers");
    }
}
