using System.Runtime.InteropServices;

namespace Emberglade.Engine.UI.Drawing;

/// <summary>All the screens of a frame as flat quads, back to front, ready to be batched.</summary>
public sealed class ScreenDrawList
{
    readonly List<ScreenQuad> quads = [];
    ShownElement element;
    Matrix3x2 toScreen;

    public ReadOnlySpan<ScreenQuad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>What the current world shows. The list is reused by the next call.</summary>
    public static ScreenDrawList Collect()
    {
        var list = ScreenSystem.Current.DrawList;
        list.quads.Clear();
        var shown = ScreenSystem.Current.Survey();
        for (int i = 0; i < shown.Count; i++) list.Draw(shown[i]);
        return list;
    }

    /// <summary>Adds a sprite that is placed in screen pixels and turned anticlockwise, such as a particle.</summary>
    public void AddSprite(Sprite? sprite, Vector2 center, Vector2 size, float degrees, Color color)
    {
        var own = toScreen;
        toScreen = Matrix3x2.CreateRotation(Maths.ToRadians(degrees)) * Matrix3x2.CreateTranslation(center);
        AddImage(new(-size.X / 2, -size.Y / 2, size.X, size.Y), new(0, 0, 1, 1), color, sprite, size);
        toScreen = own;
    }

    /// <summary>Areas are in the element's own units; <paramref name="spriteSize"/> is what the whole sprite would span in them.</summary>
    internal void AddImage(Area area, Area texture, Color color, Sprite? sprite, Vector2 spriteSize)
    {
        var quad = Rectangle(area, texture);
        quad.Repeats = texture.X < 0 || texture.Y < 0 || texture.Max.X > 1.001f || texture.Max.Y > 1.001f;
        Add(quad, color, sprite, spriteSize);
    }

    /// <summary>Adds the triangle between an area's centre and two points given as shares of it.</summary>
    internal void AddWedge(Area area, Vector2 from, Vector2 to, Color color, Sprite? sprite)
    {
        ScreenQuad quad = default;
        (quad.LowerLeft, quad.LowerLeftUv) = Corner(area.Center, new(0.5f));
        (quad.UpperLeft, quad.UpperLeftUv) = Corner(area.Min + area.Size * from, from);
        (quad.UpperRight, quad.UpperRightUv) = (quad.LowerRight, quad.LowerRightUv) = Corner(area.Min + area.Size * to, to);
        Add(quad, color, sprite, area.Size);
    }

    internal void AddGlyph(Area area, Area texture, Color color, float edge) =>
        Add(Rectangle(area, texture) with { GlyphEdge = edge }, color, null, default);

    void Draw(ShownElement shown)
    {
        if (shown.Component is not IScreenDrawable drawable || shown.Tint.A <= 0) return;
        element = shown.Component is Graphic { IsGrey: true } ? shown with { IsGrey = true } : shown;
        toScreen = LayoutRect.ScreenMatrixOf(shown.Component.Host);
        drawable.AddQuads(this);
    }

    ScreenQuad Rectangle(Area area, Area texture)
    {
        ScreenQuad quad = default;
        (quad.LowerLeft, quad.LowerLeftUv) = Corner(area.Min, texture.Min);
        (quad.UpperLeft, quad.UpperLeftUv) = Corner(new(area.X, area.Max.Y), new(texture.X, texture.Max.Y));
        (quad.UpperRight, quad.UpperRightUv) = Corner(area.Max, texture.Max);
        (quad.LowerRight, quad.LowerRightUv) = Corner(new(area.Max.X, area.Y), new(texture.Max.X, texture.Y));
        return quad;
    }

    (Vector2 Position, Vector2 Uv) Corner(Vector2 local, Vector2 texture) =>
        (Vector2.Transform(local, toScreen), new(texture.X, 1 - texture.Y));

    void Add(ScreenQuad quad, Color color, Sprite? sprite, Vector2 spriteSize)
    {
        var min = Vector2.Min(Vector2.Min(quad.LowerLeft, quad.UpperLeft), Vector2.Min(quad.UpperRight, quad.LowerRight));
        var max = Vector2.Max(Vector2.Max(quad.LowerLeft, quad.UpperLeft), Vector2.Max(quad.UpperRight, quad.LowerRight));
        if (color.A <= 0 || !element.Clip.Overlaps(Area.Between(min, max))) return;

        var scale = new Vector2(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
        quads.Add(quad with
        {
            Color = color * element.Tint,
            Sprite = sprite,
            SpritePixels = Vector2.Abs(spriteSize) * scale,
            IsGrey = element.IsGrey,
            Clip = element.Clip,
            ClipSoftness = element.ClipSoftness,
        });
    }
}
