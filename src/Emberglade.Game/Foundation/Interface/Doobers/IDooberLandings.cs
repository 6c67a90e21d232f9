namespace Emberglade.Game.Foundation.Interface.Doobers;

/// <summary>Where an item's flying icon lands, which the village's HUD knows: a counter, the level's star or a building.</summary>
public interface IDooberLandings
{
    static IDooberLandings instance =>
        PerWorld.Find<IDooberLandings>() ?? throw new BrokenParametersException("No supergame HUD defined");

    /// <summary>None when nothing keeps the item in view, or the building that would is not finished.</summary>
    DooberLanding? LandingOf(Item item);
}
