namespace Emberglade.Content;

/// <summary>The way into the game, for the desktop program and for tests alike.</summary>
public static class GameContent
{
    /// <summary>Starts the loading screen in an empty world. The village follows as the world is stepped.</summary>
    /// <param name="settings">Null takes those of this build.</param>
    /// <param name="adjust">Changes the main scene after it is authored and before it comes to life.</param>
    public static void Boot(World world, GameSettings? settings = null, Action<MainScene>? adjust = null)
    {
        world.MakeCurrent();
        settings ??= GameSettings.OfThisBuild;
        SceneLoader.Register(MainScene.Name, holder =>
        {
            var scene = new MainScene(holder, settings);
            scene.Install();
            adjust?.Invoke(scene);
        });
        LoadingScreen.Build(settings.CollectsTheLoad).AddToScene();
    }
}
