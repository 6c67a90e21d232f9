namespace Emberglade.Content.Catalog;

/// <summary>The regions, in the order in which they are revealed. They are keys of the saved game.</summary>
public static class RegionNames
{
    public const string HearthMeadow = "Hearth Meadow";
    public const string WhisperingWoods = "Whispering Woods";
    public const string LagoonShore = "Lagoon Shore";
    public const string BlossomVale = "Blossom Vale";
    public const string EmberCrags = "Ember Crags";
    public const string FrostPeaks = "Frost Peaks";
}
