/*
 * Assembles the whole environment of a dungeon from its DungeonSheet. Build puts the shared shell
 * (ground, walls, wilds, light, edges and door) under one root, and what differs between stages
 * under one AddForRoom object per room. The last room also receives the chest and, if the sheet
 * names a captive, the cage that hangs on it. Colliders are placed here while the meshes come from
 * the theme and Furnishings, and the two agree because both read RoomPlan's measures. The
 * animation clips find their parts by name, so the names given to children are part of the
 * contract.
 */
using static Emberglade.Content.Dungeons.RoomPlan;

namespace Emberglade.Content.Dungeons.Scenery;

/// <summary>Builds a dungeon's environment: one walled room, whose pillars and pools change from each of its stages to the next.</summary>
static class DungeonScenery
{
    /// <summary>How far the wilds reach from the middle of the room, and about how far apart their props stand.</summary>
    const float WildsReach = 33, WildsSpacing = 3.1f;

    /// <summary>Colliders reach below the floor, because rays and shots travel along it.</summary>
    const float ColliderHeight = 8, ColliderThickness = 3;

    /// <summary>
    /// Moves the parts named Body, Bars and Lid. The body squashes until 0.25, when the lid starts
    /// to swing; it overshoots to 125 degrees, falls back to 100 and rests at 110. The bars sink
    /// 2.6, which takes the tops of their tubes, at 2.3, below the floor.
    /// </summary>
    static readonly AnimationClip ChestOpening = new AnimationClip("Opening", 0.9f, pose => pose
        .Stretch("Body", -0.15f * pose.Arc(0, 0.25f) + 0.12f * pose.Wobble(0.25f, 1))
        .Move("Bars", y: -2.6f * Ease.InQuad(pose.During(0.3f, 1)))
        .Turn("Lid", x: pose.Key((0, 0), (0.25f, 0), (0.5f, 125), (0.7f, 100), (1, 110))))
        .Event(0.25f, nameof(AudioSource.Play));

    /// <summary>
    /// Slides 3 units per loop, exactly the spacing of the arrows in AddWayOn, so each arrow ends
    /// where the next one began and the jump back is not seen. Change both numbers together.
    /// </summary>
    static readonly AnimationClip Beckoning = AnimationClip.Loop("Beckoning", 0.9f, pose => pose.Move("", z: 3 * pose.T));

    public static SceneObject Build(DungeonSheet sheet)
    {
        var (root, theme) = (new SceneObject("Environment"), sheet.Theme);
        root.Add(new Ambience { Atmosphere = theme.Air });
        root.AddModel(theme.Ground).Material = Material.Ground;
        root.AddModel(theme.Room);
        AddWilds(root.AddChild("Wilds"), theme);
        AddLight(root.AddChild("Light"), theme);
        AddEdges(root.AddChild("Edges"));

        // Rooms count from 1 here. ToList matters, because Select is lazy and Furnish builds
        // objects: it makes each room get built once, now. A sheet without rooms would fail at
        // rooms[^1] below.
        var rooms = sheet.Rooms.Select((room, index) => Furnish(root.AddForRoom(root, sheet.Name, index + 1), room.Plan, theme)).ToList();
        AddDoor(root, sheet);
        var chest = AddTreasure(rooms[^1]);
        if (sheet.Captive is not null)
            AddCage(chest, sheet.Captive);
        // Checkpoints stand at z 1, 8, 15 and so on. The floor ends at 10, so two lines fit on it.
        foreach (var (index, line) in sheet.GuideLines.Index())
        {
            root.AddChild("Checkpoint", new Vector3(0, 0, 1 + index * 7)).Add(new DungeonGuideCheckpoint
            {
                checkpointRadius = 2.8f,
                playerDistanceToActivate = 3,
                activationSpeech = line,
                activationAnimation = "spawn",
            });
        }

        return root;
    }

    /// <summary>
    /// The child is named after its mesh, so a part that a clip must find has to be renamed with
    /// Named.
    /// </summary>
    static MeshRenderer AddModel(this SceneObject parent, Mesh mesh, Vector3 position = default) =>
        parent.AddChild(mesh.Name, position).Add(new MeshRenderer { Mesh = mesh });

    /// <summary>
    /// The box is centred on the given point, so at floor level it reaches from -4 to 4.
    /// </summary>
    static SceneObject AddBlock(this SceneObject parent, int layer, Vector3 center, float width, float length) =>
        parent.AddChild(new SceneObject("Block") { Layer = layer, LocalPosition = center })
            .Add(new BoxCollider { Size = new(width, ColliderHeight, length) }).Host;

    /// <summary>
    /// Pools go on the water layer and everything else on the wall layer, so physics can tell the
    /// two apart. The type is also kept on the BattleObstacle.
    /// </summary>
    static void MakeSolid(SceneObject prop, float radius, BattleObstacle.Type type)
    {
        prop.Layer = type == BattleObstacle.Type.Water ? BattlePhysics.Water : BattlePhysics.Wall;
        prop.Add(new CapsuleCollider { Radius = radius, Height = ColliderHeight });
        prop.Add(new BattleObstacle { type = type });
    }

    static void AddWilds(SceneObject wilds, DungeonTheme theme)
    {
        // The fixed seed gives the same layout on every build. The draws form one sequence, so an
        // extra draw anywhere in the loops moves all the props after it.
        var dice = new Dice(7);
        for (var z = 5 - WildsReach; z < WildsReach - 5; z += WildsSpacing)
        {
            for (var x = -WildsReach; x < WildsReach; x += WildsSpacing)
            {
                // Tall things keep further back on the near side, where they would stand in front of the floor.
                var spot = new Vector3(x, -Pavings.Depth, z) + dice.InUnitCircle().OnGround(0) * 1.1f;
                // Tested after the scatter, so no prop's foot can drift into the clearing: x
                // within 11.6 of the middle, z from -14.2 to 12.8.
                if (MathF.Abs(spot.X) < HalfWidth + 2.6f && spot.Z is > Near - 4.2f and < Far + 2.8f)
                    continue;

                var prop = wilds.AddModel(dice.Pick(theme.Backdrop), spot).Host;
                (prop.LocalRotation, prop.LocalScale) = (Rotations.Yaw(dice.Range(0, 360f)), new Vector3(dice.Range(0.8f, 1.15f)));
            }
        }
    }

    static void AddLight(SceneObject light, DungeonTheme theme)
    {
        // Room models its braziers at the same spots, which keeps each flame over its bowl.
        foreach (var spot in Furnishings.BrazierSpots)
        {
            var fire = Sparks.Fire(theme.Flame).AttachTo(light, spot.WithY(Furnishings.BrazierHeight));
            fire.Host.AddChild("Glow", Vectors.Up * 0.6f).Add(new Light { Color = theme.Flame, Intensity = 0.4f, Range = 6.5f });
        }

        // Each layer of the theme's motes is stretched to the room's measures, so a theme chooses
        // only what drifts, not where.
        theme.Motes.Varied(layer => layer with { Volume = new(HalfWidth + 5, 1, Far + 3), Rate = 12, Offset = Vectors.Up * 3 })
            .AttachTo(light);
    }

    // The far wall is unbroken: the portal reaches into the room, and the door's own block stands in front of it.
    static void AddEdges(SceneObject edges)
    {
        // The side blocks are centred at 10.5 and 3 thick, so their inner faces lie exactly on the
        // floor's edge at 9. The near and far blocks are 24 wide and so close the corners.
        var (width, length, half) = (2 * (HalfWidth + ColliderThickness), Far - Near, ColliderThickness / 2);
        foreach (var layer in (int[])[BattlePhysics.Wall, BattlePhysics.Boundary])
        {
            edges.AddBlock(layer, Vectors.Left * (HalfWidth + half), ColliderThickness, length);
            edges.AddBlock(layer, Vectors.Right * (HalfWidth + half), ColliderThickness, length);
            edges.AddBlock(layer, Vectors.Forward * (Near - half), width, ColliderThickness);
            edges.AddBlock(layer, Vectors.Forward * (Far + half), width, ColliderThickness);
        }

        // GetValues sorts by value, so Skip(1) drops the lowest one. The two minimum bounds share
        // the near left corner, at (-9, -10), and the rest the far right one, at (9, 10).
        foreach (var type in Enum.GetValues<DungeonMapBounds.BoundType>().Skip(1))
        {
            var isLow = type is DungeonMapBounds.BoundType.xMin or DungeonMapBounds.BoundType.zMin;
            edges.AddChild($"{type}", isLow ? new(-HalfWidth, 0, Near) : new(HalfWidth, 0, Far))
                .Add(new DungeonMapBounds { boundType = type });
        }
    }

    static SceneObject Furnish(SceneObject room, RoomPlan plan, DungeonTheme theme)
    {
        foreach (var spot in plan.Pillars)
            MakeSolid(room.AddModel(theme.Pillar, spot.OnGround(0)).Host, PillarRadius, BattleObstacle.Type.Wall);
        foreach (var spot in plan.Pools)
        {
            // The surface is a child of the rim so that it can have the water material; one
            // collider on the rim serves both.
            var pool = room.AddModel(theme.PoolRim, spot.OnGround(0)).Host;
            pool.AddModel(theme.PoolSurface).Material = Material.Water;
            MakeSolid(pool, PoolRadius, BattleObstacle.Type.Water);
        }

        return room;
    }

    static void AddDoor(SceneObject root, DungeonSheet sheet)
    {
        var host = root.AddChild("Door", Vectors.Forward * Far);
        var door = host.Add(new Door
        {
            doorCollider = host.AddBlock(BattlePhysics.Wall, default, DoorWidth + 1.4f, 0.9f),
            closedDoor = host.AddModel(Furnishings.DoorLeaves, Vectors.Forward * 0.2f).Host,
            openDoor = host.AddModel(Furnishings.DoorLight, Vectors.Forward * 0.6f).Hidden(),
            openVFX = host.AddChild("Welcome"),
        });
        host.AddSounds(Sfx.DoorOpen);
        door.openVFX.SetActive(false);
        // Stops before the last room, which has no way on. A dungeon of one room gets no arrows.
        for (var room = 1; room < sheet.Rooms.Length; room++)
            AddWayOn(door.openVFX.AddForRoom(host, sheet.Name, room));

        // Reaches from z 9.9 to 11.1, so it juts 0.1 into the room, while the door's block starts
        // at 9.55 and keeps the hero off it until the door opens.
        var portal = host.AddBlock(BattlePhysics.Portal, Vectors.Forward * 0.5f, DoorWidth - 0.6f, 1.2f);
        // AddBlock makes solid boxes; as a trigger, this one can be walked into.
        portal.Get<BoxCollider>().IsTrigger = true;
        portal.Add<DoorPortal>();
    }

    /// <summary>Arrows that march up the room, since the door may be out of sight when it opens.</summary>
    static void AddWayOn(SceneObject way)
    {
        Sparks.Twinkles.Scaled(1.8f).AttachTo(way, new Vector3(0, 1.2f, -0.4f));
        way.AddChild("Halo", new Vector3(0, 1.5f, -0.3f)).Add<CameraFacingBillboard>().Host
            .Add(new SpriteRenderer { Size = new(4.5f), Tint = Theme.Gold.WithAlpha(0.45f) });
        way.AddChild("Glow", new Vector3(0, 1.5f, -1)).Add(new Light { Color = Theme.Gold, Intensity = 0.4f, Range = 6 });
        var arrows = way.AddChild("Arrows").Add(new Animator { Controller = AnimationGraph.Playing(Beckoning) }).Host;
        // Six arrows, 3 to 18 units back from the door, which puts them at z 7 down to -8. They
        // share one animated parent, so a single clip moves them all.
        for (var behind = 3; behind < Far - Near; behind += 3)
            arrows.AddDecal(BattleArt.Chevron, new(1.5f, 1.1f), Color.White, ahead: -behind);
    }

    // The door stays open in the last room, where it leads nowhere, so bars are drawn across it.
    static SceneObject AddTreasure(SceneObject room)
    {
        room.AddModel(Furnishings.Portcullis, Vectors.Forward * (Far + 0.1f));
        var chest = room.AddChild("Chest", ChestPost.OnGround(0));
        // The names must match those in ChestOpening, or the clip finds nothing to move.
        var body = chest.AddModel(Furnishings.ChestBody).Named("Body").Host;
        body.AddModel(Furnishings.ChestLid, new Vector3(0, 0.94f, 0.6f)).Named("Lid");
        MakeSolid(chest, 1.1f, BattleObstacle.Type.Wall);

        // The extra 0.3 seconds is added to each layer's own delay, so the layers keep their order
        // among themselves while all wait for the lid.
        var riches = new ParticleEffect("Riches", [.. Sparks.Confetti.Layers, ParticleLayers.Debris with
        {
            Sprite = Icons.Coin, Colors = [Color.White], Burst = 6, Rate = 14, Duration = 1.6f, Size = 0.42f, Speed = (6, 9),
            Spread = (18, 45), Life = 1.1f,
        }]).Varied(layer => layer with { Delay = layer.Delay + 0.3f });
        // Sits on the same object as the Animator, because the clip's event calls Play by name.
        chest.Add(new AudioSource { Clip = Sfx.Fanfare });
        chest.Add(new VictoryChest
        {
            animator = chest.Add(new Animator { Controller = new AnimationGraph().State("Shut").StayOnTrigger("open", ChestOpening) }),
            optionalVictoryEffect = riches.Scaled(1.3f).AttachTo(chest, Vectors.Up, playsOnEnable: false),
        });
        return chest;
    }

    /// <summary>The cage hangs on the chest, so that the chest's opening sinks its bars.</summary>
    static void AddCage(SceneObject chest, string breed)
    {
        // Stands at x 3.3 and z 8.8 in the room; with its radius of 1.2 it just touches the far
        // wall at 10.
        var cage = chest.AddModel(Furnishings.CageFloor, new Vector3(3.3f, 0, 1.6f)).Host;
        cage.AddModel(Furnishings.CageBars).Named("Bars");
        MakeSolid(cage, 1.2f, BattleObstacle.Type.Wall);

        // A child of the cage and not of the bars, so it stays on the floor when they sink. The
        // yaw of 200 turns it roughly towards the near side, where the hero comes from.
        var captive = cage.AddChild(DragonModels.Model(breed, DragonAge.Hatchling));
        (captive.LocalPosition, captive.LocalRotation) = (Vectors.Up * 0.2f, Rotations.Yaw(200));
        captive.LocalScale = new Vector3(1.2f);
        captive.Add(new CapturedDragon { ac = captive.Get<Animator>() });
    }
}
