/*
 * Builds the wish panel and the level-up panel on a given canvas, each as a layer whose component
 * receives the views it must fill and the handlers for its buttons. Texts and pictures that depend
 * on the dragon start empty. AddLevelUp also returns its component, so that the caller can open
 * the panel.
 */
namespace Emberglade.Content.Dragons.Screens;

/// <summary>The two panels that frame a dragon's play: its wish beforehand, and a new level afterwards.</summary>
public static class DragonMomentPanels
{
    /// <summary>
    /// The rows are made once, up front, and the panel gets them as a fixed list. A level with more
    /// rewards than this would need a higher number.
    /// </summary>
    const int RewardRows = 5;

    public static void AddWantsToPlay(SceneObject canvas)
    {
        var wish = canvas.AddLayer("Wants To Play").Host.Add<UIDragonWantsToDoMinigamePanel>();
        var panel = wish.AddPanel("", 820, 540, wish.Hide, Hue.Pink);
        // Close exists because AddPanel was given wish.Hide as its close handler, which is what
        // the "!" relies on.
        wish.With(new HiddenWhileWishIsForced { CloseButton = panel.Close!.Host });

        var speech = panel.Body.AddRow(spacing: 28).Stretched();
        var portrait = speech.AddImage(Surfaces.Glow, 260, 260).Tinted(Theme.Gold);
        wish.dragonIcon = portrait.AddIcon(null, 260).Bobbing(height: 5);
        wish.textLabel = speech.AddCard(430, 220).AddLabel("", TextStyle.Strong).Filling(new Insets(26, 16, 26, 24));
        wish.conditionRequirementsContainerParent = panel.Body.AddColumn(spacing: 0).Wide(730).Host;
        panel.Body.AddButton("Play!", wish.OnTap, icon: Icons.Play, width: 340).At(Alignment.Bottom, 0, 50)
            .Pointable(DragonTags.PlayButton);

        wish.root = panel.Root;
        wish.panelRect = panel.Body;
        // The panel's title doubles as the dragon's name, which is why AddPanel gets an empty one.
        wish.dragonNameLabel = panel.Title;
        wish.conditionRequirementsContainerPrefab = RequirementViews.Container();
    }

    public static UIDragonLevelUpPanel AddLevelUp(SceneObject canvas)
    {
        var levelUp = canvas.AddLayer("Level Up Panel").Host.Add<UIDragonLevelUpPanel>();
        // No close handler is passed, so the player leaves through the "Hooray!" button.
        var panel = levelUp.AddPanel("Level up!", 860, hue: Hue.Gold);

        var levels = panel.Body.AddRow(spacing: 24);
        levelUp.previousLevelLabel = DragonFloaterScreens.AddLevelHeart(levels, 100);
        levels.AddIcon(Icons.Arrow, 70).Turned(-90);
        // The box takes 150 units in the row, the size of the heart, while the rays of 300 spill
        // over its edges without pushing the old level and the arrow aside. They are added first,
        // so they shine from behind the heart.
        var crowned = levels.AddBox(150, 150);
        crowned.AddRays(300);
        levelUp.newLevelLabel = DragonFloaterScreens.AddLevelHeart(crowned, 150);
        levelUp.newLevelLabel.Frame().Pulsing();
        levelUp.flavorText = panel.Body.AddLabel("", TextStyle.Strong).Stretched();

        var rewards = panel.Body.AddColumn(spacing: 6);
        levelUp.rewardOptions = [.. Enumerable.Range(0, RewardRows).Select(_ => AddRewardRow(rewards))];
        panel.Body.AddButton("Hooray!", levelUp.DidTapButton)
            .With(new TutorialTarget { tags = [DragonTags.LevelUpDismissButton], arrowDirection = TutorialTarget.ArrowDirection.Right });

        // Between the blocker and the window, so that it does not hide the words.
        Sparks.ScreenConfetti.Scaled(1.6f).AttachTo(panel.Root).Playing(Sfx.Fanfare).Host.SiblingIndex = 1;
        levelUp.root = panel.Root;
        levelUp.rewardsContainer = rewards.Host;
        return levelUp;
    }

    /// <summary>
    /// The icon and the empty label are placeholders for the panel to set for each reward.
    /// </summary>
    static DragonLevelRewardOption AddRewardRow(Component list)
    {
        var row = list.AddCard(720, 76).AsRow(alignment: Alignment.Left, padding: new Insets(22, 2, 22, 10))
            .PoppingIn();
        return row.Host.Add(new DragonLevelRewardOption
        {
            icon = row.AddIcon(Icons.Sword, 58),
            label = row.AddLabel("", TextStyle.Strong),
        });
    }
}
