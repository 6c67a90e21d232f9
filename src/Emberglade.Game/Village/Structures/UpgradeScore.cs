namespace Emberglade.Game.Village.Structures;

/// <summary>How one figure of a structure changes with the next level, for the upgrade menu.</summary>
public sealed record UpgradeScore(string name, float currentValue, float upgradedValue, float maxValue);
