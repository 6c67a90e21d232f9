namespace Emberglade.Game.Foundation.Data;

/// <summary>What the inventory needs of the village's storages above it, which the village's structure manager keeps.</summary>
public interface IStores
{
    static IStores instance => PerWorld.Find<IStores>() ?? throw new BrokenParametersException("No village's stores defined");

    /// <summary>The room that the storages give items of a storage type, in items. Previews give none.</summary>
    int CapacityOf(string storageType);

    /// <summary>Tells the player that part of a credit did not fit and is gone.</summary>
    void Lost(string itemIdentifier, int lost);
}
