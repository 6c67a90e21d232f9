namespace Emberglade.Desktop.Window;

/// <summary>
/// Does on other cores, while the window opens, what would otherwise be done at first sight. The scene is built once in a world that is
/// thrown away, which loads and compiles the code that builds it and tells what art it needs, and the launch is played once in another,
/// on the player's files but writing to none of them.
/// </summary>
public sealed class Rehearsal
{
    Rehearsal(Task<ArtList> art, Task done) => (Art, Done) = (art, done);

    /// <summary>What the scene may come to show, as soon as that is known.</summary>
    public Task<ArtList> Art { get; }

    /// <summary>Done once all of the rehearsal's work is.</summary>
    public Task Done { get; }

    public static Rehearsal Begin(IPlatform platform)
    {
        // Whichever thread first asks the pool for work starts its threads, which costs it a few milliseconds. Without this that would
        // be the first background autosave, in the first frame of play.
        ThreadPool.UnsafeQueueUserWorkItem(static _ => { }, null);

        var bold = OnOwnThread(() => GlyphAtlas.PrepareCommonLetters(isBold: true));
        var plain = OnOwnThread(() =>
        {
            ReadAndWriteAVillage(platform);
            GlyphAtlas.PrepareCommonLetters(isBold: false);
        });
        var art = Task.Factory.StartNew(() => ListArt(platform), TaskCreationOptions.LongRunning);
        var load = OnOwnThread(() => PlayTheLoad(new RehearsalPlatform(platform)));
        var sprites = OnOwnThread(() =>
        {
            foreach (var sprite in art.Result.Sprites.OfType<SvgSprite>()) sprite.Prepare();
        });
        return new(art, Task.WhenAll(bold, plain, art, sprites, load));
    }

    // The pool's threads are left free for what is wanted at once. A fault here recurs on the main loop, which logs it.
    static Task OnOwnThread(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    static ArtList ListArt(IPlatform platform)
    {
        using var world = new World(platform);
        var scene = new MainScene(new(MainScene.Name), GameSettings.OfThisBuild);
        scene.Install();
        return new(scene.Holder, Assets.Paths.Select(Assets.Load<object>));
    }

    /// <summary>
    /// Plays a launch headless, to a few frames past the loading screen, and returns the errors that it logged. Played on the player's
    /// own village while the window opens, it leaves the main loop the code of its first frames already loaded and compiled.
    /// </summary>
    /// <exception cref="TimeoutException">The loading screen never went.</exception>
    public static List<LogEntry> PlayTheLoad(IPlatform platform)
    {
        const int MostFrames = 100, FramesAfterLoad = 10;
        const float FrameSeconds = .1f; // the longest that a frame may stand for

        using var world = new World(platform);
        var errors = new List<LogEntry>();
        world.Log.Written += entry => { if (entry.IsError) errors.Add(entry); };
        // Its village is thrown away, so what it builds need not be collected under the curtain.
        using (world.Enter()) GameContent.Boot(world, GameSettings.OfThisBuild with { CollectsTheLoad = false });
        var loaders = world.FindAll<LevelLoader>();
        for (int frame = 0, after = 0; after < FramesAfterLoad; frame++)
        {
            if (frame == MostFrames) throw new TimeoutException($"The loading screen was still up after {MostFrames} frames.");
            world.Step(FrameSeconds);
            if (loaders.TrueForAll(static loader => !loader.IsAlive())) after++;
        }
        OpenTheDungeonMenu(world, FrameSeconds);
        return errors;
    }

    /// <summary>
    /// The menu that starts a dungeon builds more at its first showing than any other sight of the first hours, most of it the compiling
    /// of its code: shown once here, it opens in play without a hitch.
    /// </summary>
    static void OpenTheDungeonMenu(World world, float frameSeconds)
    {
        if (world.FindAll<DungeonEntrance>() is not [var entrance, ..]) return;
        var menu = UIStartDungeonMenu.instance;
        using (world.Enter())
        {
            menu.dungeonEntrance = entrance;
            menu.Show();
        }
        world.Step(frameSeconds);
        using (world.Enter()) menu.Hide();
        world.Step(frameSeconds);
    }

    static void ReadAndWriteAVillage(IPlatform platform)
    {
        using var world = new World(platform);
        var neighbor = new SaveLocation(platform.Package, SaveStateManager.NeighborFileName);
        SaveFormat.Write(SaveFormat.Read<SaveStateManager.SaveState>(neighbor.ReadText()));
    }
}
