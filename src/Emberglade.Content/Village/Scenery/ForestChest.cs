namespace Emberglade.Content.Village.Scenery;

/// <summary>The little chest that a felled tree may leave. It drops in, rattles for attention and flings its lid open.</summary>
public static class ForestChest
{
    const string Box = "Box", Lid = "Lid";

    static readonly Color Timber = 0xB06A38, Brass = 0xFFC93C;

    static readonly Mesh BoxMesh = Shape.Mesh("Chest", box => box
        .Block(default, new(.95f, .46f, .66f), Coat.Gradient(Timber.Darker(.25f), Timber), bevel: .04f)
        .Mirrored(band => band.Block(new(.32f, 0, 0), new(.12f, .47f, .7f), Coat.Glossy(Brass)))
        .Dome(new(0, .44f, 0), new(.4f, .16f, .26f), Coat.Glowing(Brass, .6f), sides: 8));

    static readonly Mesh LidMesh = Shape.Mesh("Chest Lid", lid => lid
        .Rod(new(-.47f, 0, -.33f), new(.47f, 0, -.33f), .33f, Timber.Lighter(.1f), sides: 12)
        .Mirrored(band => band.Rod(new(.26f, 0, -.33f), new(.38f, 0, -.33f), .355f, Coat.Glossy(Brass), sides: 12))
        .Warped(point => point.WithY(MathF.Max(0, point.Y)))
        .Box(new(0, 0, -.68f), new(.18f, .22f, .07f), Coat.Glossy(Brass), bevel: .03f));

    static readonly AnimationGraph States = new AnimationGraph()
        .State(new AnimationClip("Landing", .6f, pose => pose.Move(Box, y: 1.4f * (1 - Ease.OutBounce(pose.T)))
            .Scale(Box, pose.During(0, .2f))), then: "Waiting")
        .State(AnimationClip.Loop("Waiting", 2.4f, pose => pose.Turn(Box, z: 7 * pose.Wobble(0, .3f, cycles: 3))
            .Move(Box, y: .12f * pose.Arc(0, .15f))))
        .State(new AnimationClip("Opening", 1, pose => pose
            .Stretch(Box, pose.Key((0, 0), (.12f, -.25f), (.3f, .2f), (.45f, 0)))
            .Turn(Lid, x: pose.Key((0, 0), (.15f, 0), (.35f, 118), (.5f, 100))).Scale(Box, 1 - pose.During(.85f, 1))))
        .With(new Fanfare())
        .Go("Landing", "Opening", When.Trigger(WoodChest.OpenTrigger), fade: .05f)
        .Go("Waiting", "Opening", When.Trigger(WoodChest.OpenTrigger), fade: .05f);

    public static SceneObject Model()
    {
        var chest = new SceneObject(StructureNames.WoodChest);
        chest.AddMesh(BoxMesh, yaw: 20, name: Box).Host.AddMesh(LidMesh, at: new(0, .46f, .33f), name: Lid);
        Sparks.Twinkles.Scaled(.7f).AttachTo(chest, new(0, .4f, 0));
        chest.Add(new Animator { Controller = States });
        return chest;
    }

    sealed class Fanfare : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
        {
            AudioSystem.Current.Play(Sfx.ChestOpen);
            Sparks.Sparkles.PlayAt(animator.Host.Position + Vectors.Up * .6f);
        }
    }
}
