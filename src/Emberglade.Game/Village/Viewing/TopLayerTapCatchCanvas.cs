namespace Emberglade.Game.Village.Viewing;

/// <summary>A full-screen layer above everything else that swallows every press.</summary>
public sealed class TopLayerTapCatchCanvas : Component
{
    static readonly PerWorld<int> LiveCount = new();

    public Action? onTap;

    /// <summary>One is up, so that the buttons under it cannot be pressed.</summary>
    public static bool IsCatchingTaps => LiveCount.Value > 0;

    public void OnTap() => onTap?.Invoke();

    protected override void OnEnable() => LiveCount.Value++;

    protected override void OnDisable() => LiveCount.Value--;
}
