using static Emberglade.Content.Campaign.Writing.Goals;

namespace Emberglade.Content.Campaign.Chapters;

/// <summary>A stretch of the story, with the kinds of task that every chapter is made of.</summary>
abstract class Chapter(MainScene scene, Story story, Cast cast)
{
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

    protected static Sprite Portrait(string breed, int level = 1) => DragonModels.Portrait(breed, DragonModels.AgeAt(level));

    protected void Build(string structure, (string, int) reward) =>
        story.Task($"Build {structure}", $"Build a {structure}", Buildings.Portrait(structure, 1), reward, Built(structure));

    protected void Rebuild(string ruin, (string, int) reward) =>
        story.Task($"Rebuild {ruin}", $"Rebuild the {ruin}", Buildings.Portrait(ruin, 1), reward, Built(ruin));

    protected void Upgrade(string structure, int level, (string, int) reward) => story.Task(
        $"{structure} {level}", $"Upgrade {(structure == StructureNames.VeskasHouse ? "" : "the ")}{structure} to level {level}",
        Buildings.Portrait(structure, level), reward, Built(structure, level));

    protected void Craft(string item, int count, string what, string crafter, (string, int) reward) =>
        story.Task($"Craft {item}", $"Craft {what} at the {crafter}", scene.FindItem(item).sprite, reward, At(crafter, Holding(item, count)));

    protected void Study(string name, (string, int) reward) =>
        story.Task(name, "Study a scroll at the Library", Icons.Research, reward, At(StructureNames.Library, Heard("finish research")));

    protected void Raise(string breed, int level, (string, int) reward) =>
        story.Task($"{breed} {level}", $"Raise your {breed} to level {level}", Portrait(breed, level), reward, Raised(breed, level));

    protected void Hatch(string breed, (string, int) reward) =>
        story.Task($"Hatch {breed}", $"Hatch the {breed}", EggModels.Portrait(breed), reward, Raised(breed));

    protected void Clear(string name, string title, GridPoint land, (string, int) reward) =>
        story.Task(name, title, Icons.Axe, reward, Cleared(land));

    protected void Beat(string dungeon, (string, int) reward) =>
        story.Task($"Beat {dungeon}", $"Drive the goblins out of {dungeon}", Icons.Sword, reward, Beaten(dungeon));

    protected void Reveal(string region, (string, int) reward)
    {
        var herald = scene.Find<Land>(land => land.shouldShowRegionFloater && land.region?.regionName == region);
        story.Task($"Reveal {region}", $"Lift the mist from {region}", Icons.Explore, reward,
            new LandCondition { landId = herald.landId, landState = Land.LandState.LockedByTrees });
    }

    /// <summary>Veska makes up what a task needs, for a player who has spent it on something else before the goal is met.</summary>
    protected void Spare(string task, (string Item, int Amount) need, Func<Condition> goal, string line)
    {
        const int Spares = 8;
        for (var spare = 1; spare <= Spares; spare++)
        {
            var previous = spare > 1 ? Finished($"{task} Spare {spare - 1}") : Always();
            Condition[] gates = [previous, Finished(task).Not(), Holding(need.Item, need.Amount).Not(), goal().Not()];
            var gift = story.Aside($"{task} Spare {spare}", gates, Veska.Cheers(line));
            (gift.questRewardItemIdentifier, gift.questRewardAmount, gift.shouldAutoComplete) = (need.Item, need.Amount, true);
        }
    }

    protected void SpareTokens(string task, Func<Condition> goal) =>
        Spare(task, (Items.BreedingToken, 1), goal, "Out of tokens? Here's one from the back of the pantry. The Workshop can make more.");

    /// <summary>A side task for one minigame, listed once its gates say that a dragon can wish for it.</summary>
    protected void Try(string minigame, string title, Sprite icon, (string, int) reward, params Condition[] gates) =>
        story.SideTask($"Play {minigame}", title, icon, reward, Played(minigame), gates);
}
