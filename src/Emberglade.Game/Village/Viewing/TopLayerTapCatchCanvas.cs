namespace Emberglade.Game.Village.Viewing;

/// <summary>A full-screen layer above everything else that swallows every press.</summary>
public sealed class TopLayerTapCatchCanvas : Component
{
    static readonly PerWorld<int> LiveCount = new();

    public Action? onTap;

    /// <summary>One is up, so that the buttons under it cannot be pressed.</summary>
    public static bool IsCatchingTaps => LiveCount.Value > 0;

    /// <summary>A tap on a button that this catcher holds grey is told why, rather than passed on as a tap anywhere.</summary>
    public void OnTap()
    {
        if (HeldButtonUnder(VillagePointer.Position) is { } held) held.Refuse();
        else onTap?.Invoke();
    }

    /// <summary>Also on a canvas that takes no presses meanwhile, as the village's while the camera is led.</summary>
    static Button? HeldButtonUnder(Vector2 point)
    {
        var shown = ScreenSystem.Current.Survey();
        for (var index = shown.Count - 1; index >= 0; index--)
        {
            if (shown[index].Component is Button { Interactable: false, ExplainsRefusal: true } button
                && shown[index].Clip.Contains(point) && button.Host.Rect.ContainsScreenPoint(point))
                return button;
        }
        return null;
    }

    protected override void OnEnable() => LiveCount.Value++;

    protected override void OnDisable() => LiveCount.Value--;
}
