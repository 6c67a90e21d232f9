namespace Emberglade.Content.Village.Scenery;

/// <summary>
/// The sights around the island's rim: the spring and its waterfall, the jetty, the lighthouse, the peaks and the volcano.
/// </summary>
public static class Landmarks
{
    const float FallsBearing = 189, JettyBearing = 245, PondRadius = 2.1f;

    static readonly Color Plank = 0xC08A55, Timber = 0x8A5A3C, Cream = 0xFBEBC8, Coral = 0xF2694B, Spring = 0x62CDEE;

    static readonly Color Basalt = 0x4E3846;
    static readonly Coat Lava = new(0xFFD24A, 0xF8552A, Glow: 1);

    /// <summary>Radius and height, from the foot over the rim into the crater.</summary>
    static readonly Vector2[] VolcanoSide =
        [new(8.8f, -.6f), new(7.4f, .7f), new(6.2f, 2), new(5.2f, 3.4f), new(4.4f, 4.8f),
            new(3.6f, 6.5f), new(2.9f, 8.3f), new(1.8f, 7.2f)];

    static readonly Vector3 Pond = new(4.9f, 0, -45.5f);
    static readonly Vector3 Brink = Coast.Point(FallsBearing);
    static readonly Vector3 Crater = Coast.Point(-20, -9.5f);
    static readonly Vector3 Skerry = Coast.Point(208, 10).WithY(Coast.SeaLevel);

    static readonly (float Bearing, float Inland, float Radius, float Height)[] Peaks =
        [(74, 5, 4.6f, 6.5f), (63, 7, 6, 10), (52, 8, 7.5f, 14), (41, 7.5f, 7, 12), (30, 6.5f, 5.5f, 9), (20, 5, 4.2f, 6)];

    static readonly Mesh Stream = Shape.Mesh("Spring", water => water
        .Lattice(24, 2, (step, ring) => new(
            Patchiness.Meander(Pond + Coast.Outward(-15 * step) * PondRadius * ring / 2, 2, .3f).WithY(0),
            Vectors.Up, Spring.Darker(.1f - ring * .05f), ring == 2 ? .5f : 0))
        .Lattice(2, 8, (side, step) =>
            new(Course(step) + Vectors.Forward * (side - 1) * .7f, Vectors.Up, Spring, side == 1 ? step * .07f : .35f + step * .04f))
        .Lattice(16, 1, (step, ring) =>
            new(Course(8).WithY(Coast.SeaLevel + .03f) + Coast.Outward(-22.5f * step) * ring * 1.5f,
                Vectors.Up, 0x7BE3E0, 1 - ring * .5f)));

    static readonly Mesh Banks = Shape.Mesh("Spring Banks", banks =>
    {
        var dice = new Dice(9);
        for (float bearing = -150; bearing <= 150; bearing += 21)
        {
            var spot = Pond + Coast.Outward(bearing) * (PondRadius + .1f);
            banks.At(spot, Plants.Stone(0xC2BCC4), new(0, dice.Range(0f, 360), 0), dice.Range(.55f, 1.15f));
            if (dice.Value < .4f) banks.At(spot + Coast.Outward(bearing + 60) * .5f, Reeds);
        }
        foreach (var side in (float[])[-1, 1])
            banks.Times(3, (_, i) =>
                banks.At(Course(4 - i) + Vectors.Forward * side * .95f, Plants.Stone(0xC2BCC4), new(0, i * 70, 0), 1.2f - i * .25f));
        banks.At(Pond, lilies => lilies.Around(3, (pad, i) => pad.Disc(new(0, .02f, .7f + i * .2f), .3f, 0x5CB84A, sides: 8)
            .At(new(0, -.12f, .7f + i * .2f), Plants.Flower(0xFFA8CE), scale: i == 1 ? .01f : 1)));
    });

    static readonly Mesh Jetty = Shape.Mesh("Jetty", jetty => jetty
        .Along(18, new(0, -.08f, -1), new(0, -.08f, 9.2f),
            (plank, i) => plank.Box(default, new(1.9f, .12f, .54f), Plank.Darker(i % 3 * .06f), turn: new(0, i % 4 - 1.5f, 0)))
        .Mirrored(side => side.Along(4, new(.95f, -2.4f, 1), new(.95f, -2.4f, 9.2f),
            (post, _) => post.Cylinder(default, .16f, 2.85f, Timber, sides: 7, bevel: .05f))));

    static readonly Mesh Boat = Shape.Mesh("Boat", boat => boat
        .Dome(new(0, .55f, 0), new(.9f, .8f, 2), Coat.Gradient(Coral, Coral.Darker(.25f)), turn: new(180, 0, 0))
        .Transformed(Matrix4x4.CreateScale(.9f, 1, 2), deck => deck.Disc(new(0, .5f, 0), .98f, Plank, sides: 14)
            .Torus(new(0, .55f, 0), 1, .07f, Cream, sides: 14))
        .Rod(new(0, .5f, .4f), new(0, 3.7f, .4f), .07f, Timber)
        .Fan(Coat.Glowing(Color.White, .4f), new(0, 3.5f, .3f), new(0, 1, .3f), new(.35f, 1, -1.6f))
        .Fan(Coat.Glowing(0xFFC93C, .4f), new(0, 3.1f, .5f), new(0, 1, .5f), new(.1f, .8f, 1.9f)));

    static readonly Mesh Lighthouse = Shape.Mesh("Lighthouse", tower => tower
        .At(default, rock => rock.Globe(default, new Vector3(3, 1.7f, 2.7f), Coat.Gradient(0x7E6A5C, 0xC8A784), sides: 9).Roughened(.3f))
        .Dome(new(0, 1.15f, 0), new(2.1f, .65f, 1.9f), 0x8ED04F)
        .Around(4, (stone, i) => stone.At(new(0, 0, 3), Plants.Stone(0xB98F68), scale: 1.4f + i % 2))
        .Times(4, (_, band) => tower.Cylinder(new(0, 1.6f + band * .95f, 0), 1.05f - band * .09f, .95f, band % 2 == 0
            ? Cream : Coral, topRadius: .96f - band * .09f))
        .Cylinder(new(0, 5.4f, 0), 1, .16f, Timber).Cylinder(new(0, 5.55f, 0), .52f, .75f, Coat.Glowing(0xFFE680), sides: 8)
        .Around(6, bar => bar.Rod(new(0, 5.5f, .54f), new(0, 6.3f, .54f), .04f, Timber, sides: 4))
        .Cone(new(0, 6.3f, 0), .85f, .8f, Coral).Globe(new(0, 7.15f, 0), .13f, 0xFFC93C)
        .At(default, door => door.Block(new(0, 1.7f, -.95f), new(.55f, .8f, .2f), Timber, bevel: .08f), new(0, 45, 0)));

    static readonly Mesh Range = Shape.Mesh("Peaks", range =>
    {
        foreach (var (bearing, inland, radius, height) in Peaks)
        {
            range.At(Coast.Point(bearing, -inland), massif => massif
                .With(Peak(radius, height, (int)bearing))
                .Around(3, (spur, i) => spur.At(new(0, 0, radius * .62f), Peak(radius * .5f, height * (.36f + i * .08f), i)),
                    firstYaw: bearing * 7));
        }
    });

    static readonly Mesh Volcano = Shape.Mesh("Volcano", volcano => volcano
        .At(default, cone => cone
            .Lattice(20, VolcanoSide.Length - 1, (step, level) =>
                new((Coast.Outward(18 * step) * VolcanoSide[level].X * (step % 2 == 0 ? 1 : .88f))
                    .WithY(VolcanoSide[level].Y), Vectors.Up, Color.White))
            .Roughened(.28f)
            .Painted((middle, _) => Color.Lerp(0x9A6C62, Basalt, middle.Y / 7).Darker(Patchiness.At(middle, 1) * .18f)))
        .Disc(new(0, 7.6f, 0), 2.3f, Lava)
        .Around(5, (flow, i) => flow
            .Tube(Lava, [(new(0, 8.3f, 2.6f), .42f), (new(.2f, 6.4f, 3.6f), .34f), (new(-.25f, 4.7f, 4.5f), .36f),
                (new(.3f, 1.9f, 6.3f), .36f), (new(0, 0, 7.9f), .45f)], sides: 6)
            .At(new(0, 0, 8.5f), LavaPool, scale: 1 + i % 2 * .25f), firstYaw: 18));

    static readonly Mesh[] Outcrops = Landscape.Tiles("Outcrops", rim =>
    {
        foreach (var (bearing, inland) in (ReadOnlySpan<(float, float)>)[(-52, 4), (-40, 5), (3, 3.5f), (-68, 3)])
            rim.At(Coast.Point(bearing, -inland), Columns);
        foreach (var (bearing, inland) in (ReadOnlySpan<(float, float)>)[(-46, 2.6f), (-3, 6), (-60, 3)])
            rim.At(Coast.Point(bearing, -inland), LavaPool);
        rim.At(Coast.Point(136, -5.5f), StoneCircle);
        rim.At(Coast.Point(226, -5), Campsite, new(0, 45, 0));
        foreach (var bearing in (float[])[98, 112, 152, 166, 203])
            rim.At(Coast.Point(bearing, -2.6f), rocks => rocks.Boulder(default, 1.2f, 0xAEB0B4, 0x7CC860)
                .Boulder(new(-1.3f, 0, -.5f), .7f, 0xAEB0B4, 0x7CC860));
    });

    static readonly AnimationGraph Rocking = AnimationGraph.Playing(AnimationClip.Loop("Rocking", 5, pose => pose
        .Move("Boat", y: .07f * pose.Wave(2)).Turn("Boat", x: 2 * pose.Wave(2, lag: .2f), z: 4 * pose.Wave())));

    public static void Install(SceneObject parent)
    {
        parent.AddMesh(Stream, Material.Water, castsShadows: false);
        parent.AddMesh(Banks);
        Sparks.Smoke.Varied(spray => spray with { Rate = 6, Life = (.7f, 1.1f), Volume = new(.2f, 0, .6f), Size = (.4f, .6f) })
            .AttachTo(parent, Course(8));

        var jetty = parent.AddMesh(Jetty, at: Coast.Point(JettyBearing), yaw: 90 - JettyBearing).Host;
        jetty.AddMesh(Boat, at: new(.4f, Coast.SeaLevel, 11), yaw: 100);
        jetty.Add(new Animator { Controller = Rocking });

        foreach (var outcrops in Outcrops) parent.AddMesh(outcrops);
        parent.AddMesh(Lighthouse, at: Skerry);
        parent.AddMesh(Range, Material.Foliage with { Sway = 0 });
        var volcano = parent.AddMesh(Volcano, Material.Foliage with { Sway = 0 }, Crater).Host;
        Sparks.Smoke.Colored(0xB9A6B4).Scaled(4).AttachTo(volcano, Vectors.Up * 8);
        Sparks.Embers.Scaled(3).AttachTo(volcano, Vectors.Up * 7.6f);
    }

    /// <summary>Whether a plant may stand here without poking through a landmark.</summary>
    public static bool LeavesRoomAt(Vector3 spot) =>
        Vector3.Distance(spot, Pond) > PondRadius + 1 && Vector3.Distance(spot, Course(3)) > 2.2f
        && Vector3.Distance(spot, Coast.Point(JettyBearing)) > 2;

    /// <summary>The stream's middle, from the pond at step 0 over the brink at 4 to the sea at 8.</summary>
    static Vector3 Course(int step) => step <= 4
        ? Vector3.Lerp(Pond, Brink, .3f + step * .175f).WithY(.005f)
        : (step - 4) / 4f is var fall ? Brink + new Vector3(-1.35f * MathF.Sqrt(fall), Coast.SeaLevel * fall * fall, 0) : default;

    static Action<Shape> Peak(float radius, float height, int seed) => peak => peak
        .Lattice(12, 6, (step, level) =>
        {
            var girth = radius * MathF.Pow(1 - level / 6f, 1.25f) * (step % 2 == 0 ? 1 : .78f);
            return new((Coast.Outward(30 * step) * girth).WithY(height * level / 6 - .5f), Vectors.Up, Color.White);
        })
        .Roughened(radius * .075f, seed)
        .Painted((middle, normal) => middle.Y > height * (.3f + .25f * Patchiness.At(middle, 1, seed)) || normal.Y > .72f
            ? Color.Hex(0xF4F9FF)
            : Color.Lerp(0x8296CC, 0xB4C4EA, Patchiness.At(middle, 1.5f)));

    static void LavaPool(Shape pool) => pool
        .Disc(new(0, .02f, 0), 1.15f, Lava, sides: 12)
        .Around(9, (edge, i) => edge.At(new(0, -.05f, 1.2f), Plants.Stone(Basalt.Lighter(.08f)), new(0, i * 50, 0), .55f + i % 3 * .15f));

    static void Columns(Shape outcrop) => outcrop
        .Cylinder(default, .58f, 2.6f, Coat.Gradient(Basalt, 0x8A6C78).Faceted, sides: 6, bevel: .08f)
        .Around(6, (column, i) => column.Cylinder(new(0, 0, 1), .58f, .5f + i * 5 % 6 * .3f, Coat.Gradient(Basalt, 0x8A6C78)
            .Faceted, sides: 6, bevel: .08f));

    static void StoneCircle(Shape circle) => circle
        .ShardCluster(default, 1.5f, 0x7FF0C8)
        .Around(7, (stone, i) => stone.Boulder(new(0, 0, 2.5f), new Vector3(.55f, 1.05f + i % 3 * .2f, .4f), 0xA9B0B8, 0x6CC158));

    static void Campsite(Shape camp) => camp
        .Rod(default, new(.2f, 2.1f, 0), .05f, Cream)
        .At(new(.2f, 1.8f, 0), parasol => parasol.Cone(default, 1.4f, .55f, Coat.Flat(Color.White), sides: 8)
            .Painted((middle, _) => (int)((MathF.Atan2(middle.Z, middle.X) / MathF.Tau + 1) * 8 + .5f) % 2 == 0 ? Coral : Cream),
                turn: new(0, 22.5f, -6))
        .Times(5, (_, stripe) =>
            camp.Block(new(-.9f, 0, -1.9f + stripe * .32f), new(1, .03f, .32f), stripe % 2 == 0 ? Spring : Color.White))
        .Barrel(new(2, 0, .2f)).Crate(new(2.7f, 0, -.4f), heading: 20).Globe(new(.9f, .26f, -1.5f), .28f, Coat.Glossy(0xFFC93C));

    static void Reeds(Shape reeds) => reeds.Around(3, (reed, i) => reed
        .Rod(default, new(0, .9f + i * .15f, .2f), .025f, 0x5CA845, sides: 4)
        .Globe(new(0, .9f + i * .15f, .2f), new Vector3(.06f, .17f, .06f), Timber, sides: 5));
}
