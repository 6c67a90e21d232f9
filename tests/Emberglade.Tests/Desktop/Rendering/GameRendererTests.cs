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

    static Color ColorOf(int index) => new(index * 20 / 255f, 1 - index * 20 / 255f, .5f, 1);

    static SvgSprite Square(string name, Color color)
    {
        string fill = string.Create(CultureInfo.InvariantCulture,
            $"rgb({(int)(color.Rgba.X * 255)},{(int)(color.Rgba.Y * 255)},{(int)(color.Rgba.Z * 255)})");
        return new(name, () => $"""<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><rect width="64" height="64" fill="{fill}"/></svg>""");
    }
}
