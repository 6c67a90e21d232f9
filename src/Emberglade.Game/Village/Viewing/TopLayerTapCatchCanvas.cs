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

    static Button? HeldButtonUnder(Vector2 point) => PointerRouter.Current.HitsAt(point)
        .Select(hit => hit.FindAbove<Button>())
        .FirstOrDefault(button => button is { Interactable: false, ExplainsRefusal: true });

    protected override void OnEnable() => LiveCount.Value++;

    protected override void OnDisable() => LiveCount.Value--;
}
