/*
 * Checks the life of scene objects: the order of hooks, resting, scene loads, cloning, routines,
 * awaiting, state kept by world, poses and tree versions. Most tests on order use Probe, which
 * notes each hook in the shared list of calls. TakeCalls joins and empties that list, so each
 * assertion sees only what happened since the last. Linked carries the references that cloning
 * must remap, and also hosts a routine.
 */
namespace Emberglade.Tests.Engine.Scenes;

public sealed class SceneTests : EmptySceneTest
{
    readonly List<string> calls = [];

    [Fact]
    public void HooksRunInOrderAndWhatIsMadeDuringAFrameFirstTicksInTheNext()
    {
        // At this rate each Step of the player holds one fixed step, which the exact lists below
        // rely on.
        player.FramesPerSecond = 50;
        // Stays outside the scene, so it notes nothing itself; only its clone is created and
        // enabled.
        var template = Probed("b");
        Probed("a").AddToScene().Get<Probe>().InFrame = () => template.Clone();
        Assert.Equal("a create, a enable", TakeCalls());

        player.Step();
        // The clone is made in a's frame hook and starts in the same frame, but has no step, frame
        // or late turn until the next.
        Assert.Equal("a start, a step, a frame, b create, b enable, b start, a late", TakeCalls());

        // Destroyed twice on purpose: it still takes its turns in the coming frame, then is
        // disabled and destroyed once.
        player.World.Roots[0].Destroy();
        player.World.Roots[0].Destroy();
        player.Step();
        Assert.Equal("a step, b step, a frame, b frame, a late, b late, a disable, a destroy", TakeCalls());
    }

    [Fact]
    public void ARestingComponentIsPassedOverUntilWokenOrSwitchedOnAndKeepsItsPlace()
    {
        player.FramesPerSecond = 50;
        var (a, b) = (Probed("a").AddToScene().Get<Probe>(), Probed("b").AddToScene().Get<Probe>());
        player.Step();
        TakeCalls();

        // Rests from within its own frame hook, so the late turn of that same frame is already
        // passed over.
        a.InFrame = a.Rest;
        player.Step();
        player.Step();
        Assert.Equal("a step, b step, a frame, b frame, b late, b step, b frame, b late", TakeCalls());

        // Woken in the middle of a frame, it takes the turns of that frame that have yet to come.
        b.InFrame = a.Wake;
        player.Step();
        player.Step();
        // The waking comes in b's frame turn, when a's step and frame turns are over, so a has
        // only its late turn. In the next frame it is ahead of b again.
        Assert.Equal("b step, b frame, a late, b late, a step, b step, a frame, b frame, a late, b late", TakeCalls());

        a.InFrame = a.Rest;
        player.Step();
        // Unlike waking, switching off and on puts a behind b in the order.
        a.Enabled = false;
        a.Enabled = true;
        TakeCalls();
        player.Step();
        Assert.Equal("b step, a step, b frame, a frame, b late, a late", TakeCalls());
    }

    [Fact]
    public void HooksWaitUnderAnInactiveParentAndFollowItsSwitches()
    {
        var parent = new SceneObject("parent").AddToScene();
        parent.SetActive(false);
        // Under an inactive parent not even the create hook runs; it waits for the first switch
        // on.
        var child = Probed("a").Clone(parent);
        player.Step();
        Assert.Equal("", TakeCalls());

        foreach (bool isActive in new[] { true, false, true }) parent.SetActive(isActive);
        parent.DestroyNow();
        // One create for three switches, and no start, since no frame passes between them.
        Assert.Equal("a create, a enable, a disable, a enable, a disable, a destroy", TakeCalls());
        Assert.False(child.IsAlive() || child.Get<Probe>().IsAlive());
    }

    [Fact]
    public void ASceneLoadCreatesEverythingBeforeAnythingStartsAndKeepsOnlySurvivors()
    {
        var (old, survivor) = (new SceneObject("old").AddToScene(), new SceneObject("survivor") { SurvivesSceneLoad = true }.AddToScene());
        // The builder runs when the scene is loaded, not here.
        SceneLoader.Register("next", holder => Array.ForEach(["a", "b"], name => holder.AddChild(Probed(name))));
        var load = SceneLoader.LoadInBackground("next");

        player.WaitUntil(() => load.IsDone);

        // Only the beginning is compared, because the notes of later turns follow for as long as
        // the wait goes on.
        Assert.StartsWith("a create, b create, a enable, b enable, a start, b start", TakeCalls());
        Assert.Equal((false, true), (old.IsAlive(), survivor.IsAlive()));
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnHookAndAStoppedClockStopsOnlyFixedSteps()
    {
        // Throws once, in the first frame, after a has noted its frame.
        Probed("a").AddToScene().Get<Probe>().InFrame = () => throw new InvalidOperationException("broken");
        Probed("b").AddToScene();
        Time.Scale = 0;

        player.ExpectError("broken", () => player.Wait(0.1f));

        // Every frame gives one late turn of a and one frame turn of b, so equal counts show that
        // the exception cost neither. The next check rules out that both are zero.
        Assert.Equal(calls.Count(call => call == "a late"), calls.Count(call => call == "b frame"));
        Assert.Contains("b frame", calls);
        Assert.DoesNotContain("b step", calls);
    }

    [Fact]
    public void ACloneCopiesWhatIsAuthoredAndRemapsWhatPointsInside()
    {
        var (template, outside) = (new SceneObject("template"), new SceneObject("outside"));
        var inner = template.AddChild("inner").Add(new Linked { Visits = 3 });
        // The links to the inner object sit in a list, a record, a tuple and, below, an event, so
        // each kind of holder has to be remapped.
        var root = template.Add(new Linked { Number = 7, Targets = [inner.Host, outside], Entries = [new(inner)], Pair = (inner, 2) });
        root.Rung += inner.Visit;

        var copy = root.Clone();
        // Must call the copy's inner component and not the template's.
        copy.Ring();

        var innerCopy = copy.Host.Children[0].Get<Linked>();
        // What lies inside the template is replaced by its copy, while what lies outside stays the
        // same object.
        Assert.Equal([innerCopy.Host, outside], copy.Targets);
        Assert.Equal((7, innerCopy, innerCopy), (copy.Number, copy.Entries[0].Link, copy.Pair.Link));
        // Visits is not authored, so the copy began at 0 and the ring made it 1; the template's 3
        // and its own entry are untouched.
        Assert.Equal((1, 3, inner), (innerCopy.Visits, inner.Visits, root.Entries[0].Link));
    }

    [Fact]
    public void RoutinesBeginAtOnceNestAndFinishTheSliceInWhichTheirObjectIsSwitchedOff()
    {
        var host = new SceneObject("host").AddToScene().Add<Linked>();
        var routine = host.StartRoutine(Outer());
        // The outer routine and the one nested in it ran up to the first real wait within the call
        // to StartRoutine.
        Assert.Equal("inner", TakeCalls());

        // Short of the one second waited for; the next 0.3 takes it past.
        player.Wait(0.9f);
        Assert.Equal("", TakeCalls());
        player.Wait(0.3f);
        Assert.Equal("outer", TakeCalls());
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(Inner());
            // The code up to the next yield still runs, so "outer" is noted, but the routine is
            // not resumed after it.
            host.Host.SetActive(false);
            calls.Add("outer");
            yield return Wait.NextFrame;
            calls.Add("never");
        }

        IEnumerable<Wait> Inner()
        {
            calls.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void AwaitResumesOnTheLoop()
    {
        var done = new TaskCompletionSource();
        // The await has to begin inside the world, so that what follows it is sent to that world's
        // loop.
        using (player.World.Enter()) _ = Resume();
        done.SetResult();
        // Completing the task does not run the rest on the spot; it waits for the next step.
        Assert.Equal("", TakeCalls());

        player.Step();
        Assert.Equal("resumed", TakeCalls());

        async Task Resume()
        {
            await done.Task;
            calls.Add("resumed");
        }
    }

    [Fact]
    public void StaticsAreKeptApartByWorld()
    {
        var counter = new PerWorld<int>(() => 10);
        counter.Value++;
        // A new player's world becomes the current one, so the counter shows a fresh 10 there.
        using var other = Player.InEmptyScene();
        Assert.Equal(10, counter.Value);
        player.World.MakeCurrent();
        Assert.Equal(11, counter.Value);
    }

    [Fact]
    public void PosesComposeAndSurviveReparenting()
    {
        var parent = new SceneObject("parent") { Position = new(1, 0, 0), LocalScale = new(2), EulerAngles = new(0, 90, 0) };
        var child = parent.AddChild("child", new(0, 0, 1));
        // The local (0, 0, 1) is doubled to (0, 0, 2), turned by 90 degrees to (2, 0, 0), and
        // moved by the parent to (3, 0, 0).
        Assert.True(Vector3.Distance(new(3, 0, 0), child.Position) < 1e-5f);

        // The target is one down and one ahead, which is a pitch of 45 degrees.
        child.LookAt(new(3, -1, 1));
        // Leaving the parent keeps the pose in the world, so the parent's place, turn and scale
        // pass into the local values.
        child.SetParent(null);

        Assert.True(Vector3.Distance(new(3, 0, 0), child.LocalPosition) < 1e-5f);
        Assert.True(Vector3.Distance(new(45, 0, 0), child.LocalEulerAngles) < 0.01f, $"{child.LocalEulerAngles}");
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    [Fact]
    public void AMovedAncestorCarriesEveryDescendantWhicheverWasLastRead()
    {
        var root = new SceneObject("root");
        var middle = root.AddChild("middle", new(0, 1, 0));
        var leaf = middle.AddChild("leaf", new(0, 0, 1));
        foreach (var read in new[] { leaf, middle, root, leaf })
        {
            // Reading settles the pose at one level of the tree; the move after it must still
            // reach the leaf, whichever level that was.
            _ = read.Position;
            root.Position += Vectors.Right;
            Assert.Equal(root.Position + new Vector3(0, 1, 1), leaf.Position);
        }
    }

    /// <summary>A turn, stretch or move of an ancestor reaches the turn, scale and placing of a descendant read before it.</summary>
    [Fact]
    public void AChangedAncestorTurnsStretchesAndPlacesEveryDescendantReadBeforeIt()
    {
        var root = new SceneObject("root");
        var middle = root.AddChild("middle", new(0, 1, 0));
        var leaf = middle.AddChild("leaf", new(0, 0, 1));
        (middle.EulerAngles, leaf.LocalScale) = (new(0, 30, 0), new(2));
        // Applied one after another, so each later change meets a tree that is already turned or
        // stretched.
        Action[] changes = [() => root.Rotate(Vectors.Up, 40), () => root.LocalScale *= 3, () => root.Position += Vectors.Right];
        foreach (var change in changes)
        {
            var place = new Vector3(4, 1, -2);
            (_, _, leaf.Position) = (leaf.Rotation, leaf.WorldScale, place);
            change();
            Assert.Equal(root.Rotation * middle.LocalRotation * leaf.LocalRotation, leaf.Rotation);
            // The middle is unscaled, so only the root's scale and the leaf's own 2 count.
            Assert.Equal(root.LocalScale * new Vector3(2), leaf.WorldScale);
            // Setting a world position works back through the ancestors, so an outdated placing of
            // theirs would put the leaf elsewhere.
            leaf.Position = place;
            Assert.True(Vector3.Distance(place, leaf.Position) < 1e-4f, $"{leaf.Position}");
        }
    }

    /// <summary>
    /// Whatever changes how much of the screen an object takes, far below, reaches every ancestor's version, however seldom or often
    /// each is read: a change stops climbing where an earlier one is still unread, and a moved tree carries its changes to its new place.
    /// </summary>
    [Fact]
    public void ATreesVersionHearsOfEveryChangeBelowItWhicheverIsRead()
    {
        var root = new SceneObject("root").AddToScene();
        var middle = root.AddChild("middle");
        var leaf = middle.AddChild("leaf");
        var label = leaf.AddChild("label").Add<Label>();
        var aside = root.AddChild("aside");
        (string What, Action Change)[] changes =
        [
            ("moved", () => leaf.LocalPosition += Vectors.Right),
            ("turned", () => leaf.Rotate(Vectors.Up, 30)),
            ("scaled", () => leaf.LocalScale *= 2),
            ("resized", () => leaf.Rect.SizeDelta += new Vector2(10, 0)),
            ("switched off", () => leaf.SetActive(false)),
            ("switched on", () => leaf.SetActive(true)),
            ("given a child", () => leaf.AddChild("child")),
            ("given a component", () => leaf.Add<Mask>()),
            ("faded", () => label.Alpha = 0.5f),
            ("retold", () => label.Text = "Hello"),
            ("realigned", () => label.Alignment = Alignment.Left),
            ("reordered", () => leaf.Children[^1].SiblingIndex = 0),
            ("moved aside", () => label.Host.SetParent(aside)),
            ("moved back", () => label.Host.SetParent(leaf)),
            ("changed after moving", () => label.Text = "Again"),
        ];
        // The first reading of each version, without which there would be nothing for a change to
        // differ from.
        var seen = new Dictionary<SceneObject, int> { [root] = root.TreeVersion, [middle] = middle.TreeVersion, [aside] = aside.TreeVersion };
        for (int i = 0; i < changes.Length; i++)
        {
            var (what, change) = changes[i];
            change();
            // The root is read after every change, the middle only after every other one and before the root or after it by turns.
            var readers = i % 2 == 1 ? [] : i % 4 == 0 ? new[] { middle, root } : [root, middle];
            foreach (var reader in readers.Length == 0 ? [root] : readers)
            {
                // Only a difference counts, not by how much, since several changes may pass
                // between two readings of the middle.
                Assert.True(reader.TreeVersion != seen[reader], $"The {reader} did not hear that the leaf was {what}.");
                seen[reader] = reader.TreeVersion;
            }
        }
        // Read for the first time since the start: the label's stay there was heard, though it has
        // left again.
        Assert.NotEqual(seen[aside], aside.TreeVersion);
        // Reading alone must not change a version.
        Assert.Equal(seen[root], root.TreeVersion);
    }

    /// <summary>
    /// Returns an object that is not yet in the scene; tests add it or use it as a template.
    /// </summary>
    SceneObject Probed(string name) => new SceneObject(name).Add(new Probe { Note = calls.Add }).Host;

    string TakeCalls()
    {
        string taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    sealed class Probe : Component
    {
        /// <summary>
        /// Authored, so that a clone writes to the same list as its template.
        /// </summary>
        [Authored] public Action<string> Note = null!;
        /// <summary>
        /// Runs at the end of the next frame hook, once.
        /// </summary>
        public Action? InFrame;

        protected override void OnCreate() => Note($"{Host} create");
        protected override void OnEnable() => Note($"{Host} enable");
        protected override void OnStart() => Note($"{Host} start");
        protected override void OnFixedStep() => Note($"{Host} step");
        protected override void OnLateFrame() => Note($"{Host} late");
        protected override void OnDisable() => Note($"{Host} disable");
        protected override void OnDestroy() => Note($"{Host} destroy");

        public void Rest() => RestUntilWoken();

        protected override void OnFrame()
        {
            Note($"{Host} frame");
            // Cleared before it is called, so an action that throws is not repeated in the next
            // frame, and one may set a new action for it.
            Interlocked.Exchange(ref InFrame, null)?.Invoke();
        }
    }

    sealed class Linked : Component
    {
        [Authored] public List<SceneObject> Targets = [];
        [Authored] public IReadOnlyList<Entry> Entries = [];
        [Authored] public (Linked? Link, int Count) Pair;
        /// <summary>
        /// Left unauthored to show that a clone does not take over such a field.
        /// </summary>
        public int Visits;

        [Authored] public event Action? Rung;

        [Authored] public int Number { get; set; }

        public void Ring() => Rung?.Invoke();
        public void Visit() => Visits++;
    }

    /// <summary>
    /// Marked too, so that a clone gets an entry of its own with the link remapped, and the
    /// template's entry keeps its link.
    /// </summary>
    [Authored]
    sealed record Entry(Linked Link);
}
