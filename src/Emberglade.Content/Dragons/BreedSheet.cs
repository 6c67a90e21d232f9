namespace Emberglade.Content.Dragons;

/// <summary>All that sets one breed apart from the others.</summary>
/// <param name="Pastimes">The five later activities, in the order in which the breed takes to them.</param>
/// <param name="Skills">Learned at levels 1, 2 and 5; every breed learns to breed at level 3.</param>
public sealed record BreedSheet(
    string Id,
    BreedSheet.ElementLook Element,
    string Rarity,
    string DefaultName,
    string Personality,
    string Likes,
    string Description,
    string Rumour,
    TimeSpan Incubation,
    (string Item, int Quantity) NestCost,
    (string Item, int Quantity) NestUpgrade,
    string[] Pastimes,
    (string Name, Sprite Icon)[] Skills)
{
    /// <summary>How an element shows on screen. Breeds of one element must share its icon.</summary>
    public sealed record ElementLook(string Name, Sprite Icon, Sprite Backdrop);
}
