using System.Runtime.InteropServices;

namespace Emberglade.Engine.Physics;

/// <summary>Turns each step's overlapping pairs into entries, stays and exits, told to both sides.</summary>
/// <remarks>
/// A crowd keeps hundreds of pairs overlapping from one step to the next, so each pair costs a short walk a step: each side keeps
/// the places of its own contacts, linked through the list of contacts, a contact remembers the step in which it was last noted,
/// and the pairs of the step before are held as places in that list. The walk follows the side with fewer contacts.
/// Most of those pairs have nothing to do while they stay, so a stay is told only to a side that <paramref name="hearsStays"/>, and
/// only while the side <paramref name="hearsStaysOf"/> the other, which is asked once a touch and kept in its contact.
/// </remarks>
sealed class OverlapTracker<T>(Action<T, T, OverlapChange> deliver, Func<T, bool> hearsStays, Func<T, T, bool> hearsStaysOf)
    where T : Component, IOverlapping
{
    readonly List<Contact> contacts = [];
    readonly Stack<int> freePlaces = [];
    List<int> noted = [], formerlyNoted = [];
    int step = 1;

    public void Note(T a, T b)
    {
        // Either way round finds the contact, which keeps the sides in the order in which they first met.
        var pair = new Pair(a, a.Epoch, b, b.Epoch);
        var all = CollectionsMarshal.AsSpan(contacts);
        var walked = b.Contacts.Count < a.Contacts.Count ? b : a;
        for (int place = walked.Contacts.First - 1; place >= 0; place = all[place].NextAfter(walked))
        {
            ref var contact = ref all[place];
            if (!contact.Pair.IsSameAs(pair)) continue;
            if (contact.NotedIn == step) return;
            contact = contact with { NotedIn = step, IsNew = false };
            noted.Add(place);
            return;
        }

        int added = freePlaces.TryPop(out int free) ? free : contacts.Count;
        var joined = new Contact(pair, step, IsNew: true, NextOfA: a.Contacts.First - 1, NextOfB: b.Contacts.First - 1);
        if (added == contacts.Count) contacts.Add(joined);
        else contacts[added] = joined;
        a.Contacts = (added + 1, a.Contacts.Count + 1);
        b.Contacts = (added + 1, b.Contacts.Count + 1);
        noted.Add(added);
    }

    public void Report()
    {
        foreach (int place in formerlyNoted)
        {
            var contact = contacts[place];
            if (contact.NotedIn == step) continue;
            Unlink(contact.Pair.A, place);
            Unlink(contact.Pair.B, place);
            freePlaces.Push(place);
            Tell(contact.Pair, OverlapChange.Exit);
        }
        foreach (int place in noted)
        {
            ref var contact = ref CollectionsMarshal.AsSpan(contacts)[place];
            if (contact.IsNew) Tell(contact.Pair, OverlapChange.Enter);
            else TellStay(ref contact);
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

    // A side that does not hear stays would only pass over its listeners, and in a crowd most stays have one such side, so each
    // side is asked just before its turn, as its listeners would be. Whether a side hears this touch at all is kept in the contact,
    // which is at hand, so a side that never does costs nothing more.
    void TellStay(ref Contact contact)
    {
        var pair = contact.Pair;
        if (pair.A.Epoch != pair.EpochOfA || pair.B.Epoch != pair.EpochOfB) return;
        if (contact.HearingOfA == Hearing.Unasked)
            contact = contact with { HearingOfA = Ask(pair.A, pair.B), HearingOfB = Ask(pair.B, pair.A) };
        var (ofA, ofB) = (contact.HearingOfA, contact.HearingOfB);
        if (ofA == Hearing.Hears && hearsStays(pair.A)) TellOne(pair.A, pair.B, OverlapChange.Stay);
        if (ofB == Hearing.Hears && hearsStays(pair.B)) TellOne(pair.B, pair.A, OverlapChange.Stay);
    }

    Hearing Ask(T receiver, T other)
    {
        try { return hearsStaysOf(receiver, other) ? Hearing.Hears : Hearing.Deaf; }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return Hearing.Hears;
        }
    }

    void TellOne(T receiver, T other, OverlapChange change)
    {
        try { deliver(receiver, other, change); }
        catch (Exception exception) { Log.Exception(exception); }
    }

    // Takes the contact out of the side's chain, which holds it exactly once.
    void Unlink(T side, int place)
    {
        var all = CollectionsMarshal.AsSpan(contacts);
        var (first, count) = side.Contacts;
        int next = all[place].NextAfter(side);
        if (first - 1 == place) first = next + 1;
        else
        {
            int before = first - 1;
            while (all[before].NextAfter(side) != place) before = all[before].NextAfter(side);
            all[before] = all[before].Linking(side, next);
        }
        side.Contacts = (first, count - 1);
    }

    /// <summary>Two sides, compared by reference and by the epochs in which they met, either way round.</summary>
    readonly record struct Pair(T A, int EpochOfA, T B, int EpochOfB)
    {
        public bool IsSameAs(in Pair other) =>
            (ReferenceEquals(A, other.A) && ReferenceEquals(B, other.B) && EpochOfA == other.EpochOfA && EpochOfB == other.EpochOfB)
            || (ReferenceEquals(A, other.B) && ReferenceEquals(B, other.A) && EpochOfA == other.EpochOfB && EpochOfB == other.EpochOfA);
    }

    enum Hearing : byte { Unasked, Hears, Deaf }

    /// <summary>A pair, the next contact, as a place or -1, in the chain of each side, and whether each side hears its stays.</summary>
    readonly record struct Contact(
        Pair Pair, int NotedIn, bool IsNew, int NextOfA, int NextOfB, Hearing HearingOfA = Hearing.Unasked, Hearing HearingOfB = Hearing.Unasked)
    {
        public int NextAfter(T side) => ReferenceEquals(side, Pair.A) ? NextOfA : NextOfB;

        public Contact Linking(T side, int next) => ReferenceEquals(side, Pair.A) ? this with { NextOfA = next } : this with { NextOfB = next };
    }
}
