/*
 * Checks how animators and timelines pose a small scene: a box whose child, the lid, rests at
 * height 2. Animate puts a graph on such a box, the tests move time on by Wait, Step or Advance,
 * and then compare the lid's or the host's position with numbers worked out from the clips.
 * Counter and Witness record what the engine calls, so that missing, repeated and misplaced calls
 * show up as well as wrong poses.
 */
namespace Emberglade.Tests.Engine.Animation;

public sealed class AnimatorTests : EmptySceneTest
{
    /// <summary>
    /// Lifts the lid by one unit in one second, so from its rest at 2 it stands at 2.5 halfway
    /// through and at 3 at the end.
    /// </summary>
    static readonly AnimationClip Rise = new("Rise", 1, p => p.Move("Lid", y: p.T));

    readonly Witness witness = new();

    [Fact]
    public void ATriggerOutlastsDeactivationIsUsedOnceAndOnlyARealExitIsReported()
    {
        var animator = Animate(new AnimationGraph().State("Shut").OnTrigger("Open", Rise).With(witness));
        animator.Host.SetActive(false);
        animator.SetTrigger("Open");
        player.Wait(2);
        // The trigger set while inactive still works on reactivation. Two seconds leave time for
        // more than one Rise, yet one is heard, because entering it uses the trigger up.
        animator.Host.SetActive(true);
        player.Wait(2);
        Assert.Equal(["machine", "enter Rise", "exit Rise"], witness.Heard);

        witness.Heard.Clear();
        animator.SetTrigger("Open");
        player.Wait(0.5f);
        // Switching off halfway through Rise drops it without reporting an exit, and the animator
        // comes back in Shut.
        animator.Host.SetActive(false);
        animator.Host.SetActive(true);
        player.Wait(2);
        Assert.Equal(["machine", "enter Rise"], witness.Heard);
        Assert.Equal("Shut", animator.CurrentState().Name);
    }

    [Fact]
    public void AStateCanBeTakenUpMidwayAndIsNotDisturbedByItsOwnGraphOrUnknownNamesWhichAreReported()
    {
        var graph = new AnimationGraph().State("Shut").State(Rise);
        var animator = Animate(graph).Clone();
        animator.Play("Rise", 0, 0.25f);
        // Assigning the graph it already has must not restart the state, nor may the zero weight
        // on layer 0 or the failed calls alter it. From 0.25 the clip moves on to 0.5, which puts
        // the lid at 2.5.
        animator.Controller = graph;
        player.ExpectError("no parameter \"Unheard of\"", () => animator.SetTrigger("Unheard of"));
        animator.SetLayerWeight(0, 0);
        player.ExpectError("no layer \"Missing\"", () => animator.SetLayerWeight("Missing", 1));
        player.ExpectError("no layer 3", () => animator.SetLayerWeight(3, 1));
        player.ExpectError("no state \"Ajar\"", () => animator.CrossFade("Ajar", seconds: 1));
        animator.Advance(0.25f);
        Assert.Equal(2.5f, Lid(animator).LocalPosition.Y, 0.001f);

        animator.Advance(1);
        Assert.Equal((1.5f, 3), (animator.CurrentState().NormalizedTime, Lid(animator).LocalPosition.Y));
    }

    [Fact]
    public void LayersReplaceWithinTheirMaskOrAddAndACrossFadeDoesNotUnwindAFullTurn()
    {
        var animator = Animate(AnimationGraph.Playing(new("Base", 1, p => p.Move("Lid", x: 1).Turn("", y: 360)))
            .State(new AnimationClip("Still", 1, p => p.Move("Lid", x: 1)))
            .Layer("Masked", weight: 0.5f, mask: ["Lid"]).State(new AnimationClip("Over", 1, p => p.Move("Lid", x: 3).Move("", x: 9)))
            .Layer("Added", weight: 1, isAdditive: true).State(new AnimationClip("More", 1, p => p.Move("Lid", z: 4))));
        animator.CrossFade("Still", seconds: 1);
        animator.Advance(0.5f);

        // Both base states put the lid at x 1; the masked layer goes halfway from there to 3,
        // which gives 2, and the additive one brings z to 4. The host stays at zero because its
        // move to x 9 lies outside the mask.
        Assert.Equal((new Vector3(2, 2, 4), Vector3.Zero), (Lid(animator).LocalPosition, animator.Host.LocalPosition));
        // Halfway from 360 degrees to 0, angles blended as plain numbers would give 180 and a
        // Forward.Z of -1.
        Assert.Equal(1, animator.Host.Forward.Z, 0.001f);
    }

    [Fact]
    public void ABlendMovesItsRootAndSendsItsEventsOnceALap()
    {
        var run = new AnimationClip("Run", 0.5f, p => p.Turn("Lid", x: p.Wave()))
        { Loops = true, RootSpeed = 4 }.Event(0.5f, nameof(Counter.Count));
        var animator = Animate(new AnimationGraph().Blend("Move", "speed", (0, AnimationClip.Loop("Stand", 0.5f, _ => { })), (1, run)));
        var counter = animator.Host.Add<Counter>();
        animator.AppliesRootMotion = true;
        animator.SetFloat("speed", 0.75f);
        animator.Play("Move");
        player.Wait(2);

        // Run lasts half a second, so two seconds make four laps. At a blend of 0.75 its root
        // speed of 4 counts as 3, which carries the host 6 units.
        Assert.Equal(4, counter.Total);
        Assert.Equal(6, animator.Host.Position.Z, 0.2f);
    }

    [Fact]
    public void PairedBonesMirrorTheirPoseAndCarryTheirSocketsInACopy()
    {
        var template = new SceneObject("Figure").Add(new Animator
        {
            Skeleton = new Skeleton().Bone("Root", null, default).Pair("Arm", "Root", new(1, 0, 0)),
            Controller = AnimationGraph.Playing(new("Raise", 1, p => p.Turn("Arm", z: 90).Move("Root", y: 1))),
        });
        template.AddSocket("Hand", "ArmL", new(-2, 0, 0));
        var figure = template.Clone();
        player.Wait(0.5f);

        // The root rises by 1 and the arms swing up by 90 degrees, the left one mirrored. The
        // hand, which lies 1 beyond the left joint at (-1, 0, 0), therefore ends 1 above the
        // raised joint, at (-1, 2, 0).
        Assert.Equal(0, Vector3.Distance(new(-1, 2, 0), figure.Host.FindChild("Hand")!.Position), 0.001f);
        Assert.Equal(0, Vector3.Distance(new(1, 2, 0), Vector3.Transform(new Vector3(2, 0, 0), figure.SkinMatrices()[1])), 0.001f);
    }

    /// <summary>An animator that holds a still pose is passed over, and answers what is done to it afterwards as ever.</summary>
    [Fact]
    public void AStillAnimatorRestsUntilItIsToldSomethingButNotWhileTimeLeadsOn()
    {
        var animator = Animate(new AnimationGraph().State("Shut").StayOnTrigger("Open", Rise).State("Blink", then: "Shut")
            .Layer("Aside", mask: ["Lid"]).State(new AnimationClip("Out", 1, p => p.Move("Lid", x: 5))));
        player.Wait(2);
        animator.SetTrigger("Open");
        player.Wait(2);
        Assert.Equal(new Vector3(0, 3, 0), Lid(animator).LocalPosition);

        // Rise has left the lid at height 3. The layer's clip names only x, but at full weight it
        // replaces the whole position, so the height returns to its rest at 2.
        animator.SetLayerWeight("Aside", 1);
        player.Wait(1);
        Assert.Equal(new Vector3(5, 2, 0), Lid(animator).LocalPosition);

        animator.Play("Blink");
        player.Wait(2);
        Assert.Equal("Shut", animator.CurrentState().Name);
    }

    [Fact]
    public void AnOrnamentIsPosedInEveryFrameOnlyWhileTheWorldIsDrawn()
    {
        var animator = Animate(AnimationGraph.Playing(AnimationClip.Loop("Bob", 10, p => p.Move("Lid", y: p.T))));
        animator.IsOrnament = true;
        int Poses(bool drawn) => Enumerable.Range(0, 24).Count(_ =>
        {
            var before = Lid(animator).LocalPosition;
            player.Step();
            if (drawn) RenderScene.Current.NoteDrawn();
            return Lid(animator).LocalPosition != before;
        });

        // Undrawn, 24 steps bring 2 poses. The run after this is not counted, because its first
        // step comes before any drawing has been noted.
        Assert.Equal(2, Poses(drawn: false));
        Poses(drawn: true);
        Assert.Equal(24, Poses(drawn: true));
    }

    [Fact]
    public void ATimelineSignalsOnceAcrossALongFrameFollowsItsBindingsAndLeavesItsPose()
    {
        var (standIn, actor, gone) = (Box(), Box(), Box());
        var counter = actor.Add<Counter>();
        var timeline = Box().Add(new TimelinePlayer
        {
            Timeline = new Timeline(1).Animate("Actor", 0, Rise).Signal("Actor", 0.01f, nameof(Counter.Count))
                .Signal("Actor", 0.02f, nameof(Counter.Count))
                .Activate("Gone", 0.5f).Deactivate("Stand-in", 1),
        });
        timeline.Bind("Actor", standIn).Bind("Gone", gone).Bind("Stand-in", standIn).Bind("Actor", actor).Play();
        gone.DestroyNow();
        player.World.Step(0.1f);
        Assert.Equal(2, counter.Total);

        timeline.Pause();
        player.Wait(1);
        Assert.Equal(2.1f, actor.FindChild("Lid")!.LocalPosition.Y, 0.01f);

        timeline.Resume();
        // Switching the host off and on must not start the timeline over: the count stays at 2
        // while the lid goes on from 2.1 to 3.
        timeline.Host.SetActive(false);
        timeline.Host.SetActive(true);
        player.Wait(2);
        Assert.Equal((2, 3, false, false),
            (counter.Total, actor.FindChild("Lid")!.LocalPosition.Y, timeline.IsPlaying, standIn.IsActiveSelf));
    }

    static SceneObject Box() => new SceneObject("Box").AddToScene().AddChild("Lid", new(0, 2, 0)).Parent!;

    static Animator Animate(AnimationGraph graph) => Box().Add(new Animator { Controller = graph });

    static SceneObject Lid(Animator animator) => animator.Host.FindChild("Lid")!;

    sealed class Counter : Component
    {
        public int Total { get; private set; }

        public void Count() => Total++;
    }

    sealed class Witness : StateBehaviour
    {
        public List<string> Heard { get; } = [];

        public override void OnMachineEnter(Animator animator) => Heard.Add("machine");
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => Heard.Add($"enter {state.Name}");
        public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => Heard.Add($"exit {state.Name}");
    }
}
