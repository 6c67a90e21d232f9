/*
 * Works out a dragon's fighting figures from its level, rank and filled equipment slots, afresh at
 * each read, so a changed field shows at once.
 */
namespace Emberglade.Game.Dragons.Heroes;

/// <summary>The strength a dragon brings to a dungeon. Made on demand and never saved.</summary>
public sealed class Hero(string heroClassName, int level, int rank)
{
    public const int maxRank = 3;
    const int SlotCount = 6;
    const int PointsPerFilledSlot = 10;
    const int PointsPerRank = 72;

    public string heroClassName = heroClassName;
    public int level = level;
    public int rank = rank;
    public EquipmentSlot[] equipmentSlots = [.. Enumerable.Range(0, SlotCount).Select(_ => new EquipmentSlot())];

    public HeroClass? heroClass => HeroClass.heroClassesByName.GetValueOrDefault(heroClassName);
    /// <summary>
    /// Rank 1 adds nothing here, though it adds 72 to maxHealth: level 10 at rank 2 with one filled
    /// slot gives 10 + 50 + 72 = 132.
    /// </summary>
    public int might => EquipmentPoints + 5 * level + PointsPerRank * (rank - 1);
    public int maxHealth => EquipmentPoints + 228 + 20 * level + PointsPerRank * rank;
    public int xpRequiredToLevelUp => (int)(30 * MathF.Pow(level, 1.1f));
    /// <summary>
    /// Whole-number division makes the cost jump at every fifth level: 820 at level 4, 1450 at
    /// level 5.
    /// </summary>
    public int foodRequiredToLevelUp => 600 * (level / 5) + 30 * level + 700;

    int EquipmentPoints => PointsPerFilledSlot * equipmentSlots.Count(slot => slot.isFilled);
}
