namespace Emberglade.Content.Campaign.Screens;

/// <summary>Keeps a floater out of sight until the story comes to it, so that a newcomer is beckoned by one thing at a time.</summary>
sealed class HeldBack : Component
{
    const float FadeSeconds = 0.3f;

    CanvasGroup group = null!;

    /// <summary>The tutorial to wait for.</summary>
    [Authored] public string Until { get; set; } = "";

    /// <summary>Shown all the same while this is, for a player who has gone ahead of the story.</summary>
    [Authored] public SceneObject? Unless { get; set; }

    bool IsEarly => !Account.instance.completedTutorials.Contains(Until) && Tutorial.tutorialsByName.ContainsKey(Until)
        && Unless?.IsActiveSelf != true;

    protected override void OnCreate() => group = Host.Add<CanvasGroup>();

    protected override void OnLateFrame() => group.Alpha = IsEarly ? 0 : group.Alpha + Time.UnscaledDelta / FadeSeconds;
}
