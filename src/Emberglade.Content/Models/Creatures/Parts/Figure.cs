namespace Emberglade.Content.Models.Creatures.Parts;

/// <summary>
/// One kind of creature: its skeleton, its fine and coarse meshes, and where its sockets are. It faces +z and stands on y = 0.
/// </summary>
sealed class Figure
{
    // Below the fine level the detail goes with the share that a level is drawn below, so that a sculpt's cells, whose size is the
    // detail's inverse, stay about as many pixels across wherever a level takes over.
    const float FineDetail = 1.5f, CoarseDetail = 0.52f, CrowdDetail = 0.36f, SmallDetail = 0.26f;
    const float SpeckDetail = 0.18f, PlainSpeckDetail = 0.1f;
    const float Headroom = 0.15f;

    // As small as a creature stands in the village's usual view, three quarters of that, as most of a crowd of dragons stands, and
    // below that a speck, which casts its shadow even coarser than it is drawn.
    const float CrowdShare = .2f, SmallShare = .15f, SpeckShare = .03f;

    // How far, as shares of its height, the surfaces of the coarser meshes may stray as their flat stretches are thinned: a creature in
    // a crowd drawn as large as that level goes strays by a pixel or two of a 1080-line window, which its soft shading hides, and one
    // at the smaller crowd level a little more; a speck and a shadow, whose edges are soft, about three times as far. A crowd of
    // 48 dragons draws each at those two levels, so its triangles, and its shadow's, weigh on every frame.
    const float CrowdStray = .015f, SmallStray = .025f, SpeckStray = .05f;

    readonly Skeleton skeleton;
    readonly Mesh mesh;
    readonly float scale;

    /// <param name="height">As modelled, before the scale.</param>
    /// <param name="isPlainWhenSmall">
    /// Whether its sculpts keep every part at the detail of the smaller crowd level, and at a speck's below it: a person's face and
    /// hat lose their shapes there.
    /// </param>
    public Figure(string name, Skeleton skeleton, float height, Action<Shape> model, float scale = 1, bool isPlainWhenSmall = false)
    {
        (Name, this.skeleton, this.scale, Height) = (name, skeleton, scale, height * scale);
        MeshData Build(float detail) => new Shape(skeleton) { Detail = detail }.Bone(Bones.Core).With(model).ToData();
        float speckDetail = isPlainWhenSmall ? PlainSpeckDetail : SpeckDetail;
        var farthest = new Mesh($"{name} from far afield", () => Build(speckDetail).Simplified(SpeckStray * height));
        var small = new Mesh($"{name} small in a crowd", () => Build(SmallDetail).Simplified(SmallStray * height))
        {
            Far = farthest,
            NearShare = SpeckShare,
        };
        var crowd = new Mesh($"{name} in a crowd", () => Build(CrowdDetail).Simplified(CrowdStray * height))
        {
            Far = isPlainWhenSmall ? small : farthest,
            NearShare = isPlainWhenSmall ? SmallShare : SpeckShare,
        };
        var far = new Mesh($"{name} from afar", () => Build(CoarseDetail)) { Far = crowd, NearShare = CrowdShare };
        mesh = new(name, () => Build(FineDetail)) { Far = far };
    }

    public string Name { get; }
    public float Height { get; }

    /// <summary>As modelled. Without one the socket is at the head's joint.</summary>
    public Vector3? Mouth { get; init; }

    /// <summary>The right palm, as modelled. Without one both hands' sockets are at the mouth.</summary>
    public Vector3? Palm { get; init; }

    /// <summary>A detached model with an animator on its root.</summary>
    public SceneObject Make(AnimationGraph graph)
    {
        var root = new SceneObject(Name);
        var animator = root.Add(new Animator { Controller = graph, Skeleton = skeleton });
        root.AddChild("Skin").Add(new SkinnedRenderer { Mesh = mesh }).Host.LocalScale = new(scale);
        root.AddChild(Sockets.Overhead, new(0, Height + Headroom, 0));

        var mouth = Mouth ?? skeleton.JointOf(Bones.Head);
        var palm = Palm ?? mouth;
        animator.AddSocket(Sockets.Head, Bones.Head, skeleton.JointOf(Bones.Head), scale).ScalesBone = true;
        animator.AddSocket(Sockets.Mouth, Bones.Head, mouth, scale);
        animator.AddSocket(Sockets.LeftHand, Palm is null ? Bones.Head : Bones.HandL, palm.WithX(-palm.X), scale);
        animator.AddSocket(Sockets.RightHand, Palm is null ? Bones.Head : Bones.HandR, palm, scale);
        return root;
    }

    public Sprite Portrait(AnimationClip pose, Framing framing) =>
        Sprite.Portrait($"{Name} {pose.Name}", () => Make(AnimationGraph.Playing(pose)), framing);
}
