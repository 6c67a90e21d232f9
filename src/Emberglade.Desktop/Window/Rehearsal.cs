namespace Emberglade.Desktop.Window;

/// <summary>
/// Does on other cores, while the window opens, what would otherwise be done at first sight. The scene is built once in a world that is
/// thrown away, which loads and compiles the code that builds it and tells what art it needs.
/// </summary>
public static class Rehearsal
{
    public static Task<ArtList> Begin(IPlatform platform)
    {
        OnOwnThread(() => GlyphAtlas.PrepareCommonLetters(isBold: true));
        OnOwnThread(() =>
        {
            ReadAndWriteAVillage(platform);
            GlyphAtlas.PrepareCommonLetters(isBold: false);
        });
        var art = Task.Factory.StartNew(() => ListArt(platform), TaskCreationOptions.LongRunning);
        OnOwnThread(() =>
        {
            foreach (var sprite in art.Result.Sprites.OfType<SvgSprite>()) sprite.Prepare();
        });
        return art;
    }

    // The pool's threads are left free for what is wanted at once. A fault here recurs on the main loop, which logs it.
    static void OnOwnThread(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    static ArtList ListArt(IPlatform platform)
    {
        using var world = new World(platform);
        var scene = new MainScene(new(MainScene.Name), GameSettings.OfThisBuild);
        scene.Install();
        return new(scene.Holder, Assets.Paths.Select(Assets.Load<object>));
    }

    static void ReadAndWriteAVillage(IPlatform platform)
    {
        using var world = new World(platform);
        SaveFormat.Write(SaveFormat.Read<SaveStateManager.SaveState>(platform.Package.ReadText(SaveStateManager.NeighborFileName)));
    }
}
