/*
 * Builds the whole roster once, when the class is first used, so callers asking for the same name
 * share one Beast.
 */
namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>Every monster and pet, by name.</summary>
static class Menagerie
{
    /// <summary>
    /// Two figures with one name make ToDictionary throw, which leaves the class unusable.
    /// </summary>
    static readonly Dictionary<string, Beast> Beasts = new[]
    {
        SlimeModel.Make(), SporeCapModel.Make(), Serpents.Viper(), Serpents.Queen(), CaveBatModel.Make(), BombBeetleModel.Make(),
        StoneGolemModel.Make(), LanternWispModel.Make(), SlimeModel.Elder(), Goblins.StormCaller(), Goblins.Cinderhorn(),
        Goblins.Scout(), Goblins.Archer(), Goblins.Shaman(), Goblins.King(), Goblins.Imp(), EmberFoxModel.Make(), MossOwlModel.Make(),
        PuddleFrogModel.Make(),
    }.ToDictionary(beast => beast.Figure.Name);

    public static IEnumerable<string> Names => Beasts.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for an unknown name.
    /// </summary>
    public static Beast Named(string name) => Beasts[name];
}
