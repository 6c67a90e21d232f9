using System.Runtime.CompilerServices;

namespace Emberglade.Tools.Bench;

/// <summary>
/// Fixed pieces of work for one thread that owe nothing to the game, of the kinds that a frame does: a walk through scattered objects
/// that a core's own cache holds, one through more than it holds, and calls through a base class to parts of three kinds that look each
/// other up by number and branch on what they find. Timed by the processor time of its thread in turn with a measure, each shows how
/// much the machine slows a thread at that moment, through the processor's speed and what its cores share, which a thread's own clock
/// does not hide; the middle of the three judges, so that a kind that a busy machine happens to slow much more than the others, or
/// much less, does not.
/// </summary>
sealed class ReferenceWork
{
    /// <summary>
    /// Milliseconds of thread CPU time that one timed run of each kind takes on the machine that the budgets were set on, when quiet:
    /// the fastest median of 100 runs seen there, beside builds of other programs. A truly idle machine may run them faster still,
    /// and then reads its rows' own times: a figure that is too high only makes a busy machine's verdicts stricter.
    /// </summary>
    static readonly double[] IdleMilliseconds = [.137, .12, .17];

    /// <summary>
    /// How many times slower than on the idle machine a run's slowdown leaves a measure. Never below 1: a run faster than the idle
    /// figures credits nothing, so that on a quiet machine a row reads its own time, as it did before it had a reference.
    /// </summary>
    public static double Slowdown(double sample) => Math.Max(1, sample);

    readonly Kind[] kinds = [new Ring(1 << 10, 16_000), new Ring(1 << 14, 4_000), new Parts(4_096, 8_000)];
    readonly double[] slowdowns = new double[3], milliseconds = new double[3];

    /// <summary>What each kind took in the last sample, in milliseconds of thread CPU time.</summary>
    public ReadOnlySpan<double> Milliseconds => milliseconds;

    public ReferenceWork()
    {
        // Compiled fully at once, so that no run is timed on code that the runtime has yet to optimise: a short bench would otherwise
        // time half of its runs so, at two to three times the idle figure.
        foreach (var kind in kinds) kind.Run(kind.Warming);
    }

    /// <summary>
    /// Times one run of each kind and returns the middle of their slowdowns beside the idle figures, not yet brought to at least 1, so
    /// that the samples can be averaged.
    /// </summary>
    public double Sample()
    {
        for (int i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i];
            // Once round untimed, so that the timed run finds its objects in the caches, whatever ran before it.
            kind.Run(kind.Warming);
            var started = ThreadClock.Now;
            kind.Run(kind.Timed);
            milliseconds[i] = (ThreadClock.Now - started).TotalMilliseconds;
            slowdowns[i] = milliseconds[i] / IdleMilliseconds[i];
        }
        Array.Sort(slowdowns);
        return slowdowns[1];
    }

    abstract class Kind(int warming, int timed)
    {
        public int Warming => warming;

        public int Timed => timed;

        public abstract void Run(int steps);
    }

    sealed class Node
    {
        public Node Next = null!;
        public Vector3 Place, Heading;
        public float Weight;
        public readonly long[] Padding = new long[2];
    }

    /// <summary>
    /// Objects of some 100 bytes each, linked in a fixed shuffle, so that each step is a load from somewhere else in memory. A thousand
    /// of them stay in a core's own cache; sixteen thousand reach into the cache that the cores share.
    /// </summary>
    sealed class Ring : Kind
    {
        Node at;
        float sum;

        public Ring(int count, int timed) : base(count, timed)
        {
            var nodes = new Node[count];
            for (int i = 0; i < count; i++) nodes[i] = new() { Place = new(i % 97, i % 13, i % 31), Heading = Vector3.UnitX, Weight = 1 };
            int[] order = [.. Enumerable.Range(0, count)];
            var shuffle = new Shuffle();
            for (int i = count - 1; i > 0; i--)
            {
                int j = shuffle.Below(i + 1);
                (order[i], order[j]) = (order[j], order[i]);
            }
            for (int i = 0; i < count; i++) nodes[order[i]].Next = nodes[order[(i + 1) % count]];
            at = nodes[order[0]];
        }

        /// <summary>Goes on where the last walk stopped.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Run(int steps)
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

    abstract class Part
    {
        public Vector3 Place;

        public abstract float Step(Dictionary<int, Part> all);
    }

    sealed class Mover : Part
    {
        public Vector3 Velocity;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Step(Dictionary<int, Part> all)
        {
            Place += Velocity * (1f / 60);
            if (Place.X is > 50 or < -50) Velocity = -Velocity;
            return Place.X;
        }
    }

    sealed class Seeker : Part
    {
        public int Target;

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Step(Dictionary<int, Part> all)
        {
            if (!all.TryGetValue(Target, out var other)) return 0;
            var toward = other.Place - Place;
            float distance = toward.LengthSquared();
            if (distance > 4) Place += toward * (1f / 60 / MathF.Sqrt(distance));
            else Target = (Target * 7 + 3) % all.Count;
            return distance;
        }
    }

    sealed class Counter : Part
    {
        public int Count;
        public string Name = "";

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override float Step(Dictionary<int, Part> all) => ++Count % 8 == 0 ? Name.Length : Count % 3 == 0 ? -1 : 1;
    }

    /// <summary>Parts of three kinds in a fixed shuffle, each stepped in turn as a frame steps its components.</summary>
    sealed class Parts : Kind
    {
        readonly Part[] parts;
        readonly Dictionary<int, Part> all = [];
        int at;
        float sum;

        public Parts(int count, int timed) : base(count, timed)
        {
            var shuffle = new Shuffle();
            parts = new Part[count];
            for (int i = 0; i < count; i++)
            {
                Part part = shuffle.Below(3) switch
                {
                    0 => new Mover { Velocity = new(shuffle.Below(100) / 100f, 0, shuffle.Below(100) / 100f) },
                    1 => new Seeker { Target = shuffle.Below(count) },
                    _ => new Counter { Name = new string('a', 1 + shuffle.Below(11)) },
                };
                part.Place = new(shuffle.Below(100), 0, shuffle.Below(100));
                (parts[i], all[i]) = (part, part);
            }
            for (int i = count - 1; i > 0; i--)
            {
                int j = shuffle.Below(i + 1);
                (parts[i], parts[j]) = (parts[j], parts[i]);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Run(int steps)
        {
            float total = sum;
            for (int step = 0; step < steps; step++)
            {
                float value = parts[at].Step(all);
                total += value > 10 ? value * .5f : value < 0 ? -value : value;
                at = at + 1 == parts.Length ? 0 : at + 1;
            }
            sum = total % 1000;
        }
    }

    /// <summary>The same numbers on every machine and every run.</summary>
    struct Shuffle()
    {
        uint state = 2_463_534_242;

        public int Below(int bound)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            return (int)(state % (uint)bound);
        }
    }
}
