namespace Emberglade.Game.Dungeons.Combat;

/// <summary>The texts that float over a fight.</summary>
static class BattleText
{
    const string PickUpQueue = "item pick up";

    static readonly Vector3 OverHead = new(0, 80, 0);
    static readonly Vector3 HighOverHead = new(0, 100, 0);
    static readonly Vector3 GentleRise = new(0, 120, 0);
    static readonly Vector3 QuickRise = new(0, 200, 0);
    static readonly Vector3 BeyondChest = new(0, 0, 10);

    /// <summary>How many rows a number may climb to find room, before it tries either side.</summary>
    const int MostRows = 4;

    /// <summary>Clear space kept around a number, in screen pixels.</summary>
    const float NumberMargin = 4;

    /// <summary>The numbers still showing, each with the world point it hangs over and its shift and size in screen pixels.</summary>
    static readonly PerWorld<List<(UIFloatingText Text, Vector3 Point, Vector2 Offset, Vector2 Size)>?> Numbers = new();

    static UIFloatingTextLayer Layer => UIFloatingTextLayer.minigameInstance;

    /// <summary>
    /// Pops a number over a point, on the first spot that no other number and no health bar takes: numbers that land together
    /// stack upwards, and then spread to either side.
    /// </summary>
    /// <param name="target">Whose bar shows from this hit on, if it was hidden.</param>
    public static void ShowNumber(string text, Color color, float scale, Vector3 position, Health target)
    {
        var floating = Layer.ShowFloatingText(new(text, color, scale, OverHead, Vector3.Zero, bounce: true)
        {
            anchorType = UIFloatingTextLayer.FloatingTextParameters.AnchorType.WorldAnchor,
            worldPosition = position,
        });
        var numbers = Numbers.Value ??= [];
        numbers.RemoveAll(number => !number.Text.IsAlive());
        if (Camera.FindMain() is not { } camera)
            return;

        var size = floating.SizeInPixels + new Vector2(2 * NumberMargin);
        var over = camera.WorldToScreen(position).XY() + OverHead.XY();
        var taken = numbers.Select(number => Area.Around(camera.WorldToScreen(number.Point).XY() + OverHead.XY() + number.Offset, number.Size))
            .Concat(ShownHealthBars(target)).ToList();
        var offset = RoomFor(size, over, taken);
        floating.Shift(offset);
        numbers.Add((floating, position, offset, size));
    }

    static Vector2 RoomFor(Vector2 size, Vector2 over, List<Area> taken)
    {
        float[] sides = [0, -0.6f, 0.6f];
        var tries = from side in sides from row in Enumerable.Range(0, MostRows + 1) select new Vector2(side * size.X, row * size.Y);
        return tries.FirstOrDefault(shift => !taken.Any(Area.Around(over + shift, size).Overlaps), new Vector2(0, MostRows * size.Y));
    }

    static IEnumerable<Area> ShownHealthBars(Health target) =>
        PerWorld.Find<UICanvasManager>()?.floatingLayer.FindAllBelow<UIHealthBar>(includeInactive: true)
            .Where(bar => bar.isVisible || bar.health == target)
            .Select(bar => bar.root.ScreenArea) ?? [];

    public static void ShowPickUp(string text, Color color)
    {
        if (Actor.Player is { } player)
            Layer.CreateFloatingText(text, color, 1.1f, player.Position, OverHead, GentleRise, true, player.Host, PickUpQueue);
    }

    public static void ShowLevelUp(Actor player) =>
        Layer.CreateFloatingText("Power Level Up!", new Color(0.85f, 0.9f, 1), 1.8f, player.Position, HighOverHead, QuickRise, true,
            player.Host, null);

    public static void ShowVictory(SceneObject chest) =>
        Layer.CreateFloatingText("Victorious!", new Color(1, 1, 0), 2.2f, chest.Position + BeyondChest,
            HighOverHead, QuickRise, true, chest, null);
}
