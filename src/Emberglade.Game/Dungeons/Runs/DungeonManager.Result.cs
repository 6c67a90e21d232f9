/*
 * Decides a run and carries it to its payout. Until isCompleted is set, the fixed step calls
 * CountDownToCompletion and then DeclareResult. DeclareResult sets the result and starts
 * secondsUntilDungeonCompleted; the countdown sets off the victory events on its way and ends in
 * CompleteDungeon, which pays out once. Win and Forfeit set the result themselves and complete
 * without a countdown. ResetResult prepares these fields for the next run, and LeaveDungeon
 * switches back to the supergame.
 */
namespace Emberglade.Game.Dungeons.Runs;

// How a run is won or lost, paid out and left.
public sealed partial class DungeonManager
{
    const float DefeatSeconds = 1.5f;
    /// <summary>
    /// Added to the event delay so that the countdown cannot run out before the victory events:
    /// with a delay of 2.5 it starts at 4.5 and still has 2 seconds left when they begin.
    /// </summary>
    const float VictoryMarginSeconds = 2;
    const float CelebrationSeconds = 3;

    /// <summary>
    /// Seconds from the last room's end to the chest. Must outlast the wait after a defeat, which runs the same countdown.
    /// </summary>
    [Authored] public float delayBeforeTriggerVictoryEvents = 2.5f;

    bool hasTriggeredVictoryEvents;
    bool shouldOpenChest;
    float currentVictoryEventDelay;
    float chestOpenDelay;
    float secondsUntilDungeonCompleted;

    public CompletionState completionState { get; private set; }

    /// <summary>The results have been paid out and the closing panel is up.</summary>
    public bool isCompleted { get; private set; }

    public bool IsUndecided => completionState == CompletionState.NotCompleted;

    VictoryChest? Chest => currentEnvironmentBase?.FindBelow<VictoryChest>();

    /// <summary>Clears the room at once and credits the loot of all it held.</summary>
    public void WinRoom(bool skipTransition)
    {
        if (currentSpawnTriggerSequence is { } sequence)
        {
            // Starts at the sequence's current trigger. The index is capped because a range that
            // starts past the end throws, while one that starts at the length is just empty.
            foreach (var trigger in sequence.spawnTriggers[Math.Min(sequence.triggerIndex, sequence.spawnTriggers.Length)..])
            {
                trigger.isTriggered = true;
                // Spawners already cleared are passed over, so that this adds no loot for them.
                foreach (var spawner in trigger.spawners.FindAll(spawner => !spawner.IsCleared))
                    Plunder(spawner);
            }

            sequence.Skip();
        }

        // Must come before the advance, because waiting drops keep isCurrentRoomFinished false and
        // the room would not change.
        CollectAllDrops();
        // AdvanceToNextRoom checks for the last room itself; the method that makes the switch does
        // not, so it is checked here.
        if (!skipTransition)
            AdvanceToNextRoom();
        else if (!IsInLastRoom)
            AdvanceToNextRoomWhileCurtainIsDown();
    }

    public void Win()
    {
        // Stops in the last room, and in one that will not advance because a power-up is still to be chosen.
        int room;
        do
        {
            room = currentRoom;
            WinRoom(skipTransition: true);
        }
        while (currentRoom != room);

        // Set first, because CompleteDungeon reads the result from this property.
        completionState = CompletionState.Victory;
        CompleteDungeon();
    }

    public void Forfeit()
    {
        completionState = CompletionState.Defeat;
        CompleteDungeon();
    }

    public void TriggerVictoryEvents()
    {
        hasTriggeredVictoryEvents = true;
        // Replaces what is left of the countdown. With a camera glide of 2 seconds the chest opens
        // after 1 and the run completes after 5. Without a camera the chest opens at once and the
        // run completes after 3.
        secondsUntilDungeonCompleted = CelebrationSeconds;
        if (Chest is not { } chest)
            return;

        if (PerWorld.Find<CameraController>() is not { } camera)
        {
            chest.OpenChest();
            return;
        }

        camera.SwitchToVictoryChest(out var glideSeconds, chest);
        shouldOpenChest = true;
        secondsUntilDungeonCompleted += glideSeconds;
        chestOpenDelay = glideSeconds / 2;
    }

    public void CompleteDungeon()
    {
        // The countdown, Win and Forfeit all end here, and a second arrival must not pay out
        // again.
        if (isCompleted)
            return;

        var didWin = completionState == CompletionState.Victory;
        Report("dungeon_finish", ("did_win", didWin), ("completion_state", completionState.ToString()));
        isCompleted = true;
        // Loose drops have to be in the tally before it is shown and credited below.
        CollectAllDrops();
        if (didWin)
            RecordVictory();
        // After a loss the current room does not count: a hero who falls in room 4 has finished 3.
        RecordFurthestRoom(didWin ? currentRoom : currentRoom - 1);

        var rewards = dungeon.Contents.guaranteedDungeonCompletionRewards;
        foreach (var (identifier, quantity) in rewards.SelectMany(loot => loot.quantitiesByItemIdentifier))
            CollectItem(identifier, quantity);

        var haul = collectedQuantitiesByItemIdentifier;
        dungeonCompletedPanel.Show(dungeon, didWin, [.. haul.KnownStacks().Where(stack => stack.item.identifier != ItemIdentifiers.Heart)]);
        foreach (var (identifier, quantity) in haul)
            Account.instance.inventory.TryModifyItemQuantity(identifier, quantity, fillUpToCapacity: true);
        PerWorld.Find<CameraController>()?.Reset();
    }

    public void LeaveDungeon()
    {
        // Restored even when the check below returns early.
        Time.Scale = 1;
        // A repeated call finds the supergame already active and stops, so the clean-up and the
        // switch happen once.
        if (supergame.IsActiveSelf || !minigame.IsActiveSelf)
            return;

        SpawnManager.instance.DestroyAllSpawns(destroyPlayer: true);
        Simulation.instance.ClearState();
        VFXManager.instance.Clear();
        AudioManager.instance.EnableGlobalMusic();
        supergame.SetActive(true);
        minigame.SetActive(false);
    }

    void ResetResult()
    {
        completionState = CompletionState.NotCompleted;
        isCompleted = hasTriggeredVictoryEvents = shouldOpenChest = false;
        secondsUntilDungeonCompleted = chestOpenDelay = 0;
        // Reloaded for each run, because the countdown uses it up.
        currentVictoryEventDelay = delayBeforeTriggerVictoryEvents;
    }

    void CountDownToCompletion()
    {
        if (IsUndecided || secondsUntilDungeonCompleted <= 0)
            return;

        secondsUntilDungeonCompleted -= Time.FixedDelta;
        // TriggerVictoryEvents sets the countdown to at least 3 seconds again, so the test below
        // does not complete the run in the same step.
        if (!hasTriggeredVictoryEvents && (currentVictoryEventDelay -= Time.FixedDelta) <= 0)
            TriggerVictoryEvents();
        if (secondsUntilDungeonCompleted <= 0)
            CompleteDungeon();
    }

    void DeclareResult()
    {
        // Entered on every step from the victory to the completion, which is why the chest's delay
        // can be counted down here and why Declare must bear repeated calls.
        if (IsInLastRoom && isCurrentRoomFinished)
        {
            // This also rescues a hero who fell with the last enemy.
            Declare(CompletionState.Victory, currentVictoryEventDelay + VictoryMarginSeconds);
            if (shouldOpenChest && (chestOpenDelay -= Time.FixedDelta) <= 0)
                OpenChest();
        }
        else if (IsUndecided && playerSpawner.phase == Spawner.Phase.SpawnDead)
        {
            Declare(CompletionState.Defeat, DefeatSeconds);
        }
    }

    void Declare(CompletionState result, float secondsUntilCompletion)
    {
        completionState = result;
        // A countdown already running is kept. If a defeat has used 1 of its 1.5 seconds when
        // victory replaces it, the run still completes 0.5 seconds later, as a win.
        if (secondsUntilDungeonCompleted <= 0)
            secondsUntilDungeonCompleted = secondsUntilCompletion;
    }

    void OpenChest()
    {
        shouldOpenChest = false;
        if (Chest is not { } chest)
            return;

        chest.OpenChest();
        BattleText.ShowVictory(chest.Host);
    }

    /// <summary>
    /// Adds the loot straight to the collected tally. It does not pass through CollectItem, so it
    /// neither heals the hero nor raises XP nor shows a text. A spawner without a template has no
    /// loot to roll.
    /// </summary>
    void Plunder(Spawner spawner)
    {
        spawner.KillSpawn();
        if (spawner.spawnedTemplate is null)
            return;

        LootUtility.GetItemDrops(spawner.spawnedTemplate, spawner.spawnsBoss, out _, out var bossDrops, out var allDrops);
        if (spawner.spawnsBoss)
            AddBossDrops(bossDrops);
        foreach (var (identifier, quantity) in allDrops)
            collectedQuantitiesByItemIdentifier.Gain(identifier, quantity);
    }

    void RecordVictory()
    {
        var difficulty = Account.instance.currentDifficulty;
        // A first win at index 2 stores 3. A difficulty that counts as beaten leaves the entry
        // alone.
        if (!dungeon.DidBeatDungeonAtDifficultyIndex(difficulty.index))
            Account.instance.highestDifficultiesUnlockedByDungeonName[dungeon.dungeonName] = difficulty.index + 1;

        if (DungeonEntrance.dungeonEntrancesByDungeon.TryGetValue(dungeon, out var entrance))
        {
            entrance.CurrentDungeonState = DungeonEntrance.DungeonState.Defeated;
        }
        else
        {
            Log.Error($"DungeonManager.dungeonEntrancesByDungeon does not contain key {dungeon.dungeonName}. "
                + "Ignore this only if you're using the debug menu to enter dungeons.");
        }

        EventQueue.instance.Queue(new DungeonCompleteEvent(dungeon, difficulty));
    }

    void RecordFurthestRoom(int room)
    {
        var account = Account.instance;
        // Only a higher room is stored, so a shorter run does not undo earlier progress.
        if (account.GetFurthestRoomFinished(dungeon, account.currentDifficulty) < room)
            account.SetFurthestRoomFinished(dungeon, account.currentDifficulty, room);
    }
}
