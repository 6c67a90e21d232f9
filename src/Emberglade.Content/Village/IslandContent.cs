namespace Emberglade.Content.Village;

/// <summary>The island: lands, fog, trees, workers, the camera, the HUD and the menus that they open.</summary>
public static class IslandContent
{
    public static void Install(MainScene scene)
    {
        scene.Village.Add<SupergameManager>();
        VillageView.Install(scene);
        Forest.Install(scene);
        LandBuilder.Install(scene);
        Workforce.Install(scene);
        Landscape.Install(scene.Island.AddChild("Landscape"));

        HudScreen.Add(scene);
        ContextMenuScreen.Add(scene.Menus);
        BuildScreen.Add(scene);
        UpgradeScreen.Add(scene.Menus);
        FogScreens.Add(scene.Menus);
        SanctuaryLoadingScreen.Add(scene.Curtains);
    }
}
