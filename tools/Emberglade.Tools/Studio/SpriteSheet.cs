/*
 * Lays sprites out in a grid on one canvas, using anchors as fractions of the screen, and takes a
 * single picture of that world. The canvas joins the scene only once all cells are placed, and one
 * step then runs before the picture.
 */
namespace Emberglade.Tools.Studio;

/// <summary>Sprites side by side on a panel's colour, each over its name.</summary>
sealed record SpriteSheet(string Name, IEnumerable<Sprite> Sprites) : GalleryEntry(Name)
{
    public Color Background { get; init; } = 0xFBEBC8;

    public override void Shoot(Photographer photographer)
    {
        using var world = photographer.NewWorld();
        var sprites = Sprites.ToList();
        // Columns follow the picture's shape to keep cells nearly square: 12 sprites at 1600 by
        // 900 give 4.6, so 5 columns and 3 rows. At least one sprite is needed, as zero columns
        // cannot divide.
        int columns = Maths.CeilToInt(MathF.Sqrt(sprites.Count * photographer.Size.X / photographer.Size.Y));
        var cell = Vector2.One / new Vector2(columns, (sprites.Count + columns - 1) / columns);
        var canvas = new SceneObject("Canvas").Add<Canvas>().Host;
        Place(canvas, new Image { Color = Background }, Vector2.Zero, Vector2.One);
        for (int i = 0; i < sprites.Count; i++)
        {
            // Anchors count upwards from the bottom, so the row is subtracted from 1 to start at
            // the top.
            var corner = new Vector2(i % columns * cell.X, 1 - (i / columns + 1) * cell.Y);
            Place(canvas, new Image { Sprite = sprites[i], KeepsAspect = true }, corner + cell * new Vector2(.06f, .2f),
                corner + cell * .94f);
            Place(canvas, new Label { Text = sprites[i].Name, FontSize = 20, ShrinksToFit = true, MinFontSize = 12, Color = 0x3B2349 },
                corner, corner + cell * new Vector2(1, .2f));
        }
        canvas.AddToScene();
        world.Step(Stage.FrameSeconds);
        photographer.Take(world);
    }

    static void Place(SceneObject canvas, Graphic graphic, Vector2 min, Vector2 max)
    {
        var rect = canvas.AddChild("Cell").Add(graphic).Host.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (min, max, Vector2.Zero);
    }
}
