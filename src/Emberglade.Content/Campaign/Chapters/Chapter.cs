/*
 * Turns short calls into the tasks and asides of the story. A subclass overrides Write and calls
 * the helpers in the order the player should meet them. A helper works out a name, title, icon,
 * reward and goal, and hands them to the shared Story. Where a helper takes a meanwhile callback,
 * it runs that between its starting task and its finishing task, so whatever the callback writes
 * lands between the two. Task names also serve as keys, since Clear and Spare ask whether a name
 * is finished, so renaming a task means finding those uses as well.
 */
using static Emberglade.Content.Campaign.Writing.Goals;
using static Emberglade.Content.Campaign.Writing.Steps;

namespace Emberglade.Content.Campaign.Chapters;

/// <summary>
/// A stretch of the story, with the kinds of task that every chapter is made of. A long timer is given tasks for the meanwhile, which
/// must need no builder: one task starts it, they follow, and a last one finishes it.
/// </summary>
abstract class Chapter(MainScene scene, Story story, Cast cast)
{
    /// <summary>
    /// Paid for the starting task that Upgrade, Hatch and Reveal add when they are given a
    /// meanwhile. The reward passed by the caller is kept for the finishing task.
    /// </summary>
    static readonly (string, int) ForStarting = Gems(2);

    protected MainScene Scene => scene;

    protected Story Story => story;

    protected CharacterProfile Veska => cast.Veska;

    protected CharacterProfile Bram => cast.Bram;

    protected CharacterProfile Juniper => cast.Juniper;

    protected CharacterProfile Oriel => cast.Oriel;

    public abstract void Write();

    protected static (string, int) Coins(int amount) => (Items.Coin, amount);

    protected static (string, int) Wood(int amount) => (Items.Wood, amount);

    protected static (string, int) Stone(int amount) => (Items.Stone, amount);

    protected static (string, int) Food(int amount) => (Items.Food, amount);

    protected static (string, int) Gems(int amount) => (Items.Gem, amount);

    protected static (string, int) Energy(int amount) => (Items.Energy, amount);

    protected static (string, int) Scrolls(int amount) => (Items.SkillScroll, amount);

    /// <summary>
    /// The level only picks the age to draw. Raise passes the level to be reached, so its picture
    /// shows the dragon at the age it will have then.
    /// </summary>
    protected static Sprite Portrait(string breed, int level = 1) => DragonModels.Portrait(breed, DragonModels.AgeAt(level));

    /// <summary>
    /// The name is the word Build and the structure, and MeadowChapter repeats that pattern when it
    /// offers spare wood for the mill. Change both together.
    /// </summary>
    protected void Build(string structure, (string, int) reward) =>
        story.Task($"Build {structure}", $"Build a {structure}", Buildings.Portrait(structure, 1), reward, Built(structure));

    protected void Rebuild(string ruin, (string, int) reward) =>
        story.Task($"Rebuild {ruin}", $"Rebuild the {ruin}", Buildings.Portrait(ruin, 1), reward, Built(ruin));

    /// <summary>
    /// Without a meanwhile this writes one task. With one it writes a Begin task, then the
    /// callback's tasks, then a task under the plain name whose title now speaks of finishing. The
    /// plain name is the same in both cases.
    /// </summary>
    protected void Upgrade(string structure, int level, (string, int) reward, Action? meanwhile = null)
    {
        var (name, icon) = ($"{structure} {level}", Buildings.Portrait(structure, level));
        var title = $"Upgrade {The(structure)} to level {level}";
        if (meanwhile is not null)
        {
            // Met once the work has begun, so the player moves on to the meanwhile tasks while the
            // timer runs.
            story.Task($"Begin {name}", title, icon, ForStarting, Begun(structure, level));
            meanwhile();
            title = $"Finish the work on {The(structure)}";
        }
        story.Task(name, title, icon, reward, Built(structure, level));
    }

    /// <summary>
    /// The goal is to hold the items, so any already in store count. The name leaves out the
    /// number, so a second task for the same item would repeat it. CragsChapter therefore writes
    /// its later planks task itself, under another name.
    /// </summary>
    protected void Craft(string item, int count, string what, string crafter, (string, int) reward) =>
        story.Task($"Craft {item}", $"Craft {what} at the {crafter}", scene.FindItem(item).sprite, reward,
            At(crafter, Holding(item, count)));

    protected void Study(string name, (string, int) reward) =>
        story.Task(name, "Study a scroll at the Library", Icons.Research, reward, At(StructureNames.Library, Heard(TutorialEvents.FinishedResearch)));

    protected void Raise(string breed, int level, (string, int) reward) =>
        story.Task($"{breed} {level}", $"Raise your {breed} to level {level}", Portrait(breed, level), reward, Raised(breed, level));

    protected void Hatch(string breed, (string, int) reward, Action? meanwhile = null)
    {
        if (meanwhile is not null)
        {
            // Accepts a dragon already raised as well as an egg being warmed, so an egg that has
            // hatched by then cannot leave the task stuck.
            story.Task($"Warm the {StructureNames.Egg(breed)}", $"Warm the {breed}'s egg", EggModels.Portrait(breed), ForStarting,
                UntilEitherAt(StructureNames.Egg(breed), Incubating(breed), Raised(breed)));
            meanwhile();
        }
        story.Task($"Hatch {breed}", $"Hatch the {breed}", EggModels.Portrait(breed), reward, Raised(breed));
    }

    /// <summary>A land may hold more trees than the player can have energy, so running out brings one refill.</summary>
    protected void Clear(string name, string title, GridPoint land, (string, int) reward)
    {
        // Opens only while the task is unfinished, the player holds no energy and trees still
        // stand. The name comes from the task, so two Clear calls need different names.
        story.Aside($"{name} Tea", [Finished(name).Not(), Holding(Items.Energy, 1).Not(), Cleared(land).Not()],
            Veska.Says("Out of puff? A cup of my bramble tea will put that right."), RefillEnergy());
        story.Task(name, title, Icons.Axe, reward, Cleared(land));
    }

    protected void ChopPathTo(string dungeon, (string, int) reward) =>
        Clear($"Path to {dungeon}", $"Chop a path to the {dungeon}", IslandPlan.LandOf(dungeon), reward);

    /// <summary>Names no enemy, which is the dungeon panel's to promise.</summary>
    protected void Beat(string dungeon, (string, int) reward) =>
        story.Task($"Beat {dungeon}", $"Beat the {dungeon}", Icons.Sword, reward, Beaten(dungeon));

    protected void Reveal(string region, (string, int) reward, Action? meanwhile = null)
    {
        // One land stands for the whole region: the one that shows the region's floater. Some
        // lands may have no region, hence the null check. Both tasks below watch this land's
        // state.
        var herald = scene.Find<Land>(land => land.shouldShowRegionFloater && land.region?.regionName == region);
        if (meanwhile is not null)
        {
            story.Task($"Scout {region}", $"Send a scout into {The(region)}", Icons.Explore, ForStarting,
                Reached(Land.LandState.ClearingFog));
            meanwhile();
        }
        // The mist counts as lifted when the land has gone from clearing fog to being locked by
        // trees.
        story.Task($"Reveal {region}", $"Lift the mist from {The(region)}", Icons.Explore, reward, Reached(Land.LandState.LockedByTrees));

        Condition Reached(Land.LandState state) => new LandCondition { landId = herald.landId, landState = state };
    }

    /// <summary>Veska makes up what a task needs, for a player who has spent it on something else before the goal is met.</summary>
    protected void Spare(string task, (string Item, int Amount) need, Func<Condition> goal, string line)
    {
        // Caps the help at eight gifts for one task, as each aside gives one.
        const int Spares = 8;
        for (var spare = 1; spare <= Spares; spare++)
        {
            // Chains the asides so that they come one at a time: Spare 3 waits for Spare 2, and
            // the first waits for nothing.
            var previous = spare > 1 ? Finished($"{task} Spare {spare - 1}") : Always();
            // The gift closes once the task is finished, the need is held or the goal is met.
            // Calling goal here gives each aside a condition from its own call.
            Condition[] gates = [previous, Finished(task).Not(), Holding(need.Item, need.Amount).Not(), goal().Not()];
            // Hands over the full need, not the shortfall: with a need of 50 wood, a player
            // holding 30 is given 50 more.
            var gift = story.Aside($"{task} Spare {spare}", gates, Veska.Cheers(line));
            (gift.questRewardItemIdentifier, gift.questRewardAmount, gift.shouldAutoComplete) = (need.Item, need.Amount, true);
        }
    }

    protected void SpareTokens(string task, Func<Condition> goal) =>
        Spare(task, (Items.BreedingToken, 1), goal, "Out of tokens? Here's one from the back of the pantry. The Workshop can make more.");

    /// <summary>A dragon that has just learned a game wishes for it, so that the task is not left to chance.</summary>
    protected void Try(string minigame, string breed, string title, Sprite icon, (string, int) reward)
    {
        story.HushWishes($"Play {minigame}", Played(minigame));
        story.Task($"Play {minigame}", title, icon, reward, Wish(minigame, breed));
    }

    protected void ClaimInTheDragondex(string name, (string, int) reward) =>
        story.Task(name, "Claim your rewards in the Dragondex", Icons.Dragondex, reward, new CollectedDragondexRewardsCondition());

    /// <summary>A side task that any games count towards, so that there is always something to play for.</summary>
    protected void KeepCompany(string name, int games, (string, int) reward) =>
        story.SideTask(name, "Keep your dragons company {ProgressRatio}", Icons.Heart, reward, PlayedMore(games, savedAs: name));

    /// <summary>
    /// Leaves out the article before names that read wrongly with one, as in "the Blossom Vale". A
    /// new name of that kind must be added here.
    /// </summary>
    static string The(string name) =>
        name is StructureNames.VeskasHouse or RegionNames.BlossomVale ? name : $"the {name}";
}
