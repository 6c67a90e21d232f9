/*
 * Fills the main scene with structures, their managers and their screens, taking the figures from
 * VillageSheets. Install is the entry point and calls the other steps in turn. AddStorage,
 * AddProducer and AddCrafter each turn one sheet into one structure. Starting buildings and ruins
 * are also passed to PlaceStatic, while those for the build menu are only added to the scene.
 */
namespace Emberglade.Content.Village;

/// <summary>The village's structures and their menus.</summary>
public static class StructureContent
{
    public static void Install(MainScene scene)
    {
        AddManagers(scene);
        PlacementMarks.Install(scene);
        AddStartingBuildings(scene);
        AddBuildMenuStructures(scene);
        AddRuins(scene);
        // Wrapped in a lambda because BuildProgress returns something whose Host is wanted,
        // whereas StorageFull can be registered as it is.
        Assets.Register(Structure.BuildProgressBarPath, () => StructureBubbles.BuildProgress().Host);
        Assets.Register(Storage.FullDisplayPath, StructureBubbles.StorageFull);

        StoredItemsScreen.Add(scene.Menus);
        CraftScreen.Add(scene.Menus);
        ResearchScreen.Add(scene.Menus);
        BuilderScreen.Add(scene.Menus);
        GemScreens.Add(scene.Menus);
        OutOfEnergyScreen.Add(scene.Notices);
    }

    static void AddManagers(MainScene scene)
    {
        scene.StaticStructures.Add<StaticStructuresErrorChecker>();
        var sounds = scene.Village.AddChild("Structure Sounds");
        // The sounds object has to exist first, since the pools given to the manager are created
        // on it.
        scene.Village.AddChild("Structure Manager").Add(new StructureManager
        {
            constructionStartedAudioClipPool = sounds.AddSounds(Sfx.BuildStart),
            constructionFinishedAudioClipPool = sounds.AddSounds(Sfx.BuildFinish),
            obstacleRemovedAudioClipPool = sounds.AddSounds(Sfx.TreeFall),
            structureSelectedAudioClipPool = sounds.AddSounds(Sfx.Selects),
            regionRevealedAudioClipPool = sounds.AddSounds(Sfx.Reveal),
            landFlipVfxPrefab = GetBuiltAnimation.Effect(),
        });

        scene.Services.AddChild("Energy Refill").Add(new EnergyRefillManager { numMinutesPerRefill = VillageSheets.MinutesPerEnergy });
        var expedites = scene.Village.AddChild("Expedites");
        // TownHall(2) returns a factory, and the second pair of brackets calls it to make the
        // condition. The inner Add runs before the outer one, so the condition is already on the
        // object when the manager joins it.
        expedites.Add(new ExpediteManager { unlockCondition = expedites.Add(Needs.TownHall(2)()) });
    }

    static void AddStartingBuildings(MainScene scene)
    {
        // The hall and the house are ordinary storages made by the same helper as those in the
        // menu; PlaceStatic is what sets them apart.
        scene.PlaceStatic(AddStorage(scene, VillageSheets.Hall));
        scene.PlaceStatic(AddStorage(scene, VillageSheets.House));
        scene.PlaceStatic(scene.AddStructure(new BuilderHut { builderAvatarPrefab = BuilderAvatar() }, VillageSheets.Hut));
    }

    // The menu lists them in this order.
    static void AddBuildMenuStructures(MainScene scene)
    {
        foreach (var sheet in VillageSheets.Producers)
            AddProducer(scene, sheet);
        foreach (var sheet in VillageSheets.Storages)
            AddStorage(scene, sheet);
        foreach (var sheet in VillageSheets.Crafters)
            AddCrafter(scene, sheet);
        // The single Library comes between the crafters and the decorations, so moving this block
        // moves its entry in the menu.
        scene.AddStructure(new Library
        {
            researchCostItem = scene.FindItem(Items.SkillScroll),
            researchCostQuantity = VillageSheets.ScrollsPerResearch,
            researchDurationInMinutes = VillageSheets.ResearchMinutes,
            floaterPrefab = StructureBubbles.Research(),
        }, VillageSheets.Study);
        foreach (var sheet in VillageSheets.Decorations)
            scene.AddStructure(new Decoration { maxBuildCount = sheet.Limit, descriptionText = sheet.Description }, sheet.Structure);
    }

    static void AddRuins(MainScene scene)
    {
        // UpgradeScreen.InvitationTo has a sentence for each of these three types. A ruin of a
        // type it does not list gets the general sentence with its structure name.
        scene.PlaceStatic(scene.AddRuin(new Playground(), VillageSheets.PlaygroundRuin));
        scene.PlaceStatic(scene.AddRuin(new Bath(), VillageSheets.BathRuin));
        scene.PlaceStatic(scene.AddRuin(new Garden(), VillageSheets.GardenRuin));
    }

    /// <summary>
    /// Returns the storage so that a starting building can be placed; the build menu's loop ignores
    /// the result.
    /// </summary>
    static Storage AddStorage(MainScene scene, VillageSheets.StorageSheet sheet) =>
        scene.AddStructure(new Storage { storageType = sheet.Type, baseCapacity = sheet.Capacity }, sheet.Structure);

    static void AddProducer(MainScene scene, VillageSheets.ProducerSheet sheet)
    {
        var producer =
            scene.AddStructure(new Producer { itemIdentifier = sheet.Item, baseQuantityPerMinute = sheet.PerMinute }, sheet.Structure);
        // Needs the producer's Host, so it follows AddStructure. The anchor is one unit above the
        // top: a structure 3 high gets its bubble at 4.
        producer.floatingAnchor = producer.Host.AddChild("Bubble Anchor", Vectors.Up * (sheet.Structure.Height + 1));
        producer.floatingDisplay = StructureBubbles.Harvest();
    }

    static void AddCrafter(MainScene scene, VillageSheets.CrafterSheet sheet)
    {
        var crafter = scene.AddStructure(new Crafter { type = sheet.Type, floaterPrefab = StructureBubbles.Crafting() }, sheet.Structure);
        foreach (var row in sheet.Recipes)
        {
            // Each row becomes a component on the crafter's own host. Seconds are divided by 60,
            // so 120 gives 2 minutes. Exactly four input slots are filled: with two inputs,
            // Input(0) and Input(1) return them, and the last two slots get a quantity of 0.
            // Inputs past the fourth are not read, so a row must keep to four.
            var recipe = crafter.Host.Add(new Recipe
            {
                output = row.Output,
                requiredLevel = row.Level,
                coinCost = row.Coins,
                craftDurationInMinutes = row.Seconds / TimeSpan.SecondsPerMinute,
            });
            (recipe.inputIdentifier1, recipe.inputQuantity1) = Input(0);
            (recipe.inputIdentifier2, recipe.inputQuantity2) = Input(1);
            (recipe.inputIdentifier3, recipe.inputQuantity3) = Input(2);
            (recipe.inputIdentifier4, recipe.inputQuantity4) = Input(3);

            (string, int) Input(int index) => index < row.Inputs.Length ? row.Inputs[index] : ("", 0);
        }
    }

    static NPCBuilder BuilderAvatar()
    {
        var figure = new SceneObject("Builder");
        var animator = figure.AddChild(PeopleModels.Builder()).Get<Animator>();
        // Belongs on the root, not on the model: BuilderGait measures the movement of its own Host
        // and turns it, and the model follows as a child. It shares the model's animator with
        // NPCBuilder.
        figure.Add(new BuilderGait { animator = animator });
        // So that he makes way for a minigame's close-up.
        figure.Add<EnvironmentDecoration>();
        return figure.Add(new NPCBuilder { animator = animator });
    }
}
