/*
 * Installs the dragons' part of the main scene, in an order that its steps depend on. Install
 * fills the catalogue with rarities, breeds and breeding pairs, then builds the structures and
 * pets, adds the dragon manager, and ends with the play screens and the menus.
 */
namespace Emberglade.Content.Dragons;

/// <summary>Breeds, eggs, nests, pets and the dragons' screens.</summary>
public static class DragonContent
{
    public static void Install(MainScene scene)
    {
        // Goes before the breeds, because BreedBuilder.Add looks up each sheet's rarity in the
        // scene.
        Rarities.Install(scene.Catalog.AddChild("Rarities"));
        var breeds = new BreedBuilder(scene);
        foreach (var sheet in BreedSheets.All) breeds.Add(sheet);
        BreedingContent.Install(scene.Catalog.AddChild("Breeding"));
        DragonStructures.Install(scene);
        PetContent.Install(scene);

        var dragons = scene.Village.AddChild("Dragons");
        // DragonStroll reads the condition through this manager, so it also holds back the
        // dragons' wandering.
        dragons.Add(new SupergameDragonManager
        {
            unlockRandomThoughtBubblesCondition = dragons.Add(new CompletedTutorialCondition { tutorialName = Milestones.RandomWishes }),
            hatchingInteractionPrefab = HatchingScene.Build(),
        });
        InstallPlayScreens(scene);
        InstallMenus(scene);
    }

    static void InstallPlayScreens(MainScene scene)
    {
        var play = scene.Village.AddChild("Dragon Play");
        play.Add(new ShownWithVillageCanvas { Canvases = [scene.DragonFloaters, scene.DragonPanels] });
        DragonFloaterScreens.AddHappinessMeter(scene);
        DragonMomentPanels.AddWantsToPlay(scene.DragonPanels);
        BreedingPanels.AddTo(scene.MinigameCanvas);
        // The level-up panel is built twice, once for each canvas.
        play.Add(new DragonLevelUpPanelController
        {
            supergameDragonLevelUpPanel = DragonMomentPanels.AddLevelUp(scene.DragonPanels),
            minigameDragonLevelUpPanel = DragonMomentPanels.AddLevelUp(scene.MinigameCanvas),
        });
        NeighborScreens.AddTo(scene);
    }

    static void InstallMenus(MainScene scene)
    {
        DragondexScreen.AddTo(scene);
        DragonPageScreen.AddTo(scene.Menus);
        EggScreens.AddEggMenu(scene.Menus);
        HatcheryScreen.AddTo(scene);
    }
}
