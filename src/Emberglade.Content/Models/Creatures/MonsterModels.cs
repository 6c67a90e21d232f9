namespace Emberglade.Content.Models.Creatures;

/// <summary>
/// The models of all that lives in the dungeons, pets included. Each animator takes the float "forward" (units a second) and the
/// triggers "spawn", "attack" (which strikes after <see cref="WindUpSeconds"/>), "reload", "take damage" and "die".
/// Goblins also take "GetExcited", "ChillOut" and "building run".
/// </summary>
public static class MonsterModels
{
    public const float WindUpSeconds = 0.7f;

    public const string Slime = "Slime", SporeCap = "Spore Cap", Viper = "Viper", Bat = "Bat", FireImp = "Fire Imp",
        BombBeetle = "Bomb Beetle";
    public const string GoblinScout = "Goblin Scout", GoblinArcher = "Goblin Archer", GoblinShaman = "Goblin Shaman",
        StoneGolem = "Stone Golem";
    public const string OldSquelch = "Old Squelch", StormCaller = "Storm Caller", Cinderhorn = "Cinderhorn";
    public const string SerpentQueen = "Serpent Queen", GoblinKing = "Goblin King", LanternWisp = "Lantern Wisp";

    public static IReadOnlyList<string> All => [.. Menagerie.Names.Except(PetModels.All)];

    public static SceneObject Model(string name) => Menagerie.Named(name).Make();

    public static float Height(string name) => Menagerie.Named(name).Figure.Height;
}
