namespace Emberglade.Content.Screens.Kit;

/// <summary>Fills a gap: its picture shows only while all that it stands in for is hidden.</summary>
public sealed class StandIn : Component
{
    [Authored] public SceneObject Picture { get; set; } = null!;
    [Authored] public SceneObject[] For { get; set; } = [];

    protected override void OnLateFrame() => Picture.SetActive(!Array.Exists(For, other => other.IsActiveSelf));
}
