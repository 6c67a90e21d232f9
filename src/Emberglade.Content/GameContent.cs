namespace Emberglade.Content;

/// <summary>The game as shipped.</summary>
public static class GameContent
{
    /// <summary>Starts the game in an empty world.</summary>
    public static void Boot(World world)
    {
        world.MakeCurrent();
        SceneLoader.Register(MainScene.Name, holder => new MainScene(holder).Install());
        SceneLoader.Load(MainScene.Name);
    }
}
