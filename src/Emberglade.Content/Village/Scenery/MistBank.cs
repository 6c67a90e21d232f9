namespace Emberglade.Content.Village.Scenery;

/// <summary>The mist on a land: a low, billowing cloud that hides its trees, and which swells and melts away.</summary>
public static class MistBank
{
    const float Half = IslandPlan.LandWidth / 2f, DissolveSeconds = 1.8f;
    const string Billows = "Billows", Fit = "Fit", Core = "Core", Veil = "Veil", ShadeTrack = "Shade", Shroud = "Shroud";

    /// <summary>
    /// Units by which a bank's puffs reach past its land's edge, and of their top: the outer puffs stand 3 out from the middle and are up
    /// to 2.85 across with their veil, and the highest stand 1.7 up and are as tall, and the melt that joins them adds up to .3.
    /// </summary>
    const float Reach = 3 + 2.85f + .3f - Half, Top = 1.7f + 2.85f + .3f;

    static readonly Material Dense = Material.Default with { Glow = .7f, Gloss = 0 };

    static readonly (Mesh Core, Mesh Veil)[] Variants = [Bank(1), Bank(2), Bank(3)];

    /// <summary>For the lands just in front of the village, which a full bank would hide.</summary>
    static readonly (Mesh Core, Mesh Veil) Sloping = Bank(4, farEdgeShare: .45f);

    static readonly Mesh Shade = Shape.Mesh("Mist Shade", shade => shade.Lattice(1, 1, (column, row) =>
        new(new((column * 2 - 1) * Half, .02f, (row * 2 - 1) * Half), Vectors.Up, Color.Hex(0x8C9BD0).WithAlpha(.3f))));

    static readonly AnimationClip Melting = new("Melting", DissolveSeconds, pose => pose
        .Move(Billows, y: 2.2f * Ease.InQuad(pose.T)).Scale(Billows, 1 + .35f * pose.T, 1 - .25f * pose.Arc(0, .4f), 1 + .35f * pose.T)
        .Alpha(Core, 1 - pose.During(0, .5f)).Alpha(Veil, 1 - Ease.InOut(pose.During(.25f, .95f))));

    static readonly AnimationGraph States = new AnimationGraph().State("Resting").State(Melting);

    static readonly Timeline Dissolve = new Timeline(DissolveSeconds)
        .Animate("", 0, Melting.Name, fade: 0)
        .Deactivate(ShadeTrack, .1f)
        .Deactivate(Shroud, .3f)
        .Signal("", 0, Glitter)
        .Signal("", DissolveSeconds, nameof(Mist.StopDissolveAnimation));

    public static Mist AddTo(SceneObject parent, GridPoint land, Terrain terrain)
    {
        var host = parent.AddChild("Mist");
        var dice = new Dice(land.X * 17 + land.Y * 131);
        var isBeforeHome = land.Y > 0 && RegionSheet.At((land.X, land.Y - 1)) is { IsHome: true };
        var (core, veil) = isBeforeHome ? Sloping : dice.Pick(Variants);
        var bank = host.AddChild(Billows).AddChild(Fit);
        var yaw = isBeforeHome ? 0 : 90 * dice.Range(0, 4);
        var heart = bank.AddMesh(core, Dense, yaw: yaw, name: Core, castsShadows: false);
        heart.ReceivesShadows = false;
        heart.Tint = bank.AddMesh(veil, Material.Cloud, yaw: yaw, name: Veil, castsShadows: false).Tint =
            RegionSheet.At(land)?.Biome.MistTint ?? Color.White;
        host.Add(new Animator { Controller = States });
        var player = host.Add(new TimelinePlayer { Timeline = Dissolve });
        player.Bind(Shroud, host.AddChild(Shroud).Add(new TreeShroud { Terrain = terrain }).Host);
        return host.Add(new Mist { PD = player, bank = bank, reach = Reach, height = Top });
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

    /// <summary>A solid heart that hides the ground, inside a thin veil that softens its outline.</summary>
    static (Mesh Core, Mesh Veil) Bank(int seed, float farEdgeShare = 1) => (
        Shape.Mesh("Mist Core", core => core.Add(Heap(seed, farEdgeShare, swell: 0), cell: .75f)
            .Recolored(vertex => Color.Lerp(0xA9B6F0, 0xF4F5FF, Maths.InverseLerp(1.2f, 3.4f, vertex.Position.Y)))),
        Shape.Mesh("Mist Veil", veil => veil.Add(Heap(seed, farEdgeShare, swell: .65f), cell: .9f)
            .Recolored(vertex => Color.Lerp(0xD2E0FF, 0xF2F6FF, Maths.InverseLerp(1, 3.6f, vertex.Position.Y)).WithAlpha(.58f))));

    static Sculpt Heap(int seed, float farEdgeShare, float swell)
    {
        const int Across = 3;
        var (heap, dice) = (new Sculpt(), new Dice(seed));
        for (int puff = 0; puff < Across * Across; puff++)
        {
            var (column, row) = (puff % Across, puff / Across);
            var place = (new Vector2(column, row) - Vector2.One) * 2.5f + dice.InUnitCircle() * .5f;
            var (radius, share) = (dice.Range(1.55f, 2.2f), Maths.Lerp(1, farEdgeShare, row / (Across - 1f)));
            var radii = new Vector3(radius, radius * share, radius) + new Vector3(swell);
            heap.Ball(place.OnGround(dice.Range(.6f, 1.7f) * share), radii, Color.White, melt: .3f);
        }
        return heap;
    }
}
