namespace Emberglade.Content.Village.Screens;

/// <summary>The note that pops up when the player is out of energy.</summary>
static class OutOfEnergyScreen
{
    public static void Add(SceneObject notices)
    {
        var popup = notices.AddLayer("Out Of Energy").Untouchable().Host.Add<UIOutOfEnergy>();
        popup.outOfEnergySFX = popup.Host.Add(new AudioSource { Clip = Sfx.OutOfEnergy, PlaysOnEnable = false });

        var plaque = popup.AddSurface(Surfaces.Plaque, 560, 190).At(Alignment.Center, 0, 295).Hidden();
        popup.root = plaque.Host;
        plaque.Host.Add<PanelWindow>();
        // Kept out of the HUD, as a short window's task card reaches under where it pops up.
        plaque.With(new Refereed { Rank = ScreenRanks.Announcement });
        popup.rootSoftMask = plaque.Host.Add<Mask>();
        plaque.AddIcon(Icons.Energy, 140).At(Alignment.Left, 28, 4).Rocking();
        plaque.AddLabel("Out of energy!", TextStyle.Heading).Tinted(Theme.Bad).On(Alignment.Top, 70, -50);
        popup.timerLabel = plaque.AddLabel("", TextStyle.Strong).On(Alignment.Bottom, 70, 72);
    }
}
