namespace Emberglade.Game.Dungeons.Runs;

/// <summary>The identifiers of the items that a run treats specially.</summary>
public static class RunItems
{
    public const string Coin = "coin";
    public const string Experience = "xp";
    public const string Power = "power";
    public const string Heart = "heart";
    public const string Food = "food";
    public const string Energy = "energy";
}
