using System.Globalization;

namespace Emberglade.Tests.Desktop.Rendering;

/// <summary>Frames drawn by the real renderer, in a window that is never shown.</summary>
public sealed class GameRendererTests : ScreenTest
{
    // A picture this wide is kept at 1448 texels, so that four fill the texture of pictures on a graphics card and in software alike.
    const int LargeSide = 1400, LargePictures = 8, SmallSide = 60, SmallPictures = 12, MostFramesToWait = 600;

    [WindowFact]
    public void PicturesOnShowStayInEveryFrameWhileNewLargeOnesOverfillTheTexture()
    {
        using var window = GameWindow.OpenUnseen();
        var renderer = window.Renderer;
        var small = Enumerable.Range(0, SmallPictures)
            .Select(i => Canvas.AddImage(Square($"small {i}", ColorOf(i)), SmallSide, SmallSide)
                .At(Alignment.BottomLeft, 20 + i % 2 * (SmallSide + 20), 20 + i / 2 * (SmallSide + 20)))
            .ToList();
        var large = Canvas.AddImage(null, LargeSide, LargeSide).At(Alignment.TopRight);
        player.Step();
        for (int i = 0; i < LargePictures; i++)
        {
            large.Sprite = Square($"large {i}", new(1, .9f, .7f));
            player.Step();
            int frames = 0;
            do
            {
                renderer.Draw(player.World);
                Assert.True(renderer.PicturesLeftOut <= (i == 0 ? SmallPictures + 1 : 1),
                    $"{renderer.PicturesLeftOut} pictures were left out while large picture {i} was made.");
                player.Step();
            }
            while (renderer.PicturesLeftOut > 0 && ++frames < MostFramesToWait);
            Assert.Equal(0, renderer.PicturesLeftOut);
        }

        // The pictures that were moved to make room are still themselves.
        var frame = renderer.Capture(player.World);
        for (int i = 0; i < SmallPictures; i++)
        {
            var center = small[i].Host.Rect.ScreenArea.Center;
            int at = ((frame.Height - 1 - (int)center.Y) * frame.Width + (int)center.X) * 4;
            var expected = ColorOf(i).Rgba * 255;
            for (int channel = 0; channel < 3; channel++)
                Assert.InRange(frame.Pixels[at + channel], expected[channel] - 3, expected[channel] + 3);
        }
    }

    [WindowFact]
    public void APortraitWhoseMeshesAreBuiltIsInTheFirstFrameThatShowsIt()
    {
        using var window = GameWindow.OpenUnseen();
        var renderer = window.Renderer;
        Canvas.AddImage(Sprite.Portrait("shed", () => Buildings.Model(StructureNames.WoodShed)), 200, 200).At(Alignment.BottomLeft);
        player.Step();
        renderer.Capture(player.World);

        Canvas.AddImage(Sprite.Portrait("shed again", () => Buildings.Model(StructureNames.WoodShed)), 300, 300).At(Alignment.TopRight);
        player.Step();
        renderer.Draw(player.World);
        Assert.Equal(0, renderer.PicturesLeftOut);
    }

    [WindowFact]
    public void TheSlantedEdgeOfASolidIsSoftenedOverTheStairsOfItsPixels()
    {
        using var window = GameWindow.OpenUnseen();
        new SceneObject("Camera") { Position = new(0, 0, -10) }.AddToScene()
            .Add(new Camera { IsMain = true, IsOrthographic = true, OrthographicSize = 5, Background = 0xFFFFFF });
        // A black slab, unlit, turned by 8 degrees: its top edge climbs one pixel in about seven, so each column crosses it once.
        var slab = Shape.Mesh("Slab", shape => shape.Box(Vector3.Zero, new(30, 6, 1), 0x000000, turn: new(0, 0, 8)));
        new SceneObject("Slab").AddToScene().Add(new MeshRenderer { Mesh = slab, Material = Material.Default with { IsUnlit = true, IsTwoSided = true }, CastsShadows = false });
        player.Step();
        var frame = window.Renderer.Capture(player.World);

        // Down each column in the middle, the first pixel that is neither the white sky nor the black slab lies on the edge.
        int softened = 0, columns = 0;
        for (int x = frame.Width / 3; x < frame.Width * 2 / 3; x++, columns++)
        {
            for (int y = 0; y < frame.Height; y++)
            {
                byte green = frame.Pixels[(y * frame.Width + x) * 4 + 1];
                if (green is > 40 and < 200) { softened++; break; }
            }
        }
        Assert.True(softened > columns * 3 / 4, $"Only {softened} of {columns} columns cross the slab's edge through a softened pixel.");
    }

    static Color ColorOf(int index) => new(index * 20 / 255f, 1 - index * 20 / 255f, .5f, 1);

    static SvgSprite Square(string name, Color color)
    {
        string fill = string.Create(CultureInfo.InvariantCulture,
            $"rgb({(int)(color.Rgba.X * 255)},{(int)(color.Rgba.Y * 255)},{(int)(color.Rgba.Z * 255)})");
        return new(name, () => $"""<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><rect width="64" height="64" fill="{fill}"/></svg>""");
    }
}
