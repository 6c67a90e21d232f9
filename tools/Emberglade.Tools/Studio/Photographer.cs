using SkiaSharp;

namespace Emberglade.Tools.Studio;

/// <summary>Takes and saves the pictures of one gallery entry.</summary>
sealed class Photographer(GameRenderer renderer, string pathStem, Vector2 size)
{
    // Staged worlds keep no files.
    static readonly DesktopPlatform Machine = new(Path.GetTempPath());

    /// <summary>The size asked for, in pixels.</summary>
    public Vector2 Size => size;

    public GameRenderer Renderer => renderer;
    public bool HasSeenErrors { get; private set; }
    public int Pictures { get; private set; }

    /// <summary>Texts and controls that covered one another in the pictures of the world.</summary>
    public int Overlaps { get; private set; }

    /// <summary>The farthest that the referee moved anything over the village from where it would lie alone, in canvas units, and where.</summary>
    public (float Units, string Where) LargestStray { get; private set; }

    /// <summary>Saves a picture of the world as it is now. A world of another size is first resized and given two frames.</summary>
    public void Take(World world, string moment = "")
    {
        if (world.ScreenSize != size)
        {
            world.ScreenSize = size;
            world.Step(Stage.FrameSeconds);
            world.Step(Stage.FrameSeconds);
        }
        world.Log.Written += Report;
        var picture = renderer.Capture(world);
        world.Log.Written -= Report;
        Save([picture], columns: 1, moment);
        Inspect(world, moment);
    }

    public void TakeAfter(float seconds, Player player, string moment = "")
    {
        player.Wait(seconds);
        Take(player.World, moment);
    }

    /// <summary>Gives the player's window the size of the pictures.</summary>
    public Player Fit(Player player)
    {
        player.Resize((int)size.X, (int)size.Y);
        return player;
    }

    /// <summary>An empty world whose errors are reported.</summary>
    public World NewWorld(Vector2? screenSize = null)
    {
        var world = new World(Machine) { ScreenSize = screenSize ?? size };
        world.Log.Written += Report;
        return world;
    }

    /// <summary>Saves pictures of one size as a grid.</summary>
    public void Save(IReadOnlyList<Raster> cells, int columns, string moment = "")
    {
        var (width, height) = (cells[0].Width, cells[0].Height);
        using var surface = SKSurface.Create(new SKImageInfo(width * columns, height * ((cells.Count + columns - 1) / columns)));
        surface.Canvas.Clear(SKColors.DimGray);
        for (int i = 0; i < cells.Count; i++)
        {
            using var image =
                SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque), cells[i].Pixels);
            surface.Canvas.DrawImage(image, i % columns * width, i / columns * height, SKSamplingOptions.Default);
        }

        string path = moment == "" ? $"{pathStem}.png" : $"{pathStem}-{moment}.png";
        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.AsSpan());
        Pictures++;
        Console.WriteLine(cells.Count > 1 ? path
            : $"{path}  ({renderer.Gpu.DrawCalls} draw calls, {renderer.Gpu.Triangles:N0} triangles, fresh shadows included)");
    }

    void Inspect(World world, string moment)
    {
        var found = OverlapInspector.Inspect(world);
        Overlaps += found.Count;
        string picture = Path.GetFileName(moment == "" ? pathStem : $"{pathStem}-{moment}");
        foreach (var overlap in found) Console.WriteLine($"OVERLAP in {picture}: {overlap}");
        var (units, what) = OverlapInspector.LargestStray(world);
        if (units > LargestStray.Units) LargestStray = (units, $"{what} in {picture}");
    }

    void Report(LogEntry entry)
    {
        if (!entry.IsError) return;
        HasSeenErrors = true;
        Console.Error.WriteLine($"ERROR in {Path.GetFileName(pathStem)}: {entry}");
    }
}
