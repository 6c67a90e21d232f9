namespace Emberglade.Content.Screens.Shared;

/// <summary>Gives a button a pale face while the rules paint its caption in the shortfall red, which a glossy green would drown.</summary>
sealed class ShortfallFace : Component
{
    [Authored] public Label Caption { get; set; } = null!;
    [Authored] public Image Face { get; set; } = null!;
    [Authored] public Sprite Ready { get; set; } = null!;
    [Authored] public Sprite Short { get; set; } = null!;

    protected override void OnLateFrame() => Face.Sprite = Caption.Color == CostText.Shortfall ? Short : Ready;
}
