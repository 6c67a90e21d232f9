namespace Emberglade.Content.Campaign;

/// <summary>The tutorials whose completion other content waits for. Their names are keys of the saved game.</summary>
public static class Milestones
{
    /// <summary>The tasks of the opening after which the egg, the ruined nest, the incubator and the mist begin to beckon.</summary>
    public const string Mill = $"Build {StructureNames.LumberMill}", HighFive = "First High Five",
        Market = $"Build {StructureNames.MarketStall}", Flowers = "Plant Flowers";

    /// <summary>From here on dragons wish for games of their own accord.</summary>
    public const string RandomWishes = "Dragon Wishes";

    /// <summary>The last scene of the campaign.</summary>
    public const string Ending = "Ending";
}
