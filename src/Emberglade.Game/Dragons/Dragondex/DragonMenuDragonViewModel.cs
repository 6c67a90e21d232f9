/*
 * Gathers what a dragon's page and its cells draw from one dragon and a level number. Nothing is
 * cached: each property reads the dragon or its breed again, and the lists and sets built here are
 * new on each read. Unlocked skills and the default for DragonLevel follow the level passed in,
 * whereas progress, unlocked activities and badges are asked of the live dragon. The two can
 * therefore differ if the dragon levels up after the model was made.
 */
namespace Emberglade.Game.Dragons.Dragondex;

/// <summary>What the dragondex shows of one dragon, taken to have reached a given level.</summary>
public sealed class DragonMenuDragonViewModel(Dragon dragon, int dragonLevelNum)
{
    public Dragon Dragon => dragon;
    public int DragonLevelNum => dragonLevelNum;
    public List<DragonSkill> AllDragonSkills => [.. Breed.DragonSkills.OrderBy(skill => skill.unlockLevel)];
    /// <summary>
    /// The bound is inclusive: at level 3, a skill with unlockLevel 3 is in the set and one with 4
    /// is not.
    /// </summary>
    public HashSet<DragonSkill> UnlockedDragonSkills => [.. Breed.DragonSkills.Where(skill => skill.unlockLevel <= dragonLevelNum)];
    public List<DragonMinigame> AllMinigames => Breed.AllMinigames;
    public HashSet<DragonMinigame> UnlockedMinigames => [.. dragon.GetUnlockedMinigames()];
    public Sprite ElementIcon => Breed.elementIcon;
    public Color RarityColor => Breed.rarity.rarityColor;
    public string RarityLabel => Breed.rarity.longRarityLabel;
    public string PersonalityLabel => Breed.personality;
    public string LikesLabel => Breed.likes;
    public string DragonName => dragon.dragonNickname.ToUpperInvariant();
    public string DragonClassName => Breed.className.ToUpperInvariant();
    public string DragonLevelProgressLabel => $"{dragon.happinessExp}/{dragon.GetHappinessExpRequiredForNextLevel()}";
    /// <summary>
    /// The cast comes before the division, so 30 of 120 gives 0.25; whole-number division would
    /// give 0.
    /// </summary>
    public float DragonLevelProgress => (float)dragon.happinessExp / dragon.GetHappinessExpRequiredForNextLevel();
    public SceneObject VisitFocusTransform => dragon.viewRoot;

    public Sprite? DragonImageSprite
    {
        get
        {
            // A dragon without a view logs an error and yields a null sprite, so the rest of the
            // page can still be filled.
            var view = dragon.viewRoot.Find<DragonView>();
            if (view is null) Log.Error($"Cannot find DragonView for dragon {dragon}");
            return view?.dragonPanelPortrait;
        }
    }

    DragonClass Breed => dragon.DragonClass;

    /// <summary>A level of the breed; by default the one reached.</summary>
    public DragonLevel? DragonLevel(int? levelNum = null) => Breed.GetLevel(levelNum ?? dragonLevelNum);

    public bool ShouldBadgeDragonRelationshipCell(DragonLevel level) => UIBadgingManager.ShouldBadgeDragonRelationship(dragon, level);

    public bool ShouldBadgeDragonSkillCell(DragonSkill skill) => UIBadgingManager.ShouldBadgeDragonSkill(dragon, skill);

    public bool ShouldBadgeDragonMinigameCell(DragonMinigame minigame) => UIBadgingManager.ShouldBadgeMinigame(dragon, minigame);
}
