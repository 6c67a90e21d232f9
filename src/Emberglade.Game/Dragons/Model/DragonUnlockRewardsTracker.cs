/*
 * Keeps one flag per claimed reward in a dictionary whose keys join a dragon's guid to the name of
 * what was unlocked. Claiming writes through string keys, the skill and minigame checks spell the
 * same key on the stack, and both go through Spell so that they agree. A skill or minigame reward
 * can be claimed when the dragon's level has earned it and no claim is recorded.
 */
using System.Globalization;

namespace Emberglade.Game.Dragons.Model;

/// <summary>Remembers which of the dragondex's small one-time rewards each dragon has claimed.</summary>
public sealed class DragonUnlockRewardsTracker
{
    const int GuidLength = 36;

    /// <summary>
    /// A missing key counts as unclaimed, so this class adds entries only on a claim. Skills,
    /// levels and minigames share the dictionary, so equal texts for one dragon mean one claim.
    /// </summary>
    public Dictionary<string, bool> claimedRewards = [];

    public static string UnlockSkillRewardKey(Dragon dragon, DragonSkill skill) => Key(dragon, skill.skillName);

    public static string UnlockRelationshipRewardKey(Dragon dragon, DragonLevel level) =>
        Key(dragon, level.levelNum.ToString(CultureInfo.InvariantCulture));

    public static string UnlockMinigameRewardKey(Dragon dragon, DragonMinigame minigame) => Key(dragon, minigame.identifier);

    /// <summary>
    /// Claiming twice just sets the same entry again.
    /// </summary>
    public void DidClaimUnlockReward(string key) => claimedRewards[key] = true;

    public void DidClaimUnlockSkillReward(Dragon dragon, DragonSkill skill) => DidClaimUnlockReward(UnlockSkillRewardKey(dragon, skill));

    public void DidClaimUnlockRelationshipReward(Dragon dragon, DragonLevel level) =>
        DidClaimUnlockReward(UnlockRelationshipRewardKey(dragon, level));

    public void DidClaimUnlockMinigameReward(Dragon dragon, DragonMinigame minigame) =>
        DidClaimUnlockReward(UnlockMinigameRewardKey(dragon, minigame));

    public bool HasClaimedUnlockReward(string key) => claimedRewards.GetValueOrDefault(key);

    public bool HasClaimedUnlockSkillReward(Dragon dragon, DragonSkill skill) => HasClaimed(dragon, skill.skillName);

    public bool HasClaimedUnlockRelationshipReward(Dragon dragon, DragonLevel level) =>
        HasClaimedUnlockReward(UnlockRelationshipRewardKey(dragon, level));

    public bool HasClaimedUnlockMinigameReward(Dragon dragon, DragonMinigame minigame) => HasClaimed(dragon, minigame.identifier);

    /// <summary>
    /// With an unlock level of 3, a dragon at level 2 gets false and one at level 3 gets true until
    /// it claims; an unlock level of 1 gives false at any level.
    /// </summary>
    public bool CanClaimUnlockSkillReward(Dragon dragon, DragonSkill skill) =>
        HasEarned(dragon, skill.unlockLevel) && !HasClaimedUnlockSkillReward(dragon, skill);

    /// <summary>Relationship levels carry no reward.</summary>
    public bool CanClaimUnlockRelationshipReward(Dragon dragon, DragonLevel level) => false;

    public bool CanClaimUnlockMinigameReward(Dragon dragon, DragonMinigame minigame) =>
        HasEarned(dragon, dragon.DragonClass.LevelUnlocksAt(minigame)) && !HasClaimedUnlockMinigameReward(dragon, minigame);

    /// <summary>What a hatchling already knows earns nothing.</summary>
    static bool HasEarned(Dragon dragon, int unlockLevel) => unlockLevel > 1 && dragon.level >= unlockLevel;

    /// <summary>Spells the key on the stack, because the HUD's badge asks about every reward every frame.</summary>
    bool HasClaimed(Dragon dragon, string unlock)
    {
        Span<char> key = stackalloc char[KeyLength(unlock)];
        Spell(key, dragon.guid, unlock);
        // The alternate lookup compares the span with the string keys without building a string; a
        // missing key gives false.
        return claimedRewards.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out var isClaimed) && isClaimed;
    }

    static string Key(Dragon dragon, string unlock) =>
        string.Create(KeyLength(unlock), (dragon.guid, unlock), static (key, parts) => Spell(key, parts.guid, parts.unlock));

    /// <summary>
    /// For the unlock text "7" this is 36 + 1 + 1 = 38 characters.
    /// </summary>
    static int KeyLength(string unlock) => GuidLength + 1 + unlock.Length;

    /// <summary>The one spelling of a key: the dragon's guid, a dash, and what it unlocks.</summary>
    static void Spell(Span<char> key, Guid guid, string unlock)
    {
        // A Guid's default format takes 36 characters, which KeyLength reserves, so it fits.
        guid.TryFormat(key, out _);
        key[GuidLength] = '-';
        unlock.CopyTo(key[(GuidLength + 1)..]);
    }
}
