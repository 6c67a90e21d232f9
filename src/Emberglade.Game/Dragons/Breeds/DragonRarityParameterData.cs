namespace Emberglade.Game.Dragons.Breeds;

/// <summary>A rarity's labels and colour as plain data, outside the scene and its registry.</summary>
public sealed class DragonRarityParameterData : ParameterData
{
    public string shortRarityLabel = "";
    public string longRarityLabel = "";
    public Color rarityColor;
}
