namespace Emberglade.Content.Dungeons.Screens;

/// <summary>The bars that float over fighters.</summary>
static class BattleBars
{
    const float Width = 130;

    /// <summary>The thin bars hang just under the health bar.</summary>
    const float ThinBarHeight = 16, ThinBarRise = 6;

    /// <summary>
    /// The room kept round a bar, in canvas units: a foe's bar and the numbers keep off one another's by it, and a little more off
    /// the hero's, whose bars a foe's bar stood on as if they were one stack.
    /// </summary>
    const float Gap = 6, HeroGap = 24;

    /// <summary>White, so that the rules can colour it.</summary>
    static Sprite Fill => Surfaces.Rounded;

    public static void Register()
    {
        Assets.Register(Spawner.HealthBarPath, () => Health(Containers.Template("Health Bar").At(Alignment.Center), Width, 28, overFighter: true));
        Assets.Register(Spawner.EnergyBarPath, () => Thin(new UIEnergyBar()));
        Assets.Register(Spawner.ReloadBarPath, () =>
        {
            var bar = Thin(new UIReloadBar { ammunitionColor = Theme.Gold, reloadColor = Theme.Paper });
            bar.label = bar.root.AddLabel("Deep breath", TextStyle.LightSmall).On(Alignment.Top, 0, 58).Host;
            return bar;
        });
    }

    /// <param name="overFighter">
    /// It hangs over a fighter: a foe's rises off the bars of others, and fades where it finds no room so near or the HUD lies over
    /// it; the hero's keeps its place, and all keep off it.
    /// </param>
    public static UIHealthBar Health(LayoutRect host, float width, float height, bool overFighter = false)
    {
        var bar = host.Host.Add(new UIHealthBar { screenPositionOffset = new(0, 28), heroGap = HeroGap });
        bar.root = AddTrack(host, width, height).With(new Refereed
        {
            Rank = ScreenRanks.HealthBar,
            Stays = !overFighter,
            Rises = overFighter,
            Fades = overFighter,
            Margin = overFighter ? Gap : 0,
        });
        bar.burnFill = AddFill(bar.root, Theme.Cream);
        bar.fill = AddFill(bar.root, Theme.Bad);
        bar.label = bar.root.AddLabel("", TextStyle.LightSmall).At(Alignment.Center, 0, 6);
        return bar;
    }

    static T Thin<T>(T bar) where T : UIBar
    {
        Containers.Template(typeof(T).Name).At(Alignment.Center).Host.Add(bar);
        // Kept clear as the health bar is, so that a fight's numbers give way to it too.
        bar.root = AddTrack(bar, Width - 12, ThinBarHeight).At(Alignment.Center, 0, ThinBarRise)
            .With(new Refereed { Rank = ScreenRanks.HealthBar, Stays = true, Margin = HeroGap });
        bar.fill = AddFill(bar.root, Theme.Gold);
        return bar;
    }

    static LayoutRect AddTrack(Component parent, float width, float height) =>
        parent.AddImage(Surfaces.Rounded, width, height).Tinted(Theme.Night).At(Alignment.Center).Host.Rect;

    static Image AddFill(LayoutRect track, Color color) => track.AddImage(Fill).Tinted(color).Filling(4);
}
