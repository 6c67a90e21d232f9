/*
 * Rolls a dead enemy's loot, records it with the current run and lays out matching pickups on the
 * ground. From takes the tallies from LootUtility, scales each known stack for the account's
 * difficulty, cuts it with Split and clones one pickup per piece. The pickups are then shuffled
 * and paired with the spots from Rings.
 */
namespace Emberglade.Game.Dungeons.Drops;

/// <summary>Turns a fallen enemy's loot into stacks and scatters them in rings around it.</summary>
public static class LootSpill
{
    const float RingSpacing = 0.6f;
    const float LowestFall = 1.5f;
    const float HighestFall = 4;

    static readonly int[] StackSizes = [10000, 1000, 100, 10, 1];

    public static void From(Actor enemy, DungeonItemDrop template, SceneObject parent)
    {
        var run = DungeonManager.instance;
        var isBoss = enemy == run.boss;
        LootUtility.GetItemDrops(enemy.Host, isBoss, out _, out var bossDrops, out var allDrops);
        if (isBoss)
            run.AddBossDrops(bossDrops);

        List<DungeonItemDrop> drops = [];
        foreach (var loot in allDrops.KnownStacks())
        {
            foreach (var size in Split(Account.instance.currentDifficulty.LootAmount(loot.item.identifier, loot.quantity)))
            {
                run.DropItem(loot.item.identifier, size);
                var drop = template.Clone(parent);
                (drop.item, drop.quantity) = (loot.item, size);
                drops.Add(drop);
            }
        }

        // Pieces arrive grouped by item, largest first, so without the shuffle the first item
        // would take the centre.
        Chance.Shuffle(drops);
        foreach (var (drop, offset) in drops.Zip(Rings(drops.Count)))
            drop.Host.Position = enemy.Position + offset + Vectors.Up * (Chance.Range(LowestFall, HighestFall) + DungeonDrop.groundY);
    }

    /// <summary>The fewest stacks that make up an amount, largest first.</summary>
    public static IEnumerable<int> Split(int amount)
    {
        // Works greedily: 2345 gives 2 of 1000, 3 of 100, 4 of 10 and 5 of 1. Zero or less gives
        // nothing.
        foreach (var size in StackSizes)
        {
            for (; amount >= size; amount -= size)
                yield return size;
        }
    }

    /// <summary>Spots on the ground: the centre, then rings of up to 5, 9, 13 and so on.</summary>
    public static IEnumerable<Vector3> Rings(int count)
    {
        for (var ring = 0; count > 0; ring++)
        {
            // For 7 drops this gives 1 at the centre, 5 at radius 0.6 and the last one alone at
            // 1.2.
            var places = Math.Min(count, 4 * ring + 1);
            for (var place = 0; place < places; place++)
                yield return (Vectors.Forward * (RingSpacing * ring)).Rotated(Rotations.Yaw((place + 0.5f) * 360 / places));
            count -= places;
        }
    }
}
