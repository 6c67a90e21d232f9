namespace Emberglade.Engine.Physics;

/// <summary>
/// The colliders on each set of layers that rays ask for, so that a crowd feeling for walls does not search the crowd. A list
/// is drawn up again after every step; until then it may hold some that have been switched off or moved to another layer, which a
/// ray checks again, and colliders that join meanwhile are put at its end, where drawing it up again would put them.
/// </summary>
/// <remarks>
/// A fight adds a shot or two in most steps, and drawing up every list for each looked over every collider. A collider switched off
/// and on again may stand twice in a list: a ray finds the same hit either way.
/// </remarks>
sealed class LayerShortlists
{
    // Each list is kept in a holder of its own, so that a ray finds it with one look-up and writes nothing back.
    readonly Dictionary<int, Shortlist> listsByMask = [];

    // Those that joined since the lists were last drawn up, in order; each list has taken in so many of them.
    readonly List<Collider> joined = [];
    int edition = 1;

    public void Expire()
    {
        edition++;
        joined.Clear();
    }

    public void Add(Collider collider) => joined.Add(collider);

    public List<Collider> Within(int mask, Roster<Collider> all)
    {
        if (!listsByMask.TryGetValue(mask, out var list)) listsByMask[mask] = list = new();
        var members = list.Members;
        if (list.Edition != edition)
        {
            members.Clear();
            foreach (var collider in all.Live())
                if (Layers.IsIn(collider.Host.Layer, mask)) members.Add(collider);
        }
        else
        {
            // Their layers are read now, since a new object is often given its layer after its collider.
            for (int i = list.Taken; i < joined.Count; i++)
                if (Layers.IsIn(joined[i].Host.Layer, mask)) members.Add(joined[i]);
        }

        (list.Edition, list.Taken) = (edition, joined.Count);
        return members;
    }

    sealed class Shortlist
    {
        public readonly List<Collider> Members = [];
        public int Edition, Taken;
    }
}
