namespace Emberglade.Content.Dragons;

/// <summary>Breeds, eggs, nests, pets and the dragons' screens.</summary>
public static class DragonContent
{
    public static void Install(MainScene scene)
    {
    }
}
