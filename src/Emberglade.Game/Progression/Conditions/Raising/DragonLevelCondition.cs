/*
 * Tests the account's dragons against a breed, a level and a happiness, and holds the shared
 * static helpers that guide the player to a dragon or an egg. The go button branches on whether
 * the breed is unlocked: if so it suggests playing, otherwise it leads to an egg or to the dragon
 * menu. Guidance mostly runs in two stages, a camera pan and then a callback that places the
 * arrow, so callbacks look up their target or check its state again when they run. The Try methods
 * report whether they found a dragon, which lets callers chain fallbacks.
 */
namespace Emberglade.Game.Progression.Conditions.Raising;

/// <summary>
/// The player has a dragon of one breed at a level. Its ways of leading the player to a dragon serve other conditions too.
/// </summary>
public sealed class DragonLevelCondition : GuidingCondition
{
    const string LevelUpPanelTag = "Dragon Level Up Tap To Complete Panel";
    const string ThoughtBubbleTag = UIDragonThoughtBubbleInWorld.CommonTag;

    [Authored] public string dragonClassId = "";
    [Authored] public int minLevel = 1;

    /// <summary>Needed only by a dragon that is at exactly <see cref="minLevel"/>.</summary>
    [Authored] public int minHappinessAmount;

    /// <summary>
    /// Resolved anew at each use, and throws with the host's name when the id is unknown, so
    /// callers never see null.
    /// </summary>
    DragonClass Breed => DragonClass.dragonClassesById.GetValueOrDefault(dragonClassId) ??
        throw new BrokenParametersException($"Condition {Host.Name} references an unknown dragonClassId ({dragonClassId}");

    /// <summary>
    /// Asks only whether the breed is unlocked, not its level, so a player whose dragon is still
    /// below minLevel is sent to play instead of to an egg.
    /// </summary>
    bool OwnsDragon => Account.instance.IsDragonClassUnlocked(Breed);

    /// <summary>Leads to a dragon that can level up, or else to one that wants to play, or else explains.</summary>
    /// <param name="dragonClassId">The breed to play with; null for any.</param>
    public static void SuggestPlaying(string? dragonClassId)
    {
        // A pending level-up wins even if that dragon is of another breed than the one asked for;
        // the breed filter applies only to the thought bubble.
        if (!TryToSuggestDragonLevelUp() && !TrySuggestDragonWithThoughtBubble(dragonClassId))
            ShowExplanation();
    }

    public static bool TryToSuggestDragonLevelUp()
    {
        // Takes whichever waiting dragon is enumerated first; with none, it returns false and
        // leaves the camera where it is.
        if (Dragon.dragonsByGuid.Values.FirstOrDefault(each => each.IsAwaitingLevelUp) is not { } dragon)
            return false;
        Guide.PanTo(dragon.viewRoot.Position, "DragonLevelCondition GoButtonAction tap to levelup", PointAtLevelUpPanel);
        return true;
    }

    /// <summary>Makes a dragon want to play if none does, provided that dragons already ask of their own accord.</summary>
    public static bool TrySuggestDragonWithThoughtBubble(string? dragonClassId)
    {
        var manager = SupergameDragonManager.instance;
        // A dragon that already has a bubble is used whether or not the unlock condition below is
        // satisfied; that condition only gates forcing a new one.
        var dragon = FindWishingDragon(dragonClassId);
        if (dragon is null && manager.unlockRandomThoughtBubblesCondition.IsSatisfied())
        {
            manager.ShowThoughtBubble(dragonClassId);
            // The list is searched again to learn which dragon got the bubble. Finding none at
            // this point is an error and throws, whereas false is kept for the case where bubbles
            // are not unlocked yet.
            dragon = FindWishingDragon(dragonClassId) ?? throw new InvalidOperationException(
                $"Somehow ended up being unable to force thought bubble with dragonClass filter = \"{dragonClassId}\"");
        }
        if (dragon is null)
            return false;
        // The lambda holds on to the dragon found here, so the arrow goes to the one the camera
        // moved to, even if others have bubbles by then.
        Guide.PanTo(dragon.viewRoot.Position, "DragonLevelCondition GoButtonAction TrySuggestDragonWithThoughtBubble",
            () => PointAtThoughtBubble(dragon));
        return true;
    }

    public static void ShowExplanation() => UIAlert.supergameInstance.Show(
        "Play with Dragons", "Keep interacting with your dragons to build a relationship and level them up!", "OK");

    /// <summary>At the bubble over the egg where it shows as a button, since that is what is seen and tapped; otherwise at the egg.</summary>
    public static void PointAtEgg(Structure egg) => Guide.PanTo(egg.Host.Position, "DragonLevelCondition GoButtonAction egg tap to hatch",
        () =>
        {
            // The egg may have gone while the camera was moving, in which case there is nothing
            // left to point at.
            if (!egg.IsAlive()) return;
            // A structure that is no DragonEgg, a missing floater or one that is not beckoning
            // each give null here, and the egg's own target is used instead.
            var bubble = (egg as DragonEgg)?.floaterInstance is { IsBeckoning: true } floater ? floater.Host.Find<TutorialTarget>() : null;
            Guide.PointAt(bubble ?? egg.Host.Find<TutorialTarget>()
                ?? throw new BrokenParametersException($"Dragon Egg ({egg.structureName}) does not have a tutorial target assigned"));
        });

    public override void Initialize()
    {
        if (dragonClassId == "")
            throw new BrokenParametersException($"DragonLevelCondition attached to {Host.Name} must define dragon class");
        if (minLevel < 1)
            throw new BrokenParametersException($"Invalid minRelationshipLevel ({minLevel})");
        if (minHappinessAmount < 0)
            throw new BrokenParametersException($"Invalid minHappinessLevel ({minHappinessAmount})");
        if (!DragonClass.dragonClassesById.ContainsKey(dragonClassId))
            throw new BrokenParametersException($"DragonLevelCondition ({Host.Name}) references an unknown dragonClass ({dragonClassId})");
    }

    protected override bool Evaluate()
    {
        foreach (var dragon in Account.instance.dragons)
        {
            // Happiness matters only at the exact level. With minLevel 3 and minHappinessAmount
            // 50, level 4 with 0 passes, level 3 with 50 passes, level 3 with 49 fails, and level
            // 2 fails whatever its happiness.
            if (dragon.dragonClassId == dragonClassId &&
                (dragon.level > minLevel || (dragon.level == minLevel && dragon.happinessExp >= minHappinessAmount)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The upper bound is checked here, not in Initialize: a minLevel equal to the breed's maxLevel
    /// is accepted, and one above it throws when the text is asked for.
    /// </summary>
    public override string Description() => minLevel <= Breed.maxLevel
        ? Breed.LongLevelLabel(minLevel)
        : throw new BrokenParametersException(
            $"DragonClass {dragonClassId} only defines {Breed.maxLevel} levels but DragonLevelCondition "
            + $"({Host.Name}) wants a minimum of {minLevel}");

    public override Sprite ConditionImage() => Breed.portrait;

    /// <summary>
    /// True only while the breed is not unlocked, at least one egg of it is counted and none is
    /// past the Building state; a single built egg ends the wait.
    /// </summary>
    public override bool IsCurrentlyWaitingForTimer() =>
        !OwnsDragon && Structure.Quantity(Breed.EggStructureName) > 0 && Structure.Quantity(Breed.EggStructureName, IsBuilt) == 0;

    public override void GoButtonAction()
    {
        Guide.HidePanels();
        if (OwnsDragon)
        {
            SuggestPlaying(dragonClassId);
            return;
        }
        var eggs = Structure.Placed(Breed.EggStructureName).OfType<DragonEgg>().ToList();
        if (eggs.Count == 0)
            GuideToDragonMenu();
        else if (eggs.Exists(egg => egg.IsReadyToStartTimer || egg.IsReadyToHatch))
            PointAtEgg(eggs.Find(IsBuilt) ?? eggs[0]);
        else
            Guide.PanAndTap(eggs[0], "DragonLevelCondition GoButtonAction haveEggIncubating");
    }

    /// <summary>
    /// Relies on the order of the ConstructionState values: whatever comes after Building counts as
    /// built.
    /// </summary>
    static bool IsBuilt(Structure egg) => egg.constructionState > Structure.ConstructionState.Building;

    static Dragon? FindWishingDragon(string? dragonClassId) =>
        SupergameDragonManager.instance.DragonsWithThoughtBubble.Find(dragon => dragonClassId is null
            || dragon.dragonClassId == dragonClassId);

    static void PointAtLevelUpPanel()
    {
        // No panel at all is passed over in silence, and only several at once are logged, because
        // the arrow could not tell which is meant.
        var panels = TutorialTarget.WithTag(LevelUpPanelTag).ToList();
        if (panels.Count == 1)
            Guide.PointAt(panels[0]);
        else if (panels.Count > 1)
            Log.Exception(
                new InvalidOperationException($"Found wrong number ({panels.Count} of tutorial targets with tag ({LevelUpPanelTag})"));
    }

    static void PointAtThoughtBubble(Dragon dragon)
    {
        // A short pan may end before the bubble has noticed that move mode is over, and a character's speech keeps it hidden.
        dragon.thoughtBubbleFloater.UpdateVisibility();
        // An arrow held by a tutorial step is left alone, and a bubble suppressed by a highlight
        // is not pointed at. The visibility update has to come first, so that this test reads the
        // current state.
        if (UITutorialArrow.instance.IsHeldByStep || !dragon.thoughtBubbleFloater.IsUnsuppressedByHighlight())
            return;
        // The tag is shared by the bubbles, so the right one is found by going up from each target
        // to its bubble component and comparing the dragon it belongs to.
        var bubble = TutorialTarget.WithTag(ThoughtBubbleTag)
            .FirstOrDefault(target => target.Host.FindAbove<UIDragonThoughtBubbleInWorld>()?.dragonInSupergameWorld == dragon);
        if (bubble is not null)
            Guide.PointAt(bubble);
        else
        {
            Log.Exception(new InvalidOperationException(
                $"Failed to find tagged target with tag {ThoughtBubbleTag} for dragonOfInterest {dragon.dragonClassId}"));
        }
    }

    void GuideToDragonMenu()
    {
        // The menu is shown and scrolled to the breed before its option is looked up by tag.
        // Exactly one match is expected; none is logged as an error too, unlike in
        // PointAtLevelUpPanel.
        UIDragonMenu.instance.Show();
        UIDragonMenu.instance.SnapToItem(Breed);
        var tag = UIDragonOption.TutorialTargetTag(dragonClassId);
        var options = TutorialTarget.WithTag(tag).ToList();
        if (options.Count == 1)
            Guide.PointAt(options[0]);
        else
            Log.Exception(UITutorialArrow.WrongTargetCount(options.Count, tag));
    }
}
