namespace Emberglade.Engine.Modelling;

/// <summary>
/// Thins a mesh by folding corners into their neighbours for as long as the surface stays within a distance of where it was:
/// flat stretches lose the most, while tips, rims and thin parts, which any fold would move, keep their corners. Each fold is
/// weighed by the squared distance of the neighbour from the planes of the triangles that the corner has gathered, and by how far
/// the neighbour's colour and normal are from those of every corner that it would stand for.
/// </summary>
/// <remarks>
/// Only a corner whose copies all look alike and that lies inside a closed surface is folded, so that hard edges, seams of colour
/// and the rims of sheets stay as they are and no crack opens between the copies of a corner.
/// </remarks>
public static class Simplifier
{
    // A fold that tilts a triangle by more than about 70° is refused, as is one that turns it over.
    const float LeastTurn = .35f;

    // A change of this much in colour (0..1 a channel), in the normal (about 20°), in shine or in bone weights costs as much as moving
    // the surface by the tolerance, so that the light on what is left and the way it bends stay as they were.
    const float ColorStep = .12f, NormalStep = .35f, ShineStep = .2f, SkinStep = .25f;

    /// <summary>The same mesh with fewer triangles, whose surface lies nowhere much farther than the tolerance from the original.</summary>
    public static MeshData Simplified(this MeshData mesh, float tolerance) => new Folding(mesh, tolerance).Run();

    sealed class Folding
    {
        readonly Vertex[] vertices;
        readonly int[] corners, placeOf;
        readonly List<Vector3> places = [];
        readonly List<int> onlyVertex = [];
        readonly List<int>[] trianglesAt;

        /// <summary>The vertices whose places each place has taken, its own among them, against which its look is weighed.</summary>
        readonly List<int>[] stoodFor;
        readonly Quadric[] quadrics;
        readonly bool[] isMovable, isGone, isTriangleGone;
        readonly int[] versions;
        readonly float tolerance;
        readonly PriorityQueue<(int From, int To, int Version), float> folds = new();
        readonly List<int> scratch = [], linked = [];

        public Folding(MeshData mesh, float tolerance)
        {
            (vertices, corners, this.tolerance) = (mesh.Vertices, [.. mesh.Indices], tolerance);
            var placeOfPosition = new Dictionary<Vector3, int>(vertices.Length);
            var (twins, twinOf) = (new List<List<int>>(), new int[vertices.Length]);
            placeOf = new int[vertices.Length];
            for (int i = 0; i < vertices.Length; i++)
            {
                if (!placeOfPosition.TryGetValue(vertices[i].Position, out int place))
                {
                    placeOfPosition[vertices[i].Position] = place = places.Count;
                    places.Add(vertices[i].Position);
                    twins.Add([]);
                }
                placeOf[i] = place;
                int twin = twins[place].FindIndex(other => AreAlike(vertices[other], vertices[i]));
                twinOf[i] = twin >= 0 ? twins[place][twin] : i;
                if (twin < 0) twins[place].Add(i);
            }
            for (int i = 0; i < corners.Length; i++) corners[i] = twinOf[corners[i]];
            onlyVertex.AddRange(twins.Select(alike => alike.Count == 1 ? alike[0] : -1));

            int count = places.Count;
            (trianglesAt, quadrics, isMovable, isGone, versions) =
                (new List<int>[count], new Quadric[count], new bool[count], new bool[count], new int[count]);
            stoodFor = new List<int>[count];
            for (int i = 0; i < count; i++)
            {
                isMovable[i] = onlyVertex[i] >= 0;
                (trianglesAt[i], stoodFor[i]) = ([], isMovable[i] ? [onlyVertex[i]] : []);
            }
            isTriangleGone = new bool[corners.Length / 3];

            var edgeUses = new Dictionary<(int, int), int>();
            for (int triangle = 0; triangle < isTriangleGone.Length; triangle++)
            {
                var (a, b, c) = PlacesOf(triangle);
                if (a == b || b == c || c == a)
                {
                    isTriangleGone[triangle] = true;
                    continue;
                }
                var plane = Quadric.OfTriangle(places[a], places[b], places[c]);
                foreach (int place in (ReadOnlySpan<int>)[a, b, c])
                {
                    trianglesAt[place].Add(triangle);
                    quadrics[place] += plane;
                }
                foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(a, b), (b, c), (c, a)])
                {
                    var edge = (Math.Min(from, to), Math.Max(from, to));
                    edgeUses[edge] = edgeUses.GetValueOrDefault(edge) + 1;
                }
            }

            // A rim, or an edge that three triangles share, stays put at both ends.
            foreach (var ((a, b), uses) in edgeUses)
                if (uses != 2) isMovable[a] = isMovable[b] = false;
        }

        public MeshData Run()
        {
            for (int place = 0; place < places.Count; place++) OfferFolds(place);
            while (folds.TryDequeue(out var fold, out _))
                if (!isGone[fold.From] && !isGone[fold.To] && versions[fold.From] == fold.Version) TryFold(fold.From, fold.To);
            return Compacted();
        }

        (int, int, int) PlacesOf(int triangle) =>
            (placeOf[corners[triangle * 3]], placeOf[corners[triangle * 3 + 1]], placeOf[corners[triangle * 3 + 2]]);

        // Every fold of the place into a neighbour, and of each movable neighbour into it.
        void OfferFolds(int place)
        {
            Neighbours(place, scratch);
            foreach (int neighbour in scratch)
            {
                if (isMovable[place]) Offer(place, neighbour);
                if (isMovable[neighbour]) Offer(neighbour, place);
            }
        }

        void Offer(int from, int to)
        {
            float cost = FoldCost(from, to);
            if (cost <= tolerance * tolerance) folds.Enqueue((from, to, versions[from]), cost);
        }

        // The target's look now spreads over all that the folded corner stood for, so each of those is weighed against it.
        float FoldCost(int from, int to)
        {
            var target = vertices[AnyVertexAt(to)];
            float shape = quadrics[from].MeanSquaredDistance(places[to]), look = 0;
            foreach (int vertex in stoodFor[from])
            {
                var moved = vertices[vertex];
                look = Math.Max(look, Vector3.DistanceSquared(moved.Color.Rgb, target.Color.Rgb) / (ColorStep * ColorStep)
                    + Vector3.DistanceSquared(moved.Normal, target.Normal) / (NormalStep * NormalStep)
                    + (Squared(moved.Glow - target.Glow) + Squared(moved.Gloss - target.Gloss)) / (ShineStep * ShineStep)
                    + Squared(SkinDifference(moved.Skin, target.Skin) / SkinStep));
            }
            return shape + look * tolerance * tolerance;
        }

        static float Squared(float value) => value * value;

        // Copies of a corner that only a seam of the solid that they were made of tells apart, such as the pole of a globe.
        static bool AreAlike(in Vertex a, in Vertex b) =>
            Vector3.Dot(a.Normal, b.Normal) > .98f && Vector3.DistanceSquared(a.Color.Rgb, b.Color.Rgb) < 1e-4f
            && a.Glow == b.Glow && a.Gloss == b.Gloss && a.Skin == b.Skin;

        static float SkinDifference(BoneWeights a, BoneWeights b)
        {
            Span<float> weights = stackalloc float[256];
            weights.Clear();
            weights[a.A] += a.Weights.X;
            weights[a.B] += a.Weights.Y;
            weights[a.C] += a.Weights.Z;
            weights[a.D] += a.Weights.W;
            weights[b.A] -= b.Weights.X;
            weights[b.B] -= b.Weights.Y;
            weights[b.C] -= b.Weights.Z;
            weights[b.D] -= b.Weights.W;
            float sum = 0;
            foreach (byte bone in (ReadOnlySpan<byte>)[a.A, a.B, a.C, a.D, b.A, b.B, b.C, b.D])
            {
                sum += Math.Abs(weights[bone]);
                weights[bone] = 0;
            }
            return sum / 2;
        }

        int AnyVertexAt(int place)
        {
            foreach (int triangle in trianglesAt[place])
                if (!isTriangleGone[triangle])
                    for (int corner = triangle * 3; corner < triangle * 3 + 3; corner++)
                        if (placeOf[corners[corner]] == place) return corners[corner];
            return onlyVertex[place] >= 0 ? onlyVertex[place] : 0;
        }

        void Neighbours(int place, List<int> found)
        {
            found.Clear();
            foreach (int triangle in trianglesAt[place])
            {
                if (isTriangleGone[triangle]) continue;
                var (a, b, c) = PlacesOf(triangle);
                foreach (int other in (ReadOnlySpan<int>)[a, b, c])
                    if (other != place && !found.Contains(other)) found.Add(other);
            }
        }

        void TryFold(int from, int to)
        {
            // The two triangles along the edge vanish; the corner that the rest take is the one that those two gave the target.
            int target = -1, shared = 0;
            foreach (int triangle in trianglesAt[from])
            {
                if (isTriangleGone[triangle]) continue;
                for (int corner = triangle * 3; corner < triangle * 3 + 3; corner++)
                {
                    if (placeOf[corners[corner]] != to) continue;
                    if (target >= 0 && corners[corner] != target) return;
                    (target, shared) = (corners[corner], shared + 1);
                }
            }
            if (shared != 2 || !KeepsTheSurfaceWhole(from, to) || !KeepsEveryTriangleFacing(from, to)) return;

            foreach (int triangle in trianglesAt[from])
            {
                if (isTriangleGone[triangle]) continue;
                var (a, b, c) = PlacesOf(triangle);
                if (a == to || b == to || c == to)
                {
                    isTriangleGone[triangle] = true;
                    continue;
                }
                for (int corner = triangle * 3; corner < triangle * 3 + 3; corner++)
                    if (placeOf[corners[corner]] == from) corners[corner] = target;
                trianglesAt[to].Add(triangle);
            }
            trianglesAt[to].RemoveAll(triangle => isTriangleGone[triangle]);
            (isGone[from], quadrics[to]) = (true, quadrics[to] + quadrics[from]);
            stoodFor[to].AddRange(stoodFor[from]);
            versions[to]++;
            OfferFolds(to);
        }

        // The corners next to both ends must be only the two across the vanishing triangles, or the fold would pinch the surface.
        bool KeepsTheSurfaceWhole(int from, int to)
        {
            Neighbours(from, scratch);
            Neighbours(to, linked);
            int common = 0;
            foreach (int place in scratch)
                if (linked.Contains(place)) common++;
            return common == 2;
        }

        bool KeepsEveryTriangleFacing(int from, int to)
        {
            foreach (int triangle in trianglesAt[from])
            {
                if (isTriangleGone[triangle]) continue;
                var (a, b, c) = PlacesOf(triangle);
                if (a == to || b == to || c == to) continue;
                var before = Vector3.Cross(places[b] - places[a], places[c] - places[a]);
                Vector3 At(int place) => places[place == from ? to : place];
                var after = Vector3.Cross(At(b) - At(a), At(c) - At(a));
                float lengths = before.Length() * after.Length();
                if (lengths <= 0 || Vector3.Dot(before, after) < LeastTurn * lengths) return false;
            }
            return true;
        }

        MeshData Compacted()
        {
            var renumbered = new int[vertices.Length];
            Array.Fill(renumbered, -1);
            var (kept, indices) = (new List<Vertex>(), new List<int>());
            for (int triangle = 0; triangle < isTriangleGone.Length; triangle++)
            {
                if (isTriangleGone[triangle]) continue;
                for (int corner = triangle * 3; corner < triangle * 3 + 3; corner++)
                {
                    int vertex = corners[corner];
                    if (renumbered[vertex] < 0)
                    {
                        renumbered[vertex] = kept.Count;
                        kept.Add(vertices[vertex]);
                    }
                    indices.Add(renumbered[vertex]);
                }
            }
            return new([.. kept], [.. indices]);
        }
    }

    /// <summary>The sum of the squared distances from the planes of some triangles, each weighed by its area.</summary>
    readonly record struct Quadric(double XX, double XY, double XZ, double YY, double YZ, double ZZ, double X, double Y, double Z,
        double Constant, double Area)
    {
        public static Quadric OfTriangle(Vector3 a, Vector3 b, Vector3 c)
        {
            var cross = Vector3.Cross(b - a, c - a);
            float twiceArea = cross.Length();
            if (twiceArea <= 0) return default;
            var normal = cross / twiceArea;
            var (x, y, z, area) = ((double)normal.X, (double)normal.Y, (double)normal.Z, twiceArea / 2.0);
            double offset = -(x * a.X + y * a.Y + z * a.Z);
            return new(area * x * x, area * x * y, area * x * z, area * y * y, area * y * z, area * z * z,
                area * offset * x, area * offset * y, area * offset * z, area * offset * offset, area);
        }

        public static Quadric operator +(Quadric a, Quadric b) => new(a.XX + b.XX, a.XY + b.XY, a.XZ + b.XZ, a.YY + b.YY,
            a.YZ + b.YZ, a.ZZ + b.ZZ, a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.Constant + b.Constant, a.Area + b.Area);

        public float MeanSquaredDistance(Vector3 p)
        {
            if (Area <= 0) return float.MaxValue;
            var (x, y, z) = ((double)p.X, (double)p.Y, (double)p.Z);
            double sum = XX * x * x + YY * y * y + ZZ * z * z + 2 * (XY * x * y + XZ * x * z + YZ * y * z + X * x + Y * y + Z * z)
                + Constant;
            return (float)(Math.Max(sum, 0) / Area);
        }
    }
}
