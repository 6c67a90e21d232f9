namespace Emberglade.Content.Dungeons.Screens;

/// <summary>The offer of power-ups at each new power level, and the pause menu that lists those taken.</summary>
public static class PowerUpScreens
{
    public static void AddOffer(Component canvas)
    {
        var offer = canvas.AddLayer("Power-Up Offer").Host.Add<UILevelUpPanel>();
        var panel = offer.AddPanel("Choose a power!", Panels.MaxWidth, hue: Hue.Blue);
        (offer.root, offer.levelUpLabel) = (panel.Root, panel.Body.AddLabel("", TextStyle.Strong));
        var cards = panel.Body.AddRow(spacing: 16);
        Action[] choices = [offer.OnTapPowerUp1, offer.OnTapPowerUp2, offer.OnTapPowerUp3];
        offer.powerUpOptions = [.. choices.Select(choose => AddCard(cards, choose))];
        offer.levelUpVFX = Sparks.LevelUp.Template();
        offer.levelUpAudio = offer.Host.AddSounds(Sfx.LevelUp);
    }

    public static UIPauseMenu AddPauseMenu(Component canvas)
    {
        var menu = canvas.AddLayer("Pause").Host.Add<UIPauseMenu>();
        var panel = menu.AddPanel("Paused", 900, 750, hue: Hue.Blue);
        menu.root = panel.Root;
        panel.Body.AddLabel("Powers found in this adventure", TextStyle.Strong);
        var powers = panel.Body.AddGridList(4, 180, 170, spacing: 10);
        menu.powerUpContainer = powers.Content.Host;
        menu.noPowerUpsYet = powers.AddLabel("None yet. Clear a room to choose one.", TextStyle.Light).At(Alignment.Center).Host;

        var entry = Containers.Template("Power-Up", 180, 170).Backed(Surfaces.Card);
        menu.powerUpPrefab = entry.Host.Add(new UIPauseMenuPowerUp
        {
            icon = entry.AddIcon(null, 104).At(Alignment.Top, 0, -12),
            nameLabel = entry.AddLabel("", TextStyle.Strong).Font(24).Sized(166, 36).At(Alignment.Bottom, 0, 18),
        });

        var buttons = panel.Body.AddRow();
        buttons.AddButton("Give up", menu.OnTapExit, Hue.Red, Icons.Home, width: 330);
        // Escape paused the run, so it goes on with it again: the panel has no close button of its own.
        buttons.AddButton("Resume", menu.OnTapResume, icon: Icons.Play, width: 330).AnsweringEscape();
        return menu;
    }

    /// <summary>A button that swaps the hero of the present room for a hatchling of a breed. The shipped HUD does without it.</summary>
    public static Button AddHeroSwitch(Component parent, string breed)
    {
        var button = parent.AddTileButton(DragonModels.Portrait(breed), "Swap");
        return button.OnTap(button.Host.Add(new UIPlayerClassSelectionButton
        {
            spawnTriggerSequence = DungeonManager.instance.currentSpawnTriggerSequence!,
            playerSpawner = DungeonManager.instance.playerSpawner,
            hero = HeroAvatars.Build(breed, level: 1, heroClassName: ""),
        }).OnTap);
    }

    static UIPowerUpOption AddCard(LayoutRect row, Action choose)
    {
        var card = row.AddBox(300, 450, "Option").PoppingIn().AddCard(300, 450).Filling();
        card.Tappable(choose);
        // The plate holds six lines of the smallest text, for the longest description, which tells the research too.
        var medal = card.AddImage(Surfaces.Glow, 230, 230).Tinted(Hue.Gold.Light).At(Alignment.Top, 0, 4);
        var plate = card.AddImage(Surfaces.Shade, 272, 190).At(Alignment.Bottom, 0, 12);
        return card.Host.Add(new UIPowerUpOption
        {
            icon = medal.AddIcon(null, 144).At(Alignment.Center).Bobbing(5),
            nameLabel = card.AddLabel("", TextStyle.Heading).Sized(276, 52).At(Alignment.Top, 0, -190),
            description = plate.AddLabel("", TextStyle.Small with { Color = Hue.Gold.Light, IsBold = true }).Filling(14),
        });
    }
}
