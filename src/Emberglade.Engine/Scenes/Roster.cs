using System.Runtime.InteropServices;

namespace Emberglade.Engine.Scenes;

/// <summary>
/// The live components that a system works on, in the order in which they joined. A component adds itself when it is enabled
/// and drops out by itself when it is disabled.
/// </summary>
sealed class Roster<T> where T : Component
{
    readonly List<T> members = [];
    readonly List<int> epochs = [];

    // A physics step walks its bodies several times, and a crowd's thousand members each cost a fetch to be checked: while no
    // component anywhere has been switched off since the last check, every member is still live.
    int switchOffsChecked = -1;

    public void Add(T member)
    {
        // A system that is seldom asked would otherwise collect an entry for every switch.
        if (members.Count == members.Capacity) Live();
        members.Add(member);
        epochs.Add(member.Epoch);
    }

    /// <summary>Valid until the next call on this roster.</summary>
    public ReadOnlySpan<T> Live()
    {
        int switchOffs = World.Current.SwitchOffs;
        if (switchOffs == switchOffsChecked) return CollectionsMarshal.AsSpan(members);
        switchOffsChecked = switchOffs;
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            if (members[i].Epoch != epochs[i]) continue;
            if (kept != i) (members[kept], epochs[kept]) = (members[i], epochs[i]);
            kept++;
        }
        CollectionsMarshal.SetCount(members, kept);
        CollectionsMarshal.SetCount(epochs, kept);
        return CollectionsMarshal.AsSpan(members);
    }
}
