namespace Emberglade.Content.Village.Scenery;

/// <summary>The mist on a land: a low, billowing cloud with treetops showing through, which swells and melts away.</summary>
public static class MistBank
{
    const float Half = IslandPlan.LandWidth / 2f, DissolveSeconds = 1.8f;
    const string Billows = "Billows", ShadeTrack = "Shade";

    static readonly Mesh[] Variants = [.. Enumerable.Range(1, 3).Select(seed => Shape.Mesh($"Mist {seed}", mist => Heap(mist, new Dice(seed))))];

    static readonly Mesh Shade = Shape.Mesh("Mist Shade", shade => shade.Lattice(1, 1, (column, row) =>
        new(new((column * 2 - 1) * Half, .02f, (row * 2 - 1) * Half), Vectors.Up, Color.Hex(0x8C9BD0).WithAlpha(.3f))));

    static readonly AnimationClip Melting = new("Melting", DissolveSeconds, pose => pose
        .Move(Billows, y: 2.2f * Ease.InQuad(pose.T)).Scale(Billows, 1 + .35f * pose.T, 1 - .25f * pose.Arc(0, .4f), 1 + .35f * pose.T)
        .Alpha(Billows, 1 - Ease.InOut(pose.During(.1f, .95f))));

    static readonly AnimationGraph States = new AnimationGraph().State("Resting").State(Melting);

    static readonly Timeline Dissolve = new Timeline(DissolveSeconds)
        .Animate("", 0, Melting.Name, fade: 0)
        .Deactivate(ShadeTrack, .1f)
        .Signal("", 0, Glitter)
        .Signal("", DissolveSeconds, nameof(Mist.StopDissolveAnimation));

    public static Mist AddTo(SceneObject parent, GridPoint land)
    {
        var host = parent.AddChild("Mist");
        var dice = new Dice(land.X * 17 + land.Y * 131);
        host.AddMesh(dice.Pick(Variants), Material.Cloud, yaw: 90 * dice.Range(0, 4), name: Billows, castsShadows: false);
        host.Add(new Animator { Controller = States });
        return host.Add(new Mist { PD = host.Add(new TimelinePlayer { Timeline = Dissolve }) });
    }

    /// <summary>The dusky patch of ground under a mist.</summary>
    public static SceneObject AddShade(Mist mist)
    {
        var shade = mist.Host.Parent!.AddMesh(Shade, Material.Overlay, castsShadows: false).Host;
        mist.PD.Bind(ShadeTrack, shade);
        return shade;
    }

    static void Glitter(SceneObject mist)
    {
        Sparks.Sparkles.Scaled(3).PlayAt(mist.Position + Vectors.Up * 2);
        if (mist.FindAbove<Land>() is { shouldShowRegionFloater: true }) StructureManager.instance.PlayRegionRevealedSound();
    }

    static void Heap(Shape mist, Dice dice)
    {
        var heap = new Sculpt();
        for (int puff = 0; puff < 16; puff++)
        {
            var place = (new Vector2(puff % 4, puff / 4) - new Vector2(1.5f)) * 2.05f + dice.InUnitCircle() * .55f;
            var radius = dice.Range(1.3f, 1.9f);
            heap.Ball(place.OnGround(radius * .6f + dice.Range(0, .4f)), radius, Color.White);
        }
        mist.Add(heap, cell: .6f).Recolored(vertex => Color.Lerp(0xC3CBF2, Color.White, Maths.InverseLerp(.6f, 2.8f, vertex.Position.Y)).WithAlpha(.94f));
    }
}
