/*
 * Copies a dragon's identity, nickname, breed and progress into plain fields when built from one;
 * later changes to the dragon do not reach it.
 */
namespace Emberglade.Game.Dragons.Model;

/// <summary>One dragon in the saved game.</summary>
public sealed class DragonSaveState
{
    public Guid guid;
    public string? dragonNickname;
    public string? dragonClassId;
    public int level;
    public int happinessExp;

    public DragonSaveState() { }

    public DragonSaveState(Dragon dragon)
    {
        guid = dragon.guid;
        dragonNickname = dragon.dragonNickname;
        dragonClassId = dragon.dragonClassId;
        level = dragon.level;
        happinessExp = dragon.happinessExp;
    }
}
