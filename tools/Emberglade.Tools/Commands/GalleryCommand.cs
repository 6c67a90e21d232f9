/*
 * Shoots the gallery entries that match a filter into a folder and fails on any error or overlap.
 * Run reads the arguments, gathers entries from the areas, and gives each its own photographer on
 * one shared unseen window. The totals are read from the photographers once the shooting is over.
 */
using System.Globalization;

namespace Emberglade.Tools.Commands;

/// <summary>Writes a PNG of each gallery entry through the real renderer. An entry that fails is reported, and the rest go on.</summary>
sealed class GalleryCommand : ICommand
{
    public string Usage => "gallery FOLDER [FILTER] [--size WxH]";

    public int Run(string[] arguments)
    {
        int option = Array.IndexOf(arguments, "--size");
        var size = option < 0 ? new(1280, 720) : ParseSize(arguments.ElementAtOrDefault(option + 1));
        // ParseSize has already refused a missing size, so option + 2 is at most the length. "out
        // --size 800x600 menu" leaves "out" and "menu".
        string[] rest = option < 0 ? arguments : [.. arguments[..option], .. arguments[(option + 2)..]];
        if (rest.Length is not (1 or 2)) throw new UsageException("The gallery needs a folder to write to.");

        var all = Discovery.All<IGalleryArea>().SelectMany(EntriesOf).ToList();
        var chosen = all.FindAll(entry => Discovery.Matches(entry.Name, rest.ElementAtOrDefault(1) ?? ""));
        if (chosen.Count == 0)
            throw new UsageException($"No entry matches. There are: {string.Join(", ", all.Select(entry => entry.Name))}");

        Directory.CreateDirectory(rest[0]);
        using var window = GameWindow.OpenUnseen();
        var photographers = chosen.ConvertAll(entry => new Photographer(window.Renderer, Path.Combine(rest[0], entry.Name), size));
        // Count drives the shooting, so it must come before the sums below. Entry i belongs to
        // photographer i.
        int failures = chosen.Where((entry, i) => !TryShoot(entry, photographers[i])).Count();
        int overlaps = photographers.Sum(photographer => photographer.Overlaps);
        var stray = photographers.Select(photographer => photographer.LargestStray).MaxBy(stray => stray.Units);
        Console.WriteLine($"Farthest moved over the village: {stray.Units:0} units, {stray.Where}");
        Console.WriteLine($"{photographers.Sum(photographer => photographer.Pictures)} pictures, {overlaps} overlaps");
        return failures > 0 || overlaps > 0 ? 1 : 0;
    }

    static List<GalleryEntry> EntriesOf(IGalleryArea area)
    {
        // Spreading into a list here runs a lazy area inside the try. One that throws becomes an
        // entry that fails when shot, so the other areas go on.
        try { return [.. area.Entries()]; }
        catch (Exception exception) { return [new Scenario(area.GetType().Name, _ => throw new AggregateException(exception))]; }
    }

    static bool TryShoot(GalleryEntry entry, Photographer photographer)
    {
        try
        {
            entry.Shoot(photographer);
            // An entry can fail without throwing.
            return !photographer.HasSeenErrors;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"FAILED {entry.Name}: {exception}");
            return false;
        }
    }

    /// <summary>
    /// Null, "1280", "0x720" and "1280X720" all end in the usage error.
    /// </summary>
    static Vector2 ParseSize(string? text) =>
        text?.Split('x') is [var across, var down] && int.TryParse(across, CultureInfo.InvariantCulture, out int width)
            && int.TryParse(down, CultureInfo.InvariantCulture, out int height) && width > 0 && height > 0
            ? new(width, height)
            : throw new UsageException("A size is written like 1280x720.");
}
