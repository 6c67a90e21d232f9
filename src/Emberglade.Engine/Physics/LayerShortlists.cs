namespace Emberglade.Engine.Physics;

/// <summary>
/// The colliders on each set of layers that rays ask for, so that a crowd feeling for walls does not search the crowd. A list is
/// drawn up from all colliders only when it is first asked for and after an object in play has changed its layer; otherwise those
/// that join are put at its end, where drawing it up again would put them. It may hold some that have been switched off, which a ray
/// checks again.
/// </summary>
/// <remarks>
/// A fight adds a shot or two in most steps, and drawing up every list for each looked over every collider; drawing them up in
/// every step still fetched each collider of a crowd for each list. A collider switched off and on again may stand twice in a list,
/// the second time where drawing it up again would put it, so that a ray finds the same hit either way.
/// </remarks>
sealed class LayerShortlists
{
    // Each list is kept in a holder of its own, so that a ray finds it with one look-up and writes nothing back.
    readonly Dictionary<int, Shortlist> listsByMask = [];

    // Those that joined since the lists were last let go of them, in order; each list has taken in so many of them.
    readonly List<Collider> joined = [];

    public void Expire()
    {
        // Each list takes in the rest of those who joined before their list is let go. An object that is given its layer later
        // counts as a change of layer.
        foreach (var (mask, list) in listsByMask)
        {
            TakeIn(list, mask);
            list.Taken = 0;
        }
        joined.Clear();
    }

    public void Add(Collider collider) => joined.Add(collider);

    public List<Collider> Within(int mask, Roster<Collider> all)
    {
        if (!listsByMask.TryGetValue(mask, out var list)) listsByMask[mask] = list = new();
        var (members, world) = (list.Members, World.Current);
        if (list.IsNew || list.LayerChanges != world.LayerChanges)
        {
            members.Clear();
            foreach (var collider in all.Live())
                if (Layers.IsIn(collider.Host.Layer, mask)) members.Add(collider);
            (list.IsNew, list.LayerChanges, list.SwitchOffs) = (false, world.LayerChanges, world.SwitchOffs);
        }
        else
        {
            // Only so that the list does not grow without end: a ray passes over those switched off anyway.
            if (list.SwitchOffs != world.SwitchOffs)
            {
                members.RemoveAll(static collider => !collider.IsLive);
                list.SwitchOffs = world.SwitchOffs;
            }

            TakeIn(list, mask);
        }

        list.Taken = joined.Count;
        return members;
    }

    void TakeIn(Shortlist list, int mask)
    {
        for (int i = list.Taken; i < joined.Count; i++)
            if (Layers.IsIn(joined[i].Host.Layer, mask)) list.Members.Add(joined[i]);
        list.Taken = joined.Count;
    }

    sealed class Shortlist
    {
        public readonly List<Collider> Members = [];
        public bool IsNew = true;
        public int Taken, LayerChanges, SwitchOffs;
    }
}
