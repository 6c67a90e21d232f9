/*
 * Picks the newcomer's next move from what is on the screen. TakeTurn calls AnswerTheScreen once a
 * turn, and the first method that finds something to do ends the search; if none does, the turn
 * goes on to claiming, earning or pressing Go. Larger jobs are spread over turns through shared
 * state: hasReadContextMenu, which a press of Go clears, isBackingOut, and the goal that Affords
 * leaves in savingFor.
 */
namespace Emberglade.Playtest.Playthrough;

// What a newcomer does about each thing that can be on the screen. Every method says whether it found something to do.
public sealed partial class Newcomer
{
    /// <summary>
    /// Picked by the number of dragons owned, starting over after the sixth: with 7 dragons the
    /// index is 7 % 6 = 1, so the next is Fern.
    /// </summary>
    static readonly string[] DragonNames = ["Pip", "Fern", "Bubbles", "Ziggy", "Crumble", "Opal"];

    /// <summary>A context menu may stay open; it is worth reading only once after each press of Go.</summary>
    bool hasReadContextMenu;

    /// <summary>What the task's title says, which is all that a newcomer knows of it.</summary>
    static string TaskTitle => Overlay.title.Text;

    /// <summary>
    /// The order matters. Running play and guides come before the menus, and an open context menu
    /// is read and its arrow followed before LeaveTheContextMenu may let go of it.
    /// </summary>
    bool AnswerTheScreen() =>
        PlayWhatIsRunning() || ReadGuides() || AnswerPrompts() || BackOut() || ConfirmPlacement()
            || UseMenus() || UseContextMenu() || FollowArrow() || LeaveTheContextMenu();

    bool PlayWhatIsRunning()
    {
        // A fight that shows Resume is paused, so it is resumed before it is played. PlayDungeon
        // is handed LookForCover because TakeTurn cannot make its own checks until the fight
        // returns.
        if (GameMode.instance.minigame.IsActiveInHierarchy && player.Sees("Resume"))
            player.Tap("Resume");
        else if (GameMode.instance.minigame.IsActiveInHierarchy)
            player.PlayDungeon(LookForCover);
        else if (player.World.Roots.Any(root => root.Find<HatchingInteraction>() is not null))
            player.PlayHatching(DragonNames[Dragon.dragonsByGuid.Count % DragonNames.Length]);
        else if (DragonMinigameManager.instance.IsPlaying)
            player.PlayMinigame();
        else if (Account.instance.accountType == Account.AccountType.Neighbor)
            return CallOnTheNeighbour();
        else
            return false;
        return true;
    }

    bool ReadGuides()
    {
        if (!UISpeech.instance.IsVisible() && !UIObjective.instance.IsVisible() && !UISpeechBubbleInWorld.instance.root.IsActiveInHierarchy)
            return false;
        const float ReadingSeconds = 2;
        player.Wait(ReadingSeconds);
        player.TapAt(player.ScreenCenter);
        return true;
    }

    /// <summary>
    /// A prompting meter is also handled before a merely busy one, since the busy branch only steps
    /// and would leave the prompt unanswered. The village is named only when exactly one text field
    /// is shown.
    /// </summary>
    bool AnswerPrompts()
    {
        if (UIAlert.supergameInstance.root.IsActiveInHierarchy)
            player.Tap(UIAlert.supergameInstance.doneButtonLabel);
        else if (UIDragonHappinessMeter.instance is { IsPrompting: true, dragon: { } grown })
            player.LevelUp(grown);
        else if (player.Shown<UIDragonLevelUpPanel>().Count > 0)
            player.Tap("Hooray!");
        else if (UIDragonHappinessMeter.instance.IsBusy)
            player.Step();
        else if (player.Shown<UIDragonMinigameTapPrompt>().Count > 0)
            player.TapAt(player.ScreenCenter);
        else if (UIPetReveal.instance.root.IsActiveInHierarchy)
            player.Tap(UIPetReveal.instance.root.GetBelow<Button>());
        else if (UIPowerUpReveal.instance.root.IsActiveInHierarchy)
            player.Tap("Splendid!");
        else if (player.Shown<TextField>() is [_])
            player.NameVillage("Brightwing");
        else
            return false;
        return true;
    }

    /// <summary>
    /// LoseTheThread sets the flag. It holds for as long as a close or cancel button takes a tap,
    /// one button a turn, and the first turn without one clears it.
    /// </summary>
    bool BackOut() => isBackingOut = isBackingOut
        && player.Shown<Button>().Exists(button => button.Host.Name is "Close Button" or "Cancel Placement" && TryTap(button));

    /// <summary>
    /// A context menu that has been read, unless a timer is being waited for, is only in the way: it switches the task's buttons off
    /// and hides the arrow. Pressing anything but a structure lets go of it, and a drag taps nothing. The selection is in the middle,
    /// so the drag begins to one side of it, the left and the right by turns.
    /// </summary>
    bool LeaveTheContextMenu()
    {
        if (!UIContextMenu.instance.IsActive() || !hasReadContextMenu || Overlay.inProgressLabel.IsActiveInHierarchy)
            return false;
        // On a screen of 1000 x 600 the drag starts at (200, 330) on even turns and (800, 330) on
        // odd ones.
        var start = player.World.ScreenSize * new Vector2(turnsSinceClaim % 2 == 0 ? 0.2f : 0.8f, 0.55f);
        player.Drag(start, start + new Vector2(0, 60), seconds: 0.2f);
        return true;
    }

    bool ConfirmPlacement()
    {
        // The null-forgiving access below relies on a structure being in move mode, which this
        // check establishes.
        if (!StructureManager.instance.isMovingStructure || UIBuilderMenu.instance.root.IsActiveSelf)
            return false;
        // The camera has to settle first, or the button could be looked for while the view still
        // moves.
        player.WaitForCamera();
        player.TapNamed(StructureManager.instance.StructureInMoveMode!.CanOccupyCurrentPosition()
            ? "Confirm Placement"
            : "Cancel Placement");
        return true;
    }

    bool OpenAChest() => player.Shown<ChestBubble>().Any(bubble => bubble.root.FindBelow<Button>() is { } button && TryTap(button));

    bool FollowTreeArrow()
    {
        var arrow = UITerrainTreeTutorialArrow.instance;
        if (arrow.shownArrow is not { } shown || arrow.worldspaceCoordinateTarget is not { } tree)
            return false;
        // Affords has just recorded the energy as the goal, so true ends the turn here and keeps
        // Go from being pressed. Later turns then wait for the energy.
        if (!Affords(Items.Energy, TreeManager.instance.energyRequiredToRemoveTree))
            return true;
        // A chest goes first, then the arrow's own button, and the ground at the tree only if
        // neither takes a tap.
        if (!OpenAChest() && !TryTap(shown.GetBelow<Button>()))
            player.TapGround(tree);
        return true;
    }

    bool FollowArrow()
    {
        var arrow = UITutorialArrow.instance;
        // An arrow at the Go button is left to PressGo, which also clears hasReadContextMenu.
        if (arrow.target is not { } target || target.Host == Overlay.goButton.Host || arrow.root.FindBelow<Button>() is not { } tip)
            return false;
        // A building is priced at level 1. If that is too dear, the goal is now recorded and the
        // menu closed so that earning can begin. A target on the HUD is tapped directly; otherwise
        // the arrow's button is tapped, but only with no context menu open, so that
        // LeaveTheContextMenu gets its chance.
        if (target.Host.FindAbove<UIBuildOption>() is { } option && !Affords(option.structure.GetLevel(1)!))
            player.CloseMenu();
        else if (target.Host.Find<LayoutRect>() is not null && player.CanTap(target.Host))
            player.TapAt(player.PointOn(target.Host));
        else
            return !UIContextMenu.instance.IsActive() && TryTap(tip);
        return true;
    }

    bool UseMenus()
    {
        // A region whose conditions are unmet never reaches Affords, so no goal is set for it.
        // Crossbreeding needs at least two dragons named by the task and takes the first and the
        // last. The build menu stays open while an arrow is visible, since FollowArrow still has a
        // use for it.
        if (UIStructureUpgradeMenu.instance is { root.IsActiveSelf: true } upgrade)
            PayOrLeave(Affords(upgrade.structure.nextLevel!), upgrade.upgradeButton);
        else if (UIRegionRevealMenu.instance is { root.IsActiveSelf: true } reveal)
            PayOrLeave(reveal.region.AreConditionsMet && Affords(reveal.region.currencyIdentifier, reveal.region.costToUnlock),
                reveal.revealButton);
        else if (UIStartDungeonMenu.instance is { root.IsActiveSelf: true } start)
            SetOut(start);
        else if (UIDragonWantsToDoMinigamePanel.instance is { root.IsActiveSelf: true } wish)
            Answer(wish);
        else if (UIDragonMenuDragonPanel.instance.IsActive() || UIDragonMenu.instance.IsActive())
            ClaimInTheDragondex();
        else if (UIHatcheryMenu.instance.root.IsActiveInHierarchy && NamedDragons() is [var first, .., var second])
            player.Crossbreed(first, second);
        else if (UIBuildMenu.instance.IsActive() && !UITutorialArrow.instance.IsVisible()
            || !UIBuildMenu.instance.IsActive() && player.Shown<Button>().Exists(button => button.Host.Name == "Close Button"))
            player.CloseMenu();
        else
            return false;
        return true;
    }

    /// <summary>
    /// The menu is closed also when the button refuses the tap, or the newcomer would face the same
    /// menu every turn.
    /// </summary>
    void PayOrLeave(bool isAffordable, Button pay)
    {
        if (!isAffordable || !TryTap(pay))
            player.CloseMenu();
    }

    void SetOut(UIStartDungeonMenu menu)
    {
        // A breed with no dragon found counts as level 0, so it is chosen only if nothing ranks
        // higher.
        var strongest = menu.root.FindAllBelow<UIStartDungeonMenuSelectDragonOption>()
            .Select(option => option.Host.GetBelow<UIDragonOption>())
            .MaxBy(option => Dragon.FirstOfBreed(option.DragonClass)?.level ?? 0)!;
        player.ScrollTo(strongest.Host);
        player.Tap(strongest);
        player.Tap(menu.exploreButton!);
        // Waiting for the fight to appear lets PlayWhatIsRunning take over on the next turn.
        player.WaitUntil(() => GameMode.instance.minigame.IsActiveInHierarchy);
    }

    /// <summary>
    /// Turns down a wish to breed, if it can, unless that is the task, and a wish for a game whose building the panel lists as lacking,
    /// whose Play! does nothing.
    /// </summary>
    void Answer(UIDragonWantsToDoMinigamePanel wish)
    {
        var isCourting = wish.dragonMinigame.identifier == MinigameNames.Breed;
        var isTheTask = TaskTitle.Contains("breed", StringComparison.OrdinalIgnoreCase);
        var lacksABuilding = wish.dragonMinigame.UnmetBuildingRequirements(wish.dragon).Exists(need => !need.IsSatisfied());
        // Without a close button the wish cannot be turned down, so even an unwanted one is
        // played.
        if ((isCourting && !isTheTask || lacksABuilding) && player.Shown<Button>().Exists(button => button.Host.Name == "Close Button"))
            player.CloseMenu();
        else
            player.Tap("Play!");
    }

    void ClaimInTheDragondex()
    {
        // One tap a turn: a badged dragon in the list, then each badged reward in its panel, then
        // the close button once no badge is left.
        if (UIDragonMenuDragonPanel.instance.IsActive())
        {
            var unclaimed = UIDragonMenuDragonPanel.instance.root.FindAllBelow<UIDragonMenuRewardCell>()
                .Find(cell => cell.newBadge.IsActiveSelf);
            TapOrClose(unclaimed);
        }
        else
            TapOrClose(UIDragonMenu.instance.root.FindAllBelow<UIDragonOption>().Find(option => option.badge.IsActiveSelf));

        void TapOrClose(Component? badged)
        {
            if (badged is null)
            {
                player.CloseMenu();
                return;
            }
            // A cell in a scrolling list may lie out of view, where a tap would not reach it.
            if (badged.Host.FindAbove<ScrollView>() is not null)
                player.ScrollTo(badged.Host);
            player.Tap(badged);
        }
    }

    /// <summary>
    /// Matches the first word of the breed, case included: "Moss Dragon" is named by any title that
    /// contains "Moss". Two dragons of one breed both count.
    /// </summary>
    static List<Dragon> NamedDragons() =>
        [.. Dragon.dragonsByGuid.Values.Where(dragon => TaskTitle.Contains(dragon.dragonClassId.Split(' ')[0]))];

    bool UseContextMenu()
    {
        if (!UIContextMenu.instance.IsActive() || hasReadContextMenu)
            return false;
        // Set before the cases, so whichever applies, the menu is not read again until Go is
        // pressed.
        hasReadContextMenu = true;
        var isImproving = TaskTitle.StartsWith("Upgrade", StringComparison.Ordinal) || TaskTitle.StartsWith("Rebuild",
            StringComparison.Ordinal);
        switch (UIContextMenu.instance.SelectedWorldObject)
        {
            // Comes before the cases by kind, so a library or breeding ground that the task wants
            // upgraded is not put to its usual work instead.
            case Structure { isBuildFinished: true } structure when isImproving && TaskTitle.Contains(structure.structureName):
                player.OpenUpgrade(structure);
                break;
            case BreedingGrounds { isBuildFinished: true } grounds:
                player.Choose<UIBreedContextMenuButton>(grounds);
                break;
            case Library { isBuildFinished: true } library when TaskTitle.Contains("Study"):
                Timesheet.NoteWait(() => player.Research(library));
                break;
            case Crafter crafter when crafter.Recipes.Find(recipe => TaskTitle.Contains(recipe.output)) is { } recipe:
                // Asking for one more than is held always falls short, which is the point: with 3
                // held the goal becomes 4, and Earn does the crafting on later turns.
                Affords(recipe.output, player.Holds(recipe.output) + 1);
                break;
            case DungeonEntrance entrance:
                // Only the goal matters here: if energy is short it is saved for, and if not, a
                // later turn follows the arrow.
                Affords(Items.Energy, entrance.DungeonEnergyCost());
                break;
            default:
                // Nothing to choose, so a second is skipped. False lets the arrow be followed, or
                // the menu be left, within the same turn.
                Timesheet.NoteWait(() => player.SkipTime(WaitingStride));
                return false;
        }
        return true;
    }

    bool CallOnTheNeighbour()
    {
        var visit = VisitingNeighborManager.instance.activitySequence;
        // While the meter is busy AnswerPrompts always finds a branch, at the least a single step.
        if (UIDragonHappinessMeter.instance.IsBusy)
            return AnswerPrompts();
        // Outside the minigame stage there is only the popup or the way home to press. If neither
        // takes a tap, false passes the turn on to the guides and prompts.
        if (visit.currentState != VisitingNeighborActivitySequence.ActivityState.DragonMinigame)
        {
            return new[] { visit.neighborActivityPopupDialog, visit.backToPlayerSanctuaryButton }
                .Any(shown => shown.FindBelow<Button>() is { } button && TryTap(button));
        }
        player.OpenWish();
        player.Tap("Play!");
        return true;
    }
}
