namespace Emberglade.Tools.Studio;

/// <summary>Plays a world to the moments worth seeing, and calls <see cref="Photographer.Take"/> at each.</summary>
sealed record Scenario(string Name, Action<Photographer> Play) : GalleryEntry(Name)
{
    /// <summary>Plays a situation. Each moment that is asked for is taken after a pause in which the screen settles.</summary>
    public static Scenario In(Situation situation, string name, Action<Player, Action<string>> play, float pauseSeconds = 0.5f) =>
        new(name, camera =>
        {
            using var player = camera.Fit(Player.In(situation));
            play(player, moment => camera.TakeAfter(pauseSeconds, player, moment));
        });

    public override void Shoot(Photographer photographer) => Play(photographer);
}
