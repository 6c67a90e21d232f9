using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Emberglade.Engine.Physics;

/// <summary>Turns each step's overlapping pairs into entries, stays and exits, told to both sides.</summary>
/// <remarks>
/// A crowd keeps hundreds of pairs overlapping from one step to the next, so each pair costs a single look-up a step: a contact
/// remembers the step in which it was last noted, and the pairs of the step before are held as places in the list of contacts.
/// Most of those pairs have nothing to do while they stay, so a stay is told only if one side or the other <paramref name="hearsStays"/>.
/// </remarks>
sealed class OverlapTracker<T>(Action<T, T, OverlapChange> deliver, Func<T, bool> hearsStays) where T : Component
{
    readonly Dictionary<Pair, int> placesByPair = new(PairComparer.Instance);
    readonly List<Contact> contacts = [];
    readonly Stack<int> freePlaces = [];
    List<int> noted = [], formerlyNoted = [];
    int step = 1;

    public void Note(T a, T b)
    {
        // Either way round finds the contact, which keeps the sides in the order in which they first met.
        ref int place = ref CollectionsMarshal.GetValueRefOrAddDefault(placesByPair, new(a, a.Epoch, b, b.Epoch), out bool exists);
        if (!exists)
        {
            place = freePlaces.TryPop(out int free) ? free : contacts.Count;
            var contact = new Contact(new(a, a.Epoch, b, b.Epoch), step, IsNew: true);
            if (place == contacts.Count) contacts.Add(contact);
            else contacts[place] = contact;
        }
        else
        {
            ref var contact = ref CollectionsMarshal.AsSpan(contacts)[place];
            if (contact.NotedIn == step) return;
            contact = contact with { NotedIn = step, IsNew = false };
        }
        noted.Add(place);
    }

    public void Report()
    {
        foreach (int place in formerlyNoted)
        {
            var contact = contacts[place];
            if (contact.NotedIn == step) continue;
            placesByPair.Remove(contact.Pair);
            freePlaces.Push(place);
            Tell(contact.Pair, OverlapChange.Exit);
        }
        foreach (int place in noted)
        {
            var contact = contacts[place];
            if (contact.IsNew) Tell(contact.Pair, OverlapChange.Enter);
            else if (hearsStays(contact.Pair.A) || hearsStays(contact.Pair.B)) Tell(contact.Pair, OverlapChange.Stay);
        }
        (noted, formerlyNoted) = (formerlyNoted, noted);
        noted.Clear();
        step++;
    }

    // A pair that was whole when its turn came is told on both sides, even if the first answer switches one of them off.
    void Tell(Pair pair, OverlapChange change)
    {
        if (pair.A.Epoch != pair.EpochOfA || pair.B.Epoch != pair.EpochOfB) return;
        TellOne(pair.A, pair.B, change);
        TellOne(pair.B, pair.A, change);
    }

    void TellOne(T receiver, T other, OverlapChange change)
    {
        try { deliver(receiver, other, change); }
        catch (Exception exception) { Log.Exception(exception); }
    }

    readonly record struct Pair(T A, int EpochOfA, T B, int EpochOfB);

    readonly record struct Contact(Pair Pair, int NotedIn, bool IsNew);

    /// <summary>Takes a pair to be the same either way round, and compares the sides by reference.</summary>
    sealed class PairComparer : IEqualityComparer<Pair>
    {
        public static readonly PairComparer Instance = new();

        public bool Equals(Pair x, Pair y) =>
            (ReferenceEquals(x.A, y.A) && ReferenceEquals(x.B, y.B) && x.EpochOfA == y.EpochOfA && x.EpochOfB == y.EpochOfB)
            || (ReferenceEquals(x.A, y.B) && ReferenceEquals(x.B, y.A) && x.EpochOfA == y.EpochOfB && x.EpochOfB == y.EpochOfA);

        public int GetHashCode(Pair pair) => Side(pair.A, pair.EpochOfA) ^ Side(pair.B, pair.EpochOfB);

        static int Side(T side, int epoch) => RuntimeHelpers.GetHashCode(side) + epoch * 16_777_619;
    }
}
