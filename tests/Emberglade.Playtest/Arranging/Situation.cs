namespace Emberglade.Playtest.Arranging;

/// <summary>A starting point for a test or a picture: how the game is booted, and what is done to the new village before play.</summary>
public sealed record Situation
{
    public GameSettings Settings { get; init; } = new();

    /// <summary>Changes the authored scene, at every launch.</summary>
    public Action<MainScene>? Adjust { get; init; }

    /// <summary>Changes the running village once, usually through <see cref="Seed"/>. The game is then saved and relaunched.</summary>
    public Action<Player>? Arrange { get; init; }

    public Situation InDevelopment() => this with { Settings = Settings with { Environment = GameMode.Environment.Development } };

    public Situation Adjusted(Action<MainScene> adjust) => this with { Adjust = Adjust + adjust };

    public Situation Then(Action<Player> arrange) => this with { Arrange = Arrange + arrange };

    public Situation Then(Action arrange) => Then(_ => arrange());
}
