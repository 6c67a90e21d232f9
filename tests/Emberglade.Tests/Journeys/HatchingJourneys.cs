namespace Emberglade.Tests.Journeys;

public sealed class HatchingJourneys
{
    /// <summary>
    /// Every egg that a den guards, once the den is beaten, lies in its breed's nest and takes a tap on its shell, whether the ruins
    /// around it are rubble or rebuilt.
    /// </summary>
    [Fact]
    public void EveryDensEggLiesInItsNestAndTakesATapOnItsShell()
    {
        var guarded = Breeds.All.Where(IslandPlan.HasDenEgg).ToList();
        Assert.NotEmpty(guarded);
        foreach (var (breed, isRebuilt) in guarded.SelectMany(breed => new[] { (breed, false), (breed, true) }))
        {
            var nestSite = IslandPlan.Sites[StructureNames.Nest(breed)];
            Assert.Equal(nestSite, IslandPlan.Sites[StructureNames.Egg(breed)]);
            var den = DungeonSheets.All.Single(sheet => Vector3.Distance(IslandPlan.CenterOf(IslandPlan.LandOf(sheet.Name)), nestSite)
                < IslandPlan.LandWidth / 2);

            using var player = Player.In(Situations.WithDragon().Then(() => Seed.Conquest(den.Region, den.Name)));
            var (egg, nest) = (player.EggOf(breed), player.Owned(StructureNames.Nest(breed)));
            player.BringIntoView(egg.Host.Position);
            // The beaten den crumbles away, and shows what it hid.
            player.WaitUntil(() => !egg.isHiddenByDen, seconds: 20);
            if (isRebuilt)
            {
                foreach (var ruin in Structure.structuresByName.Values.SelectMany(each => each).OfType<HabitatStructure>()
                    .Where(ruin => !ruin.isPreview && ruin.GetLand() == egg.GetLand()).ToList())
                    Seed.Level(ruin.structureName, 1);
            }
            player.Wait(1);
            player.TapAt(player.PointOn(egg.tapIndicatorAnchor.Position));
            var isIncubating = player.World.FindAll<DragonEggKickoffIncubate>().Exists(cinematic => !cinematic.IsDone);
            Assert.True(isIncubating || Structure.selection == egg,
                $"The {breed} egg among {(isRebuilt ? "rebuilt ruins" : "rubble")} did not take the tap, but {Structure.selection?.structureName}.");
            Assert.NotEqual(nest, Structure.selection);
        }
    }

    /// <summary>
    /// A player taps the egg in a steady beat from the first tap until after its close-up has handed the village back: one tap starts
    /// the incubation, and none of the rest, not even the one just after the close-up ended, touches the village behind.
    /// </summary>
    [Fact]
    public void TapsInTheBeatOfAnEggsCloseUpNeverReachTheVillage()
    {
        using var player = AtTheLeafEgg(out var egg);
        player.BringIntoView(egg.Host.Position);
        player.WaitForCamera();
        var at = player.PointOn(egg.tapIndicatorAnchor.Position);
        bool sawCelebration = false, hasEnded = false;
        for (var beatsAfterEnd = 0; beatsAfterEnd < 2;)
        {
            player.TapAt(at);
            for (var frame = 0; frame < 54; frame++)
            {
                player.Step();
                sawCelebration |= player.Sees("Snug and warm. Incubation has begun!");
                hasEnded |= player.World.FindAll<DragonEggKickoffIncubate>().Count == 0;
                Assert.Equal((0, 20, null), (Trees, player.Holds(Items.Energy), Structure.selection));
            }
            if (hasEnded) beatsAfterEnd++;
        }
        Assert.True(sawCelebration && egg.incubationStartTime is not null);

        // Once the beat has lapsed, the village hears a tap again.
        player.Wait(1.5f);
        player.TapAt(at);
        player.Step(2);
        Assert.Equal(egg, Structure.selection);
    }

    /// <summary>Each breed's egg hatches in the clearing on its own nest, as the village builds it, and on no other.</summary>
    [Fact]
    public void EachBreedsEggHatchesOnItsOwnNest()
    {
        using var player = Player.In(Situations.NewVillage);
        foreach (var breed in Breeds.All)
        {
            var scene = SupergameDragonManager.instance.hatchingInteractionPrefab.Clone();
            scene.dragonEgg = (DragonEgg)Structure.structureTemplatesByName[StructureNames.Egg(breed)];
            scene.Host.SetActive(true);
            var nests = scene.Host.FindAllBelow<MeshRenderer>()
                .Where(shown => shown.Host.IsActiveInHierarchy && shown.Mesh?.Name.Contains("Nest") == true).Select(shown => shown.Mesh!.Name);
            Assert.Equal([$"{StructureNames.Nest(breed)} 1"], nests);
            // Put away before its first frame, which would play the hatching.
            scene.Host.SetActive(false);
            scene.Host.Destroy();
            player.Step();
        }
    }

    static int Trees => TreeManager.instance.interactableTrees.Count;

    /// <summary>A village whose first den has been won back, with the Leaf egg in its rebuilt nest, not yet warmed.</summary>
    static Player AtTheLeafEgg(out DragonEgg egg)
    {
        var player = Player.In(Situations.WithDragon().Then(() =>
            Seed.Conquest(RegionNames.WhisperingWoods, DungeonNames.MossyHollow, StructureNames.Nest(Breeds.Leaf))));
        player.Wait(10);
        egg = player.EggOf(Breeds.Leaf);
        return player;
    }

    /// <summary>
    /// Each timed egg's close-up, once its camera has settled, looks at the egg past every building: through a grid of points over the
    /// picture, nothing but the egg and what it lies in is struck nearer than the egg.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverJourneys.Sizes), MemberType = typeof(CoverJourneys))]
    public void AnEggsCloseUpSeesPastTheBuildingsAroundIt(int width, int height)
    {
        foreach (var breed in BreedSheets.All.Where(sheet => sheet.Incubation > TimeSpan.Zero).Select(sheet => sheet.Id))
        {
            var situation = IslandPlan.HasDenEgg(breed)
                ? Situations.WithDragon().Then(() => Seed.Conquest(DenOf(breed).Region, DenOf(breed).Name, StructureNames.Nest(breed)))
                : Situations.LateGame.Then(() => Seed.Building(StructureNames.Egg(breed)));
            using var player = Player.In(situation).Resize(width, height);
            player.Wait(10);
            var egg = player.EggOf(breed);
            player.TapFloater(egg.floaterInstance!);
            player.WaitFor(egg.structureName.ToUpperInvariant());
            player.Wait(0.5f);

            var camera = Camera.Main;
            var reach = Vector3.Distance(camera.Host.Position, egg.Host.Position);
            for (var x = 0.5f; x < 16; x++)
                for (var y = 0.5f; y < 9; y++)
                {
                    var ray = camera.RayThrough(new Vector2(x / 16, y / 9) * player.World.ScreenSize);
                    if (!PhysicsWorld.Current.Raycast(ray, out var hit, reach) || hit.Collider.Host.FindAbove<Structure>() is not { } struck)
                        continue;
                    var place = struck.Host.Position - egg.Host.Position;
                    Assert.True(struck == egg || MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Z)) < struck.tileWidth / 2f,
                        $"The {struck.structureName} stands between the camera and the {breed} egg at {width} × {height}.");
                }
        }
    }

    /// <summary>
    /// Round the egg's close-up the village goes as the camera comes near it and stands again as the camera draws back, each building
    /// once out of the way and small in the picture, as for a game with a dragon: it used to go as the glide in began, and to stay bare
    /// for the whole glide out.
    /// </summary>
    [Fact]
    public void TheVillageStandsAsAnEggsCloseUpGlidesInAndBack()
    {
        using var player = AtTheLeafEgg(out var egg);
        player.TapFloater(egg.floaterInstance!);
        player.WaitUntil(() => SupergameCameraManager.instance.Blend is { Share: >= 0.3f });
        var going = Structure.hiddenStructures.ToList();
        var standing = going.Count(structure => structure.Host.IsActiveInHierarchy
            && structure.Host.FindAllBelow<Renderer>().All(look => look.Tint.A == 1));
        Assert.True(standing > going.Count / 2, $"{standing} of {going.Count} cleared buildings stand 30% into the glide.");
        player.WaitFor(egg.structureName.ToUpperInvariant());
        Assert.All(going, structure => Assert.False(structure.Host.IsActiveInHierarchy, structure.structureName));
        player.TapAt(player.PointOn(egg.tapIndicatorAnchor.Position));
        player.WaitFor("Snug and warm. Incubation has begun!");
        var cleared = Structure.hiddenStructures.Count;
        Assert.NotEqual(0, cleared);

        player.WaitUntil(() => SupergameCameraManager.instance.IsLerping);
        player.WaitUntil(() => !SupergameCameraManager.instance.IsLerping);
        Assert.InRange(Structure.hiddenStructures.Count, 0, cleared / 2);
        player.WaitUntil(() => player.World.FindAll<DragonEggKickoffIncubate>().Count == 0);
        Assert.Empty(Structure.hiddenStructures);
    }

    static DungeonSheet DenOf(string breed) => DungeonSheets.All.Single(sheet =>
        Vector3.Distance(IslandPlan.CenterOf(IslandPlan.LandOf(sheet.Name)), IslandPlan.Sites[StructureNames.Nest(breed)]) < IslandPlan.LandWidth / 2);


    /// <summary>
    /// From the first frame of the close-up, through the camera's swing round from Veska's eyes, every breed's egg shows the camera its
    /// painted front: from her side it showed only its spots, and looked like another egg until the camera had come round.
    /// </summary>
    [Fact]
    public void EveryEggFacesTheCameraThroughTheApproach()
    {
        using var player = Player.In(Situations.LateGame);
        foreach (var breed in Breeds.All)
        {
            var egg = (DragonEgg)Seed.Building(StructureNames.Egg(breed));
            player.SkipTime(TimeSpan.FromHours(1));
            egg.BeginHatchingInteraction();
            var scene = player.World.FindAll<HatchingInteraction>().Single();
            var worst = 0f;
            // Each frame as it is drawn, after its step.
            for (var start = Time.Now; Time.Now - start < 2.6f;)
            {
                player.Step();
                var (front, toCamera) = (scene.egg.Forward.Flat().Normalized(), (Camera.Main.Host.Position - scene.egg.Position).Flat().Normalized());
                worst = MathF.Max(worst, float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(front, toCamera), -1, 1))));
            }
            Assert.True(worst < 30, $"{breed}'s egg turns its front {worst:0} degrees from the camera.");
            scene.hatchingInteractionRoot.Destroy();
            scene.supergameRoot.SetActive(true);
            egg.Host.Destroy();
            player.Step();
        }
    }

    /// <summary>
    /// Once the close-up has drawn back from Veska's eyes, and through every knock while it asks for taps, she and the egg stand wholly
    /// inside the window: her feet and the top of her head, with her ponytail's reach to either side, the egg's foot and top, and the
    /// nest's sides.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverJourneys.Sizes), MemberType = typeof(CoverJourneys))]
    public void TheCloseUpKeepsVeskaAndTheEggInsideTheWindow(int width, int height)
    {
        const float ApproachSeconds = 2.6f, PonytailReach = 0.45f, HeadTop = 1.85f, EggTop = 1.3f, NestSide = 1.85f;
        using var player = Player.In(Situations.NewVillage).Resize(width, height);
        player.TapFloater(player.EggOf(Breeds.Fire).floaterInstance!);
        var (scene, start) = (player.World.FindAll<HatchingInteraction>().Single(), Time.Now);
        var cast = new List<Vector3>();
        for (var frame = 0; player.Sees("Tap the egg!") || frame < 10; frame++)
        {
            player.Step();
            if (frame % 50 == 49) player.TapAt(player.ScreenCenter);
            if (Time.Now - start < ApproachSeconds || !player.Sees("Tap the egg!")) continue;
            var camera = Camera.Main;
            var aside = camera.Host.Right.Flat().Normalized() * PonytailReach;
            var (feet, egg) = (scene.veska.Position, scene.egg.Position);
            cast.Clear();
            foreach (var point in (Vector3[])[feet - aside, feet + aside, feet + Vectors.Up * HeadTop - aside, feet + Vectors.Up * HeadTop + aside,
                egg - aside, egg + aside, egg + Vectors.Up * EggTop, egg - aside * (NestSide / PonytailReach), egg + aside * (NestSide / PonytailReach)])
            {
                var seen = camera.WorldToScreen(point);
                cast.Add(seen);
                Assert.True(seen.Z > 0 && seen.X > 0 && seen.X < width && seen.Y > 0 && seen.Y < height,
                    $"{seen} in {width} × {height}, {Time.Now - start:0.00} s into the close-up");
            }
        }
        // A tall window stands the pair and the nest in its middle, and larger than the band across it that a wide composition would leave them.
        if (height <= width) return;
        var (left, right) = (cast.Min(point => point.X), cast.Max(point => point.X));
        var (low, high) = (cast.Min(point => point.Y), cast.Max(point => point.Y));
        Assert.InRange((left + right) / 2 / width, 0.42f, 0.58f);
        Assert.InRange((high - low) / height, 0.26f, 1);
    }

    /// <summary>
    /// From the end of the approach to the naming, on every breed's nest, Veska, the egg or the baby, and the nest's sides stand inside
    /// the window and off the hints and panels, and no part of the nest, such as the braziers that flank the Fire nest, lies between the
    /// camera and her chest or head: she used to stand behind the left brazier, and a tall window cut her and the baby off.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverJourneys.Sizes), MemberType = typeof(CoverJourneys))]
    public void EveryStageOfAHatchingShowsVeskaTheEggAndTheNestUncovered(int width, int height)
    {
        const float ApproachSeconds = 2.6f, PonytailReach = 0.45f, HeadTop = 1.85f, EggTop = 1.3f, NestSide = 1.85f;
        using var player = Player.In(Situations.LateGame).Resize(width, height);
        var window = new Area(0, 0, width, height);
        foreach (var breed in Breeds.All)
        {
            var egg = (DragonEgg)Seed.Building(StructureNames.Egg(breed));
            player.SkipTime(TimeSpan.FromHours(1));
            egg.BeginHatchingInteraction();
            var (scene, start) = (player.World.FindAll<HatchingInteraction>().Single(), Time.Now);
            var (nest, middle) = (NestTriangles(scene), scene.Host.FindDescendant("Nest Floor")!.Position);
            for (var frame = 0; !player.Sees("Name your dragon"); frame++)
            {
                Assert.True(frame < 3000, $"{breed}'s hatching never asks for a name");
                player.Step();
                if (frame % 50 == 49) player.TapAt(player.ScreenCenter);
                if (Time.Now - start < ApproachSeconds) continue;
                var camera = Camera.Main;
                var when = $"{breed}, {width} × {height}, {Time.Now - start:0.00} s in";
                var aside = camera.Host.Right.Flat().Normalized();
                var feet = scene.veska.Position;
                Vector3[] cast =
                [
                    feet - aside * PonytailReach, feet + aside * PonytailReach, feet + Vectors.Up * HeadTop - aside * PonytailReach,
                    feet + Vectors.Up * HeadTop + aside * PonytailReach, middle, middle + Vectors.Up * EggTop,
                    middle - aside * NestSide, middle + aside * NestSide,
                ];
                var panels = Panels(scene);
                foreach (var point in cast)
                {
                    var seen = camera.WorldToScreen(point);
                    Assert.True(seen.Z > 0 && window.Contains(seen.XY()), $"{point} is outside the window at {seen}: {when}");
                    Assert.False(panels.Any(panel => panel.Contains(seen.XY())), $"{point} is under a hint or panel at {seen}: {when}");
                }
                foreach (var (part, name) in (ReadOnlySpan<(float, string)>)[(0.7f, "waist"), (1.1f, "chest"), (1.5f, "head")])
                {
                    var way = feet + Vectors.Up * part - camera.Host.Position;
                    var ray = new Ray(camera.Host.Position, way.Normalized());
                    // Veska's own girth lies between her surface and the point.
                    Assert.False(nest.Any(triangle => Strikes(ray, triangle) is { } distance && distance < way.Length() - 0.35f),
                        $"the nest hides Veska's {name}: {when}");
                }
            }
            scene.hatchingInteractionRoot.Destroy();
            scene.supergameRoot.SetActive(true);
            egg.Host.Destroy();
            player.Step();
        }
    }

    /// <summary>The triangles of the nest on show, in the world's space.</summary>
    static List<(Vector3 A, Vector3 B, Vector3 C)> NestTriangles(HatchingInteraction scene)
    {
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        foreach (var look in scene.Host.FindDescendant("Nests")!.FindAllBelow<MeshRenderer>().Where(look => look.Host.IsActiveInHierarchy))
        {
            var (mesh, pose) = (look.Mesh!.Build(), look.Host.WorldMatrix);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                triangles.Add((Vector3.Transform(mesh.Vertices[mesh.Indices[i]].Position, pose),
                    Vector3.Transform(mesh.Vertices[mesh.Indices[i + 1]].Position, pose),
                    Vector3.Transform(mesh.Vertices[mesh.Indices[i + 2]].Position, pose)));
        }
        Assert.NotEmpty(triangles);
        return triangles;
    }

    /// <summary>The hints, the naming panel and the welcome button that are up, in pixels, but not the layers that fill the window.</summary>
    static List<Area> Panels(HatchingInteraction scene) =>
    [
        .. scene.Host.FindAllBelow<Canvas>().SelectMany(canvas => canvas.Host.Children)
            .Where(panel => panel.IsActiveInHierarchy).Select(panel => panel.Rect.ScreenArea)
            .Where(area => area.Width < Screen.Width * 0.95f),
        .. scene.exitButton!.IsActiveInHierarchy ? [scene.exitButton.Rect.ScreenArea] : Array.Empty<Area>(),
    ];

    /// <summary>How far along the ray it meets the triangle, from either side.</summary>
    static float? Strikes(Ray ray, (Vector3 A, Vector3 B, Vector3 C) triangle)
    {
        var (edge, other) = (triangle.B - triangle.A, triangle.C - triangle.A);
        var across = Vector3.Cross(ray.Direction, other);
        var determinant = Vector3.Dot(edge, across);
        if (MathF.Abs(determinant) < 1e-9f) return null;
        var offset = ray.Origin - triangle.A;
        var u = Vector3.Dot(offset, across) / determinant;
        var up = Vector3.Cross(offset, edge);
        var v = Vector3.Dot(ray.Direction, up) / determinant;
        var distance = Vector3.Dot(other, up) / determinant;
        return u >= 0 && v >= 0 && u + v <= 1 && distance > 0 ? distance : null;
    }

    /// <summary>
    /// As the camera glides out of Veska's eyes to the egg, she shows only with her head grown back, and she comes into view within half
    /// a second rather than filling a corner of the window half cut off for much of the glide.
    /// </summary>
    [Theory]
    [MemberData(nameof(CoverJourneys.Sizes), MemberType = typeof(CoverJourneys))]
    public void TheApproachBringsVeskaIntoViewWholeAndSoon(int width, int height)
    {
        const float ApproachSeconds = 2.6f, MostSecondsCut = 0.5f;
        using var player = Player.In(Situations.NewVillage).Resize(width, height);
        player.TapFloater(player.EggOf(Breeds.Fire).floaterInstance!);
        var (scene, start, secondsCut) = (player.World.FindAll<HatchingInteraction>().Single(), Time.Now, 0f);
        var window = new Area(0, 0, width, height);
        while (Time.Now - start < ApproachSeconds)
        {
            player.Step();
            var body = Camera.Main.ScreenAreaOf(new Bounds(scene.veska.Position + Vectors.Up * 0.92f, new(0.9f, 1.85f, 0.9f)));
            var seen = Vector2.Max(body.Intersection(window).Size, Vector2.Zero);
            if (body.Width * body.Height <= 0 || seen.X * seen.Y is var shownPixels && shownPixels <= 0) continue;
            float shown = shownPixels / (body.Width * body.Height);
            Assert.True(scene.veska.Get<ShrunkenHead>().bone.LocalScale == Vector3.One, $"her head is shrunk {Time.Now - start:0.00} s in");
            // A sliver of the box around her at an edge is mostly air.
            if (shown is > 0.05f and < 0.95f) secondsCut += Time.Delta;
        }
        Assert.InRange(secondsCut, 0, MostSecondsCut);
    }

    [Fact]
    public void TheFirstEggHatchesIntoANamedDragonThatStays()
    {
        using var player = Player.In(Situations.NewVillage);
        var place = player.EggOf(Breeds.Fire).Host.Position;

        player.TapFloater(player.EggOf(Breeds.Fire).floaterInstance!);
        Assert.False(SupergameManager.instance.Host.IsActiveSelf);
        player.CrackEgg();
        Assert.InRange(Camera.Main.FieldOfView, 20, 90);
        // Impatient taps must not use up the apple's stage.
        player.CrackEgg();
        player.FeedHatchling();
        Assert.Equal("Cinder", player.Shown<TextField>().Single().Text);
        player.Fill(player.Shown<TextField>().Single(), "<b>Pip{0");
        player.Tap("OK");
        // Only the welcome button goes on: a hand on it shows so, and swells at a tap on the grass, which keeps the scene.
        var welcome = player.Find("WELCOME <B>PIP{0").FindAbove<Button>()!.Host;
        var hand = player.Shown<Image>().Single(image => image.Sprite == Icons.Hand && image.Host.IsWithin(welcome));
        var (resting, swollen) = (0f, 0f);
        for (var frame = 0; frame < 60; frame++, player.Step()) resting = MathF.Max(resting, hand.Host.LocalScale.X);
        player.TapAt(new Vector2(player.World.ScreenSize.X / 2, player.World.ScreenSize.Y * 0.3f));
        for (var frame = 0; frame < 10; frame++, player.Step()) swollen = MathF.Max(swollen, hand.Host.LocalScale.X);
        Assert.True(swollen > resting * 1.2f, $"The hand grew to {swollen} after a missed tap, {resting} before.");
        Assert.True(player.Sees(welcome));
        player.Tap("WELCOME <B>PIP{0");
        player.WaitFor("<b>Pip{0");

        var pip = player.DragonOf(Breeds.Fire);
        Assert.InRange(Vector3.Distance(place, pip.GetDragonViewPosition()), 0, 1);
        player.Restart();
        Assert.Equal(("<b>Pip{0", 1), (player.DragonOf(Breeds.Fire).dragonNickname, player.DragonOf(Breeds.Fire).level));
        Assert.Equal(StructureNames.Nest(Breeds.Fire), player.DragonOf(Breeds.Fire).Nest?.structureName);
        Assert.Empty(Structure.Placed(StructureNames.Egg(Breeds.Fire)));
    }

    /// <summary>Two dragons of one name could not be told apart, whatever the case or the spaces around it.</summary>
    [Fact]
    public void ANameThatAnotherDragonHasIsRefusedWithWordsAndAFreeOneIsTakenTrimmed()
    {
        using var player = Player.In(Situations.NewVillage.Then(() => Seed.Dragon(Breeds.Leaf, nickname: "Pip")));
        player.TapFloater(player.EggOf(Breeds.Fire).floaterInstance!);
        player.CrackEgg();
        player.FeedHatchling();
        var field = player.Shown<TextField>().Single();
        foreach (var typed in new[] { " pIP ", "   " })
        {
            player.Fill(field, typed);
            player.Press(Key.Enter);
            player.Tap("OK");
            player.Step(2);
            Assert.False(player.Find("OK").FindAbove<Button>()!.Interactable);
            Assert.False(player.Sees("WELCOME"));
        }
        player.Fill(field, " pIP ");
        player.Step();
        Assert.True(player.Sees("You already have a dragon called Pip."));

        player.Fill(field, " Ash ");
        player.Step();
        Assert.False(player.Sees("You already have"));
        player.Tap("OK");
        player.Tap("WELCOME ASH");
        player.Step(2);
        Assert.Equal("Ash", player.DragonOf(Breeds.Fire).dragonNickname);
    }

    [Fact]
    public void ATimedEggIsCelebratedCountsDownAcrossARestartAndWaitsForItsNest()
    {
        using var player = Player.In(Situations.WithDragon().Then(() =>
        {
            Seed.Region(RegionNames.BlossomVale);
            Seed.Building(StructureNames.Egg(Breeds.Lava));
        }));

        player.Incubate(Breeds.Lava);
        player.WaitFor("1m 30s");
        player.Restart(away: TimeSpan.FromSeconds(30));
        Assert.InRange(player.EggOf(Breeds.Lava).HatchTimerProgressPercent!.Value, 0.33f, 0.5f);

        player.SkipTime(TimeSpan.FromMinutes(1));
        player.BringIntoView(player.EggOf(Breeds.Lava).Host.Position);
        Assert.True(player.Sees("Needs its nest"));

        Seed.Level(StructureNames.Nest(Breeds.Lava), 1);
        player.Step(2);
        Assert.True(player.Sees(Icons.Hatch));

        var floater = player.EggOf(Breeds.Lava).floaterInstance!;
        player.Wheel(10);
        player.BringIntoView(IslandPlan.CenterOf((6, 5)));
        Assert.False(player.Sees(floater));
        player.Tap(floater.OffscreenIndicator!.Host.GetBelow<Button>());
        player.WaitForCamera();
        Assert.True(player.Sees(floater));
        Assert.NotNull(player.Hatch(Breeds.Lava, "Rocky").Nest);
    }

    [Fact]
    public void AnEggInADenNeitherShowsNorBeckons()
    {
        using var player = Player.In(Situations.NewVillage);
        player.Step(2);

        var egg = player.EggOf(Breeds.Leaf);
        Assert.False(egg.viewRoot.IsActiveSelf);
        Assert.False(egg.floaterInstance!.root.IsActiveSelf);
        Assert.Null(egg.floaterInstance.OffscreenIndicator);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheIncubatorFreesTheCameraAndHandsBackTheViewWhetherOrNotItHadAnEgg(int petEggs)
    {
        using var player = Player.In(Situations.NewVillage.Then(() => Seed.Item(Items.PetEgg, petEggs)));
        var incubator = player.Owned<Incubator>(StructureNames.Incubator);
        var camera = WorldPanCameraController.instance;

        // Off the middle, where a close-up that stays on its subject would leave the view somewhere else.
        player.BringIntoView(incubator.Host.Position);
        var grip = player.FreeGround();
        player.Drag(grip, grip + new Vector2(player.ScreenCenter.X / 2, 0), seconds: 0.1f);
        player.WaitForCamera();
        var before = camera.OffsetCameraPosition;

        player.Tap(incubator.floaterInstance!.canHatchView);
        player.Wait(1.5f);
        if (petEggs > 0)
        {
            Assert.True(camera.controlledCamera.OrthographicSize < camera.currentOrthographicSize, "The pet was not seen close.");
            player.Tap("Welcome!");
        }
        player.WaitForCamera();

        Assert.True(Vector3.Distance(before, camera.OffsetCameraPosition) < 0.1f,
            $"The view came back to {camera.OffsetCameraPosition}, not to {before}.");

        player.Tap("Pets");
        Assert.Equal(petEggs, player.Shown<UIPetOption>().Count);
        Assert.True(player.Sees(Account.instance.activePet?.petName ?? "No pets yet"));
        Assert.Equal(0, player.Holds(Items.PetEgg));
    }

    /// <summary>
    /// The menu's words match its shelf, and its Choose is grey, saying why when tapped, whenever a tap could choose nothing: with no pet,
    /// with pets of which none is on show, and with the active pet on show.
    /// </summary>
    [Theory]
    [InlineData(0, false, "No pets yet", "You have no pet yet.")]
    [InlineData(2, false, "Your pets", "Tap a pet first.")]
    [InlineData(2, true, "Chosen", "is your pet already.")]
    public void ThePetMenuOffersChooseOnlyWhenItCanChoose(int pets, bool hasActive, string heading, string refusal)
    {
        using var player = Player.In(Situations.NewVillage);
        Account.instance.petNames.UnionWith(Pet.petsByName.Keys.Take(pets));
        if (hasActive) Account.instance.activePetName = Pet.petsByName.GetAt(0).Key;

        player.Tap("Pets");
        Assert.Equal(pets, player.Shown<UIPetOption>().Count);
        Assert.True(player.Sees(heading), $"The menu does not say \"{heading}\".");
        Assert.Equal(pets == 0, player.Sees("No pets yet"));
        var choose = UIPetSelectMenu.instance.selectButtonBackground.Host.FindAbove<Button>()!;
        Assert.False(choose.Interactable, "Choose is offered though a tap on it can do nothing.");
        var active = Account.instance.activePetName;
        player.Tap(choose);
        player.WaitFor(refusal, seconds: 1);
        Assert.Equal(active, Account.instance.activePetName);

        if (pets == 0) return;
        var second = Pet.petsByName.GetAt(1).Key;
        player.Tap(player.Shown<UIPetOption>().Single(option => option.pet.petName == second));
        Assert.True(choose.Interactable && player.Sees(second));
    }

    [Fact]
    public void ThePetMenuSaysWhichPetIsChosen()
    {
        using var player = Player.In(Situations.NewVillage);
        var (first, second) = (Pet.petsByName.GetAt(0).Key, Pet.petsByName.GetAt(1).Key);
        Account.instance.petNames.UnionWith([first, second]);
        Account.instance.activePetName = first;

        player.Tap("Pets");
        Assert.True(player.Sees("Chosen") && !player.Sees("Choose"));
        player.Tap(player.Shown<UIPetOption>().Single(option => option.pet.petName == second));
        player.Tap("Choose");
        Assert.Equal(second, Account.instance.activePetName);
        Assert.True(player.Sees("Chosen") && !player.Sees("Choose"));
    }
}
