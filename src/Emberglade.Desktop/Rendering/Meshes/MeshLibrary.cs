using System.Collections.Concurrent;

namespace Emberglade.Desktop.Rendering.Meshes;

/// <summary>Builds meshes on other threads and keeps them on the graphics card.</summary>
sealed class MeshLibrary(Gpu gpu)
{
    const int FramesBetweenSweeps = 3600, EarlyUploadsPerFrame = 24;

    sealed class Entry(Mesh mesh)
    {
        // Whichever thread comes first builds it: a mesh that is needed now need not wait for its turn in the warm-up.
        public Lazy<PackedMesh>? Packed = new(() => new(mesh.Build()));
        public bool IsRequested, WasUsed;
        public volatile bool IsBuilt;
        public GpuMesh? Uploaded;
    }

    readonly Dictionary<Mesh, Entry> entries = [];
    readonly List<Task> building = [];
    readonly ConcurrentQueue<Mesh> warmed = [];
    readonly TaskCompletionSource warmUp = new();
    int uploads, frames, meshesToWarm;

    /// <summary>Rises each time a mesh is asked for that is not ready.</summary>
    public int Misses { get; private set; }

    /// <summary>Done when all the meshes of <see cref="WarmUp"/> are on the graphics card.</summary>
    public Task WarmedUp => warmUp.Task;

    /// <summary>Null until the mesh is built, and for good if its recipe fails.</summary>
    public GpuMesh? Find(Mesh mesh)
    {
        var entry = EntryOf(mesh);
        entry.WasUsed = true;
        if (entry.Packed is null) return entry.Uploaded;
        if (entry.IsBuilt) return Upload(mesh, entry);
        if (!entry.IsRequested) building.Add(Task.Run(Builder(entry)));
        entry.IsRequested = true;
        Misses++;
        return null;
    }

    /// <summary>Builds the meshes in the background on half of the cores, against the day that they are shown.</summary>
    public void WarmUp(IEnumerable<Mesh> meshes)
    {
        var waiting = new ConcurrentQueue<(Mesh Mesh, Action Build)>(meshes.Select(mesh => (mesh, Builder(EntryOf(mesh)))));
        meshesToWarm += waiting.Count;
        for (int i = 0; i < (Environment.ProcessorCount + 1) / 2; i++) Task.Factory.StartNew(Work, TaskCreationOptions.LongRunning);

        void Work()
        {
            while (waiting.TryDequeue(out var next))
            {
                next.Build();
                warmed.Enqueue(next.Mesh);
            }
        }
    }

    public void WaitForRequested() => Task.WaitAll(building);

    /// <summary>
    /// Takes in a few warmed meshes. Now and then drops the fine ones that have not been seen for a while; their coarse ones stand in.
    /// </summary>
    public void EndFrame()
    {
        building.RemoveAll(static task => task.IsCompleted);
        for (int i = 0; i < EarlyUploadsPerFrame && warmed.TryDequeue(out var early); i++)
        {
            Find(early);
            if (--meshesToWarm == 0) warmUp.TrySetResult();
        }
        if (++frames % FramesBetweenSweeps != 0) return;
        foreach (var (mesh, entry) in entries)
        {
            if (!entry.WasUsed && mesh.Far is not null && entries.Remove(mesh)) entry.Uploaded?.Delete();
            entry.WasUsed = false;
        }
    }

    static Action Builder(Entry entry) => () =>
    {
        try { _ = entry.Packed?.Value; }
        catch (Exception) { /* The lazy value throws it again on the main loop, where it can be logged. */ }
        entry.IsBuilt = true;
    };

    Entry EntryOf(Mesh mesh) => entries.TryGetValue(mesh, out var entry) ? entry : entries[mesh] = new(mesh);

    GpuMesh? Upload(Mesh mesh, Entry entry)
    {
        try { entry.Uploaded = new(gpu, entry.Packed!.Value, ++uploads); }
        catch (Exception exception) { Log.Exception(new InvalidOperationException($"The mesh {mesh} cannot be built.", exception)); }
        entry.Packed = null;
        return entry.Uploaded;
    }
}
