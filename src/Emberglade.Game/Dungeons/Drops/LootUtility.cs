namespace Emberglade.Game.Dungeons.Drops;

/// <summary>Rolls what a fallen enemy leaves behind.</summary>
public static class LootUtility
{
    /// <summary>Rolls the enemy's own loot, and the dungeon's as well once the room has been cleared.</summary>
    public static void GetItemDrops(SceneObject looted, bool isBossDrop, out ItemTally normalDrops, out ItemTally bossDrops,
        out ItemTally allDrops)
    {
        (normalDrops, bossDrops, allDrops) = ([], [], []);
        var entries = looted.FindAll<Loot>();
        entries.ForEach(loot => loot.isBossDrop = isBossDrop);

        // This death may be the one that clears the room.
        var run = DungeonManager.instance;
        run.currentSpawnTriggerSequence?.UpdateTriggerIndex();
        if (run.areAllEnemiesDefeated)
            entries.AddRange(run.dungeon.Host.FindAll<Loot>());

        foreach (var loot in entries.Where(loot => loot.Roll()))
        {
            foreach (var stack in loot.quantitiesByItemIdentifier.KnownStacks())
            {
                (loot.isBossDrop ? bossDrops : normalDrops).Gain(stack.item.identifier, stack.quantity);
                allDrops.Gain(stack.item.identifier, stack.quantity);
            }
        }
    }
}
