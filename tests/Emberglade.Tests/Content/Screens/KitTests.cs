/*
 * Drives shared screen parts through the player that ScreenTest supplies: an open panel must block
 * taps on what lies behind it and fit a wide and a tall window, and each icon must yield strong
 * pixels.
 */
namespace Emberglade.Tests.Content.Screens;

public sealed class KitTests : ScreenTest
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(600, 1000)]
    public void APanelBlocksWhatIsBehindItUntilItIsClosed(int width, int height)
    {
        player.Resize(width, height);
        var behind = Canvas.AddButton("Behind").At(Alignment.BottomLeft);
        var panel = Canvas.AddPanel("Largest", Panels.MaxWidth, Panels.MaxHeight, onClose: () => { });
        panel.Close!.OnTap(() => panel.Root.SetActive(false));
        panel.Root.SetActive(true);
        Assert.False(player.CanTap(behind.Host));

        player.Wait(1);
        // One unit of slack lets through edges that land on the window's border. Two opposite
        // corners are enough to place a rectangle.
        var window = new Area(0, 0, width, height).Grown(1);
        Assert.All(player.Shown<Image>(), image => Assert.True(
            window.Contains(image.Host.Rect.ScreenArea.Min) && window.Contains(image.Host.Rect.ScreenArea.Max), image.Host.Path));
        player.Tap(Icons.Close);
        Assert.True(player.CanTap(behind.Host));
    }

    [Fact]
    public void EveryIconDrawsSomething()
    {
        // The limit is compared with channel values one by one, so a single channel above 200
        // passes an icon and a blank one fails.
        const int Side = 8, MostlyOpaque = 200;
        var icons = typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<SvgSprite>().ToList();
        Assert.NotEmpty(icons);
        Assert.All(icons, icon => Assert.Contains(icon.Rasterise(Side, Side), channel => channel > MostlyOpaque));
    }
}
