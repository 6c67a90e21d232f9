/*
 * Holds the table of dungeons as fixed data, built once when the class is first used, and finds a
 * dungeon by name. A sheet gives the level, theme, scaling, prize and three rooms, the last an
 * arena with a lone boss. Building the table reads the enemy fields of Bestiary, and Bestiary.All
 * reads this table in turn; that works because Bestiary.All is computed on each call and not in a
 * field initializer. Enemies appear here as sheets and companions as delegates, so loading the
 * table builds none of their scene objects.
 */
using static Emberglade.Content.Dungeons.Fighters.Bestiary;

namespace Emberglade.Content.Dungeons;

/// <summary>The dungeons, easiest first.</summary>
public static class DungeonSheets
{
    /// <summary>
    /// Each sheet below lists three rooms, but nothing here ties those arrays to this number, so
    /// adding or dropping a room means changing both.
    /// </summary>
    public const int RoomCount = 3;

    /// <summary>
    /// Hero levels run 1, 2, 2, 3, 4 and Toughness climbs from 0.85 to 1.45, while Ferocity dips to
    /// 0.62 in the second dungeon. Toughness can be what sets bosses apart: the queen and the storm
    /// caller both have 4200 health, which becomes 4200 * 1 = 4200 and 4200 * 1.1 = 4620 before
    /// other scaling.
    /// </summary>
    public static IReadOnlyList<DungeonSheet> All { get; } =
    [
        new(DungeonNames.MossyHollow, "Beat the Mossy Hollow, where goblin scouts hide among fat slimes.",
            RegionNames.WhisperingWoods, HeroLevel: 1, DungeonTheme.Moss, Toughness: 0.85f, Ferocity: 0.7f, (Items.SkillScroll, 2),
        [
            new(RoomPlan.Gate, [Slime, Slime, Slime], GoblinScout, Slime, Slime, GoblinScout),
            new(RoomPlan.Ponds, [SporeCap, Slime, Slime, GoblinScout], GoblinScout, SporeCap, SporeCap, Slime, Slime),
            new(RoomPlan.Arena, [OldSquelch]),
        ])
        {
            // The method itself is stored, not its result, so each call builds a fresh companion.
            // Sheets with a guide also fill GuideLines; the others keep the empty default.
            Companion = Companions.Guide,
            GuideLines = ["Get close and you'll attack by yourself. Keep out of the red!", "Clear the room, and that door will open."],
        },
        new(DungeonNames.SnakeTemple, "Beat the Snake Temple and its hissing queen.",
            RegionNames.LagoonShore, HeroLevel: 2, DungeonTheme.Temple, Toughness: 1, Ferocity: 0.62f, (Items.SkillScroll, 3),
        [
            new(RoomPlan.Ponds, [Viper, Slime, Slime, GoblinArcher], Viper, GoblinArcher, GoblinArcher, Slime, Slime),
            new(RoomPlan.Hall, [GoblinArcher, Viper, Viper, Slime, Slime], Slime, Viper, Viper, GoblinArcher, GoblinArcher, Viper),
            new(RoomPlan.Arena, [SerpentQueen]),
        ]),
        new(DungeonNames.ThunderRuins, "Beat the Thunder Ruins, where shamans brew storms.",
            RegionNames.BlossomVale, HeroLevel: 2, DungeonTheme.Storm, Toughness: 1.1f, Ferocity: 0.75f, (Items.SkillScroll, 4),
        [
            new(RoomPlan.Hall, [GoblinScout, Bat, Bat, GoblinShaman, GoblinScout], GoblinShaman, GoblinScout, GoblinScout, Bat, Bat, Bat),
            new(RoomPlan.Grotto, [GoblinScout, GoblinShaman, GoblinShaman, Bat, Bat],
                Bat, GoblinScout, GoblinScout, GoblinShaman, GoblinShaman, Bat, Bat),
            new(RoomPlan.Arena, [StormCaller]),
        ])
        {
            Element = Elements.Nature,
            Companion = Companions.Guide,
            GuideLines = ["Hide in my bubble when the hexes fly!", "A hex fades when its shaman falls."],
        },
        new(DungeonNames.CinderForge, "Beat the Cinder Forge. Mind the beetles: they tick.",
            RegionNames.EmberCrags, HeroLevel: 3, DungeonTheme.Forge, Toughness: 1.3f, Ferocity: 1.05f, (Items.SkillScroll, 5),
        [
            new(RoomPlan.Grotto, [FireImp, BombBeetle, BombBeetle, GoblinArcher, FireImp],
                BombBeetle, FireImp, FireImp, GoblinArcher, GoblinArcher, BombBeetle),
            new(RoomPlan.Ponds, [BombBeetle, FireImp, FireImp, GoblinArcher, GoblinArcher, BombBeetle],
                FireImp, BombBeetle, BombBeetle, FireImp, GoblinArcher, BombBeetle, BombBeetle),
            new(RoomPlan.Arena, [Cinderhorn]),
        ])
        {
            Element = Elements.Water,
            Captive = Breeds.Lava,
            Companion = Companions.Pet,
        },
        new(DungeonNames.CrystalCaverns, "Beat the Crystal Caverns and the Goblin King.",
            RegionNames.FrostPeaks, HeroLevel: 4, DungeonTheme.Crystal, Toughness: 1.45f, Ferocity: 1.2f, (Items.BreedingToken, 2),
        [
            new(RoomPlan.Gate, [StoneGolem, Bat, Bat, GoblinShaman, GoblinShaman], Bat, StoneGolem, StoneGolem, GoblinShaman, Bat, Bat),
            new(RoomPlan.Grotto, [GoblinShaman, StoneGolem, StoneGolem, Bat, Bat, GoblinShaman],
                StoneGolem, GoblinShaman, GoblinShaman, StoneGolem, Bat, Bat, Bat),
            new(RoomPlan.Arena, [GoblinKing]),
        ])
        {
            Captive = Breeds.Crystal,
            Companion = Companions.Pet,
        },
    ];

    /// <summary>
    /// Matches the exact name, case included. Single throws if no sheet or more than one has it, so
    /// names must stay unique.
    /// </summary>
    public static DungeonSheet Named(string name) => All.Single(sheet => sheet.Name == name);
}
