/*
 * Checks the life of scene objects and components: callback order, failures, routines, changes of
 * parent and singletons. Most of the tests add a Probe, which writes each callback it gets into a
 * list, then step the host and compare the list with what is expected.
 */
using System.Numerics;

namespace Dravn.Engine.Tests;

public sealed class SceneTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void AComponentGetsItsCallbacksInOrder()
    {
        using var host = new HeadlessHost();
        // The probe sits on a child, while the calls below go to the root, so each change has to
        // reach down the tree.
        var root = new Template("Root", root => root.AddChild("Child").Add(new Probe(_calls))).Instantiate();

        host.Step(2);
        host.Runtime.SetPaused(true);
        host.Runtime.SetPaused(false);
        root.SetActive(false);
        host.Step();
        root.SetActive(true);
        host.Step();
        root.Destroy();
        host.Step();

        // Waking and enabling happen once at the start, and the step taken while inactive adds no
        // update. Switching the object on again brings another enable but no second awake or
        // start, and destroying it disables it first.
        Assert.Equal(
            "awake enable start update update pause resume disable enable update disable destroy",
            string.Join(' ', _calls));
        Assert.Equal(0, Scene.Current.ObjectCount);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheOthersStillRun()
    {
        using var host = new HeadlessHost();
        // Its calls go to a list of its own, so an update found in the shared list can come from
        // the other probe alone.
        new SceneObject("Faulty").Add(new Probe([]) { Updated = () => throw new InvalidOperationException("boom") });
        new SceneObject("Sound").Add(new Probe(_calls));

        host.Step();

        Assert.Contains("boom", Assert.Single(host.Log.Errors));
        Assert.Contains("update", _calls);
    }

    [Fact]
    public void ARoutineRunsAtOnceRestsAndEndsWithItsObject()
    {
        // A sixteenth of a second is exact in binary, so half a second is exactly eight frames,
        // with no rounding to shift the result.
        using var host = new HeadlessHost { FrameTime = 0.0625f };
        var frames = new List<long>();
        var owner = new SceneObject("Owner");
        owner.Add(new Probe([])).StartRoutine(Steps());
        owner.DestroyAfter(1);

        host.Run(3);

        // The routine starts at once in frame 0, rests one frame, then eight, which gives frame 9.
        // The next rest would last until frame 25, but the owner is destroyed after 16 frames, so
        // the fourth entry is not reached.
        Assert.Equal([0, 1, 9], frames);

        IEnumerable<Pause> Steps()
        {
            foreach (var pause in (Pause[])[Pause.Frame, new(0.5f), new(1), Pause.Frame])
            {
                frames.Add(Clock.Frame);
                yield return pause;
            }
        }
    }

    [Fact]
    public void LeavingAMirroredParentKeepsPlaceTurnAndMirror()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("Parent") { Transform = { LocalPosition = new(10, 1, 2), LocalScale = new(-2, 2) } };
        var child = new SceneObject("Child", parent) { Transform = { LocalPosition = new(1, 1, 1), LocalRotation = 30 } };

        child.SetParent(null);
        parent.Destroy();

        // The parent doubles and mirrors x, so the place is 10 - 2 = 8 across, 1 + 2 = 3 up and 2
        // + 1 = 3 deep. Mirroring also reverses the sense of a turn, so 30 degrees becomes -30
        // once the child carries the mirror itself.
        Assert.Equal(new Vector3(8, 3, 3), child.Transform.Position);
        Assert.Equal(-30, child.Transform.LocalRotation, 3);
        Assert.Equal(0, Vector2.Distance(new Vector2(-2, 2), child.Transform.LocalScale), 3);
    }

    [Fact]
    public void ASecondSingletonRemovesItself()
    {
        using var host = new HeadlessHost();

        // Tuple parts are evaluated from left to right, so the first table is in place before the
        // second is added.
        var (first, second) = (new SceneObject("First").Add(new Table()), new SceneObject("Second").Add(new Table()));

        Assert.Same(first, Table.InUse);
        Assert.True(second.Owner.IsDestroyed);
    }

    private sealed class Table : SceneSingleton<Table>
    {
        public static Table InUse => Instance;
    }

    private sealed class Probe(List<string> calls) : SceneComponent
    {
        public Action? Updated { get; init; }

        protected override void Awake() => calls.Add("awake");

        protected override void OnEnable() => calls.Add("enable");

        protected override void Start() => calls.Add("start");

        protected override void Update()
        {
            // Noted before the hook runs, so a hook that throws still leaves its update in the
            // list.
            calls.Add("update");
            Updated?.Invoke();
        }

        protected override void OnPause(bool paused) => calls.Add(paused ? "pause" : "resume");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
