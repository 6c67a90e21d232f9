namespace Emberglade.Content.Dungeons;

/// <summary>Fills the parts whose own models are still being made.</summary>
static class Understudies
{
    public static SceneObject Model(string name) => DragonModels.Hero(Breeds.All[name.Length % 5 + 1], DragonAge.Hatchling);

}
