namespace Emberglade.Content.Minigames.Screens;

/// <summary>Keeps a screen element over a point of the world, as the main camera sees it.</summary>
public sealed class PinnedToPlace : Component
{
    [Authored] public Vector3 Place { get; set; }

    protected override void OnLateFrame() => Host.Position = Camera.Main.WorldToScreen(Place).WithZ(0);
}
