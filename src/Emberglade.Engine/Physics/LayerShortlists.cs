namespace Emberglade.Engine.Physics;

/// <summary>
/// The colliders on each set of layers that rays ask for, so that a crowd feeling for walls does not search the crowd. A list
/// is drawn up again after every step and every new collider; until then it may hold some that have been switched off.
/// </summary>
sealed class LayerShortlists
{
    readonly Dictionary<int, (List<Collider> Members, int Edition)> listsByMask = [];
    int edition = 1;

    public void Expire() => edition++;

    public List<Collider> Within(int mask, Roster<Collider> all)
    {
        var (members, drawnUp) = listsByMask.GetValueOrDefault(mask);
        if (drawnUp == edition) return members;

        members ??= [];
        members.Clear();
        foreach (var collider in all.Live())
            if (Layers.IsIn(collider.Host.Layer, mask)) members.Add(collider);
        listsByMask[mask] = (members, edition);
        return members;
    }
}
