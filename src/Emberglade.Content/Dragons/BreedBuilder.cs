/*
 * Builds the catalogue objects of a breed from its BreedSheet. The constructor makes the parents
 * for breeds and heroes, and one name plate and one thought bubble that the breeds share. Each Add
 * then creates a DragonClass and hangs its levels, skills and building links beneath it, while the
 * hero class of each level goes under the heroes' parent. The rarities must be in the scene before
 * Add, which looks them up by label, and the class must be filled before its levels, because
 * AddHero reads it back.
 */
using Building = Emberglade.Game.Dragons.Minigames.DragonMinigame.RequiredDragonBuildingType;

namespace Emberglade.Content.Dragons;

/// <summary>Turns a breed's sheet into its class, levels, skills and hero classes.</summary>
public sealed class BreedBuilder(MainScene scene)
{
    /// <summary>
    /// Has to agree with BreedSheets.ActivitiesOf, whose third group unlocks the Breed game.
    /// </summary>
    const int BreedMasterLevel = 3;
    static readonly int[] SkillLevels = [1, 2, 5];

    readonly SceneObject breeds = scene.Catalog.AddChild("Breeds");
    readonly SceneObject heroes = scene.Catalog.AddChild("Heroes");
    readonly UIDragonFloater namePlate = DragonFloaterScreens.NamePlate();
    readonly UIDragonThoughtBubbleInWorld thoughtBubble = DragonFloaterScreens.ThoughtBubble();

    public void Add(BreedSheet sheet)
    {
        // Ordered by level from index 0: the first view is also the hatched baby, and AddHero
        // takes the portrait of level 3 from index 2.
        var views = DragonViews.ByLevel(sheet.Id);
        var breed = breeds.AddChild(sheet.Id).Add(new DragonClass
        {
            classId = sheet.Id,
            className = sheet.Id,
            unlockedDescription = sheet.Description,
            lockedDescription = sheet.Rumour,
            portrait = DragonModels.Portrait(sheet.Id, DragonModels.AgeAt(1)),
            eggSprite = EggModels.Portrait(sheet.Id),
            elementName = sheet.Element.Name,
            elementIcon = sheet.Element.Icon,
            portraitBG = sheet.Element.Backdrop,
            rarity = scene.Find<DragonRarity>(rarity => rarity.longRarityLabel == sheet.Rarity),
            personality = sheet.Personality,
            likes = sheet.Likes,
            eggArtPrefab = HatchingScene.EggOf(sheet.Id),
            hatchingBabyPrefab = views[0],
            hatchingDefaultName = sheet.DefaultName,
            dragonFloaterPrefab = namePlate,
            thoughtBubbleFloaterPrefab = thoughtBubble,
            viewPrefabs = views,
        });

        // The number of activity groups decides how many levels a breed gets. Each level needs its
        // own cost and view, or the lookup by index throws.
        foreach (var (index, activities) in BreedSheets.ActivitiesOf(sheet).Index()) AddLevel(breed, index + 1, activities);
        // Pairs by position, so Ember Puff comes at level 1, Warm Hug at 2 and Sunburst at 5. Zip
        // stops at the shorter list: a fourth skill would vanish without an error.
        foreach (var (skill, level) in sheet.Skills.Zip(SkillLevels)) AddSkill(breed, skill.Name, skill.Icon, level);
        AddSkill(breed, DragonClass.BreedMasterSkill, Icons.Breed, BreedMasterLevel);

        AddBuilding(breed, Building.Nest, StructureNames.Nest(sheet.Id));
        AddBuilding(breed, Building.Playground, StructureNames.Playground);
        AddBuilding(breed, Building.Bath, StructureNames.BubbleBath);
        AddBuilding(breed, Building.Garden, StructureNames.Garden);
    }

    static void AddSkill(DragonClass breed, string name, Sprite icon, int level) =>
        breed.Host.AddChild(name).Add(new DragonSkill { skillName = name, skillIcon = icon, unlockLevel = level });

    /// <summary>
    /// Holds the structure by name alone, so a breed can be set up before its nest exists.
    /// </summary>
    static void AddBuilding(DragonClass breed, Building kind, string structure) =>
        breed.Host.AddChild($"{kind}").Add(new AssociatedBuilding { requiredBuildingType = kind, structureId = structure });

    void AddLevel(DragonClass breed, int level, string[] activities) => breed.Host.AddChild($"Level {level}").Add(new DragonLevel
    {
        happinessExpCostToLevelUp = BreedSheets.LevelCosts[level - 1],
        unlockDragonMinigameIds = [.. activities],
        heroClass = AddHero(breed, level),
    });

    HeroClass AddHero(DragonClass breed, int level)
    {
        var name = $"{breed.classId} {level}";
        // The child is added before the initializer runs, so the count already includes it and
        // numbering starts at 1.
        return heroes.AddChild(name).Add(new HeroClass
        {
            className = name,
            heroName = breed.hatchingDefaultName,
            unlockedDescription = breed.unlockedDescription,
            lockedDescription = breed.lockedDescription,
            portrait = breed.viewPrefabs[level - 1].Get<DragonView>().dragonPanelPortrait,
            heroCirclePortrait = breed.portrait,
            avatar = HeroAvatars.Build(breed.classId, level, name),
            orderIndex = heroes.Children.Count,
        });
    }
}
