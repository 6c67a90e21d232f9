namespace Emberglade.Content.Models.Creatures;

/// <summary>The pets' models and portraits. Their animators answer "celebrate" as well as all that a monster's does.</summary>
public static class PetModels
{
    public const string EmberFox = "Ember Fox", MossOwl = "Moss Owl", PuddleFrog = "Puddle Frog";

    public static IReadOnlyList<string> All { get; } = [EmberFox, MossOwl, PuddleFrog];

    public static SceneObject Model(string name) => Menagerie.Named(name).Make();

    public static Sprite Portrait(string name) => Menagerie.Named(name).Portrait;
}
