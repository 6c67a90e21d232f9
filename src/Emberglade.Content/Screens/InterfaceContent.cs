/*
 * Puts the shared interface managers on the scene's own objects: most on a new child of its
 * services, the floaters on DragonFloaters and a backdrop among the menus. It then passes the
 * scene or its menus to the screens that add themselves.
 */
namespace Emberglade.Content.Screens;

/// <summary>What all the village's screens share: the panel stack, floaters, toasts, alerts and flying icons.</summary>
public static class InterfaceContent
{
    public static void Install(MainScene scene)
    {
        var services = scene.Services.AddChild("Interface");
        services.Add<UIPanelStackManager>();
        services.Add<UIBadgingManager>();
        services.Add(new UIConditionRequirementIcons
        {
            clearLandIcon = Icons.Compass,
            clearTreesIcon = Icons.Axe,
            clearDungeonIcon = Icons.Sword,
            completedTutorialIcon = Icons.Quests,
            hatchIcon = Icons.Hatch,
        });
        scene.DragonFloaters.Add<FloaterManager>();

        // Index 0 makes the backdrop the first sibling, ahead of layers already there.
        var backdrop = scene.Menus.AddLayer("Backdrop");
        backdrop.Host.SiblingIndex = 0;
        backdrop.Host.Add(new UITakeoverBG { root = backdrop.AddBlocker().FadingIn().Hidden().Host });

        ItemViews.AddManagers(scene);
        MessageScreens.Add(scene);
        SettingsScreen.Add(scene.Menus, scene.Settings.TermsAddress);
    }
}
