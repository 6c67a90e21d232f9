namespace Emberglade.Playtest.Playing;

/// <summary>What a player does with eggs and dragons.</summary>
public static class DragonVerbs
{
    const int EggTaps = 4;

    extension(Player player)
    {
        /// <summary>The first dragon of a breed.</summary>
        public Dragon DragonOf(string breed) =>
            Dragon.DragonsByClassId(breed).FirstOrDefault() ?? throw player.Failure($"There is no {breed}.");

        public DragonEgg EggOf(string breed) =>
            Structure.Placed(StructureNames.Egg(breed)).OfType<DragonEgg>().FirstOrDefault()
                ?? throw player.Failure($"There is no {breed} egg.");

        /// <summary>Taps a floater, first dragging it into view if need be.</summary>
        public void TapFloater(UIBeckoningFloater floater)
        {
            player.WaitUntil(() => floater.root.IsActiveInHierarchy && !WorldPanCameraController.instance.IsBusy);
            player.Step(2);
            var button = floater.Host.GetBelow<Button>().Host;
            if (!player.CanTap(button)) player.BringIntoView(floater.GetAnchorWorldPosition());
            player.Tap(button);
        }

        /// <summary>Plays the cinematic that starts an egg's timer.</summary>
        public void Incubate(string breed)
        {
            var egg = player.EggOf(breed);
            player.TapFloater(egg.floaterInstance!);
            player.WaitFor(egg.structureName.ToUpperInvariant());
            player.TapAt(player.ScreenCenter);
            player.WaitUntil(() => egg.incubationStartTime is not null);
        }

        /// <summary>Hatches a ready egg, from the tap on its floater to the return to the village.</summary>
        public Dragon Hatch(string breed, string name)
        {
            player.TapFloater(player.EggOf(breed).floaterInstance!);
            return player.PlayHatching(name);
        }

        /// <summary>Plays the hatching scene that is open.</summary>
        public Dragon PlayHatching(string name)
        {
            player.CrackEgg();
            player.FeedHatchling();
            player.Fill(player.Shown<TextField>().Single(), name);
            player.Tap("OK");
            player.Tap($"WELCOME {name.ToUpperInvariant()}");
            player.Step(2);
            return Dragon.dragonsByGuid.Values.Last();
        }

        public void CrackEgg()
        {
            for (var tap = 0; tap < EggTaps; tap++)
            {
                player.Wait(0.3f);
                player.TapAt(player.ScreenCenter);
            }
        }

        public void FeedHatchling()
        {
            player.WaitFor("apple");
            player.TapAt(player.ScreenCenter);
            player.WaitUntil(() => player.Shown<TextField>().Count > 0);
        }

        /// <summary>Waits for a wish, of one dragon or of any, and taps its bubble. Returns the dragon; the panel is then open.</summary>
        public Dragon OpenWish(Dragon? dragon = null)
        {
            // Where two bubbles overlap, the later dragon's lies on top.
            Dragon? Wishing() =>
                SupergameDragonManager.instance.DragonsWithThoughtBubble.FindLast(wishing => (dragon ?? wishing) == wishing);
            player.WaitUntil(() => Wishing() is not null, awaited: "a thought bubble");
            var asking = Wishing()!;
            player.TapFloater(asking.thoughtBubbleFloater);
            return asking;
        }

        /// <summary>Has the dragon wish for a minigame, and brings its bubble into view until it has settled there.</summary>
        public UIDragonThoughtBubbleInWorld ShowWishInView(Dragon dragon, string minigame)
        {
            dragon.ShowThoughtBubble(minigame);
            var bubble = dragon.thoughtBubbleFloater;
            player.BringIntoView(bubble.GetAnchorWorldPosition());
            player.WaitUntil(() => bubble.root.IsActiveInHierarchy, seconds: 2);
            player.Step(2);
            return bubble;
        }

        /// <summary>Taps a bubble and agrees to play. Returns the minigame, which is then running.</summary>
        public DragonMinigame AnswerWish(Dragon? dragon = null)
        {
            player.OpenWish(dragon);
            player.Tap("Play!");
            return DragonMinigameManager.instance.activeDragonMinigame ?? throw player.Failure("The minigame did not start.");
        }

        /// <summary>Answers the level-up prompt and sees the level-up through, by either road.</summary>
        public void LevelUp(Dragon dragon)
        {
            var level = dragon.level;
            player.WaitUntil(() => UIDragonHappinessMeter.instance.IsPrompting);
            player.TapAt(player.ScreenCenter);
            player.WaitFor("Hooray!");
            player.Tap("Hooray!");
            player.WaitUntil(() => dragon.level > level && !DragonMinigameManager.instance.IsPlaying);
            player.Step(2);
        }

        /// <summary>Fills a slot, 1 or 2, of the crossbreed screen that is open.</summary>
        public void ChooseParent(int slot, Dragon dragon)
        {
            player.TapNamed($"Slot {slot}");
            player.Tap(player.Shown<UIDragonSelectCell>().Single(cell => cell.dragon == dragon));
        }

        /// <summary>Breeds two dragons on the crossbreed screen that is open. The new egg is then being placed.</summary>
        public void Crossbreed(Dragon first, Dragon second)
        {
            player.ChooseParent(1, first);
            player.ChooseParent(2, second);
            player.Tap(UIHatcheryMenu.instance.breedButton);
        }
    }
}
