namespace Emberglade.Content.Dungeons.Screens;

/// <summary>The curtain between rooms, and a boss's banner, bar and spoils.</summary>
public static class BossScreens
{
    const float BannerSeconds = 4.7f;
    const float BarWidth = 520;

    /// <summary>The banner's band, and where it stands below the middle of the window, in canvas units.</summary>
    const float BandHeight = 250, BandDrop = -330;

    /// <summary>
    /// Shares of the banner's time at which its two lines land. The name begins to fall as the title lands, so that the band never stands
    /// empty under it.
    /// </summary>
    const float TitleLands = 0.12f, FallShare = 0.05f, NameLands = TitleLands + FallShare;

    static readonly AnimationClip Announcement = new AnimationClip("Announcement", BannerSeconds, pose =>
        {
            pose.Scale("Band", 1, Ease.OutBack(pose.During(0, 0.06f)) * (1 - pose.During(0.93f, 0.99f)));
            Drop(pose, "Title", TitleLands);
            Drop(pose, "Name", NameLands);
        })
        .Event(TitleLands - FallShare, nameof(UIBossBannerAnimationEventHandler.PlayTitleTextDropAudio))
        .Event(TitleLands, nameof(UIBossBannerAnimationEventHandler.TitleTextDrop))
        .Event(NameLands - FallShare / 2, nameof(UIBossBannerAnimationEventHandler.PlayNameTextDropAudio))
        .Event(NameLands, nameof(UIBossBannerAnimationEventHandler.NameTextDrop))
        .Event(0.42f, nameof(UIBossBannerAnimationEventHandler.TriggerCharacterAnimation))
        .Event(0.6f, nameof(UIBossBannerAnimationEventHandler.ShowHealthBar));

    public static void AddCurtain(Component parent)
    {
        var dimmer = parent.AddImage(BattleArt.Dimmer).Filling().Named("Dimmer").Hidden();
        var banner = parent.AddLayer("Boss Banner").Hidden();
        var band = banner.AddImage(null, 6000, BandHeight).Tinted(Hue.Red.Dark.WithAlpha(0.92f)).At(Alignment.Center, 0, BandDrop).Named("Band");
        foreach (var edge in (Alignment[])[Alignment.Top, Alignment.Bottom])
            band.AddImage(null, 6000, 10).Tinted(Theme.Gold).On(edge);
        // While it is up, the band stands over the fight as the HUD does: the numbers keep off it and the bars under it fade, the
        // hero's as well, rather than show through it. It reaches far past the window's sides, so an empty strip of the window's width
        // stands for it.
        var clear = banner.AddLayer("Clear").With(new HudPiece()).Host.Rect;
        (clear.AnchorMin, clear.AnchorMax) = (new(0, 0.5f), new(1, 0.5f));
        (clear.OffsetMin, clear.OffsetMax) = (new(0, BandDrop - BandHeight / 2), new(0, BandDrop + BandHeight / 2));

        var title = band.AddRow().At(Alignment.Center, 0, 64).Named("Title").With(new CanvasGroup());
        title.AddIcon(Icons.Skull, 72);
        title.AddLabel("BOSS", TextStyle.Title);
        title.AddIcon(Icons.Skull, 72);
        var name = band.AddLabel("", TextStyle.Banner).Font(110).At(Alignment.Center, 0, -42).Named("Name");
        banner.Host.Add(new UIBossBannerAnimationEventHandler
        {
            titleTextDropAudio = banner.Host.AddSounds(Sfx.Slam),
            nameTextDropAudio = banner.Host.AddSounds(Sfx.Roar),
        });
        banner.Host.Add(new Animator { Controller = AnimationGraph.Playing(Announcement) });

        parent.AddImage(null).Filling().Tinted(Color.Clear).Named("Room Curtain").Host
            .Add(new UIRoomTransitionCurtain { bossDimmer = dimmer, bossBanner = banner.Host, bossNameLabel = name });
    }

    public static void AddHealthView(Component parent, SceneObject replacedMeter)
    {
        var layer = parent.AddLayer("Boss Health");
        var root = layer.AddBox(name: "Root").At(Alignment.TopRight, -Theme.Margin - BarWidth / 2, -80).Hidden();
        var bar = BattleBars.Health(root.AddBox(name: "Bar").At(Alignment.Center), BarWidth, 52);
        bar.root.AddIcon(Icons.Crown, 104).On(Alignment.Left, -14, 6);
        var ticks = layer.Host.AddSounds(Sfx.Tally);
        layer.Host.Add(new UIBossHealthView { root = root.Host, healthBar = bar, powerLevel = replacedMeter, fillSound = ticks });
    }

    /// <summary>A boss's portrait over what it dropped. The shipped result screen does without it.</summary>
    public static UIDungeonCompletedBossView AddSpoils(Component parent)
    {
        var card = parent.AddColumn(padding: 36).Backed(Surfaces.Plaque).Named("Boss Spoils");
        return card.Host.Add(new UIDungeonCompletedBossView
        {
            bossImage = card.AddIcon(null, 260),
            bonusLootLabel = card.AddLabel("Bonus loot", TextStyle.Heading),
            lootContainer = card.AddRow().Host,
            itemViewPrefab = ItemViews.Cell(),
        });
    }

    static void Drop(Poser pose, string line, float lands)
    {
        var fallen = pose.During(lands - FallShare, lands);
        pose.Scale(line, 3 - 2 * Ease.InQuad(fallen) + 0.08f * pose.Wobble(lands, lands + 0.1f)).Alpha(line, fallen);
    }
}
