namespace Emberglade.Game.Foundation.Core;

/// <summary>
/// What the layers below persistence ask of the saved game, which the save manager above them keeps: whether a village has been
/// applied yet or its load was given up, the number of the play session, and a load of the player's village or the neighbour's.
/// </summary>
public interface ISavedGame
{
    static ISavedGame instance => PerWorld.Get<ISavedGame>();

    bool isLoaded { get; }

    /// <summary>The last load met an error: the game stays unloaded, so nothing can be saved over what was not read.</summary>
    bool didAbandonLoad { get; }

    int session { get; }

    /// <summary>Loads the player's village. <see cref="isLoaded"/> is already false when this returns.</summary>
    void LoadPlayerGameState();

    /// <summary>Saves the player's village, then loads the neighbour's.</summary>
    IEnumerable<Wait> LoadNeighborPlayerState();
}
