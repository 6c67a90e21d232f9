/*
 * Creates a nest and an egg for each breed, then the breeding grounds. Install makes the egg
 * floater and the incubation cinematic once and passes the same ones to each egg. Nest and egg
 * hold no reference to each other: they are tied by the breed's identifier and by the names that
 * StructureNames derives from it.
 */
namespace Emberglade.Content.Dragons;

/// <summary>Each breed's nest and egg, and the breeding grounds.</summary>
public static class DragonStructures
{
    /// <summary>How far the straw lifts a dragon that sits in its nest.</summary>
    const float NestFloor = 0.1f;

    public static void Install(MainScene scene)
    {
        var eggFloater = EggScreens.EggFloater();
        var cinematic = IncubationCinematic.Build();
        foreach (var breed in BreedSheets.All)
        {
            scene.PlaceStatic(AddNest(scene, breed));
            var egg = AddEgg(scene, breed, eggFloater, cinematic);
            // Nests are placed in any case, but an egg only if the island plan has a site under
            // its name; otherwise it is added and left unplaced here.
            if (IslandPlan.Sites.ContainsKey(egg.structureName)) scene.PlaceStatic(egg);
        }

        scene.AddStructure(new BreedingGrounds { floaterPrefab = EggScreens.BreedingGroundsFloater() },
            new StructureSheet(StructureNames.BreedingGrounds, (4, 4),
                new LevelSheet(Items.Wood, 300, Seconds: 20, Needs.Raised(Breeds.Leaf))));
    }

    static DragonNest AddNest(MainScene scene, BreedSheet breed)
    {
        var (item, cost) = breed.NestCost;
        // The division is between integers and drops the remainder: 40 wood takes 5 seconds, 60
        // takes 7.
        var nest = scene.AddRuin(new DragonNest { dragonClassId = breed.Id }, new StructureSheet(StructureNames.Nest(breed.Id), (4, 4),
            new LevelSheet(item, cost, Seconds: cost / 8),
            new LevelSheet(breed.NestUpgrade.Item, breed.NestUpgrade.Quantity, Seconds: 45, Needs.TownHall(2),
                Needs.Raised(breed.Id, level: 2)))
        { Height = 1.6f });

        var seat = nest.Host.AddMark("Dragon Anchor", Vectors.Up * NestFloor, yaw: VillageView.TowardViewer);
        // Repeats the one mark for each view, so the dragon sits in the same spot whichever view
        // is shown. The views must exist by now, so this follows AddRuin.
        nest.dragonAnchors = [.. nest.views.Select(_ => seat)];
        nest.floatingAnchor = nest.Host.AddChild("Floating Anchor", Vectors.Up * 3);
        return nest;
    }

    static DragonEgg AddEgg(MainScene scene, BreedSheet breed, UIDragonEggFloatingDisplay floater, DragonEggKickoffIncubate cinematic)
    {
        // TotalMinutes keeps the fraction: 20 seconds become about 0.33 minutes, and a zero
        // incubation stays 0.
        var egg = scene.AddStructure(
            new DragonEgg
            {
                dragonClassId = breed.Id,
                totalMinutesToHatch = (float)breed.Incubation.TotalMinutes,
                isHiddenByDen = IslandPlan.HasDenEgg(breed.Id),
                floaterPrefab = floater,
                incubationCinematicPrefab = cinematic,
                incubatingVFXPrefab = Sparks.Twinkles.Lifted(0.9f),
            },
            new StructureSheet(StructureNames.Egg(breed.Id), (2, 2), LevelSheet.Free)
            {
                IsBuildable = false,
                IsMovable = false,
                Model = _ => Shell(breed.Id),
                Icon = EggModels.Portrait(breed.Id),
            });
        // The anchors hang from the egg's own object, so they are added once AddStructure has
        // returned the egg.
        egg.floatingAnchor = egg.Host.AddChild("Floating Anchor", Vectors.Up * 1.8f);
        egg.tapIndicatorAnchor = egg.Host.AddChild("Tap Anchor", Vectors.Up * 0.8f);

        // A dragon that hatched while its nest was being built would never move in. The first hatches before anything is built.
        if (breed.Id != Breeds.Fire)
            egg.extraHatchRequirements = [egg.Host.AddChild("Needs Nest").Add(Needs.Built(StructureNames.Nest(breed.Id))())];
        return egg;
    }

    /// <summary>An egg's model, which what hangs over the village keeps off.</summary>
    static SceneObject Shell(string breed)
    {
        var model = EggModels.Model(breed);
        model.Add(new RefereedBody { Rank = ScreenRanks.Body, Box = EggModels.Shell });
        return model;
    }
}
