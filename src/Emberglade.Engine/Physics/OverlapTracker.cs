namespace Emberglade.Engine.Physics;

/// <summary>Turns each step's overlapping pairs into entries, stays and exits, told to both sides.</summary>
sealed class OverlapTracker<T>(Action<T, T, OverlapChange> deliver) where T : Component
{
    List<Pair> pairs = [], formerPairs = [];
    HashSet<Pair> known = [], formerlyKnown = [];

    public void Note(T a, T b)
    {
        var pair = new Pair(a, a.Epoch, b, b.Epoch);
        if (formerlyKnown.Contains(pair.Swapped)) pair = pair.Swapped;
        if (known.Add(pair)) pairs.Add(pair);
    }

    public void Report()
    {
        foreach (var pair in formerPairs)
            if (!known.Contains(pair)) Tell(pair, OverlapChange.Exit);
        foreach (var pair in pairs) Tell(pair, formerlyKnown.Contains(pair) ? OverlapChange.Stay : OverlapChange.Enter);
        (pairs, formerPairs, known, formerlyKnown) = (formerPairs, pairs, formerlyKnown, known);
        pairs.Clear();
        known.Clear();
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

    readonly record struct Pair(T A, int EpochOfA, T B, int EpochOfB)
    {
        public Pair Swapped => new(B, EpochOfB, A, EpochOfA);
    }
}
