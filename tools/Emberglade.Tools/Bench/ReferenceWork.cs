namespace Emberglade.Tools.Bench;

/// <summary>
/// A fixed piece of work for one thread that owes nothing to the game: a walk through scattered objects that does a little
/// arithmetic at each, as a frame walks its scene. Timed by the processor time of its thread in turn with a measure, it shows how much the
/// machine slows a thread at that moment, through the processor's speed and what its cores share, which a thread's own clock does
/// not hide.
/// </summary>
sealed class ReferenceWork
{
    /// <summary>
    /// Milliseconds of thread CPU time that one timed run takes on the machine that the budgets were set on, when quiet: the fastest
    /// median of 100 runs seen there. It may be a little slow for a truly idle machine, which then reads its rows' own times.
    /// </summary>
    public const double IdleMilliseconds = .137;

    /// <summary>
    /// How many times slower than on the idle machine a run of the given milliseconds is. Never below 1: a run faster than the idle
    /// figure credits nothing, so that on a quiet machine a row reads its own time, as it did before it had a reference.
    /// </summary>
    public static double Slowdown(double milliseconds) => Math.Max(1, milliseconds / IdleMilliseconds);

    // About 100 kB, which a core's own cache holds. Walks through megabytes, which only the shared cache holds, swung up to twice
    // as much under load as a frame of the game, a playthrough or a launch did, and would let them pass as faster than on an idle
    // machine.
    const int Count = 1 << 10, Steps = 16_000;

    readonly Ring ring = new(Count);
    readonly Action timed;

    public ReferenceWork() => timed = () => ring.Walk(Steps);

    /// <summary>The thread CPU time of one run, in milliseconds.</summary>
    public double Milliseconds()
    {
        // Once round untimed, so that the timed run finds its objects in the core's own cache, whatever ran before it.
        ring.Walk(Count);
        return ThreadClock.Milliseconds(timed);
    }

    sealed class Node
    {
        public Node Next = null!;
        public Vector3 Place, Heading;
        public float Weight;
        public readonly long[] Padding = new long[2];
    }

    /// <summary>Objects linked in a fixed shuffle, so that each step is a load from somewhere else in memory.</summary>
    sealed class Ring
    {
        Node at;
        float sum;

        public Ring(int count)
        {
            var nodes = new Node[count];
            for (int i = 0; i < count; i++) nodes[i] = new() { Place = new(i % 97, i % 13, i % 31), Heading = Vector3.UnitX, Weight = 1 };
            int[] order = [.. Enumerable.Range(0, count)];
            uint state = 2_463_534_242;
            for (int i = count - 1; i > 0; i--)
            {
                state ^= state << 13;
                state ^= state >> 17;
                state ^= state << 5;
                int j = (int)(state % (uint)(i + 1));
                (order[i], order[j]) = (order[j], order[i]);
            }
            for (int i = 0; i < count; i++) nodes[order[i]].Next = nodes[order[(i + 1) % count]];
            at = nodes[order[0]];
        }

        /// <summary>Goes on where the last walk stopped.</summary>
        public void Walk(int steps)
        {
            var node = at;
            float total = sum;
            for (int step = 0; step < steps; step++)
            {
                var toward = node.Next.Place - node.Place;
                float length = toward.Length();
                node.Heading = length > 1e-3f ? toward / length : Vector3.UnitY;
                node.Weight = node.Weight * .999f + MathF.Sqrt(length) * .001f;
                total += Vector3.Dot(node.Heading, Vector3.UnitZ) * node.Weight;
                node = node.Next;
            }
            (at, sum) = (node, total % 1000);
        }
    }
}
