/*
 * Gives each name a slot that indexes both the bound objects and the mixed pose. Clips reach Find
 * as they pose, which binds the object and marks its channel; Apply then hands each object its
 * slot's pose.
 */
namespace Emberglade.Engine.Animation.Rigs;

/// <summary>Poses plain objects and screen elements, each found by its name when a clip first uses it.</summary>
sealed class ObjectRig(SceneObject root) : Rig(Capacity)
{
    const int Capacity = 24;

    readonly Dictionary<string, int> indices = [];
    readonly List<AnimatedObject> objects = [];

    protected override int PartCount => objects.Count;

    public override (int First, int Count) Find(string name, Channels channel)
    {
        // A failed search is remembered as -1, so an object added later under that name stays
        // unposed by this rig.
        if (!indices.TryGetValue(name, out int index)) indices[name] = index = Bind(name);
        if (index < 0) return default;
        objects[index].Channels |= channel;
        return (index, 1);
    }

    public void Apply(ReadOnlySpan<LayerPlayer> layers)
    {
        var pose = Mix(layers);
        for (int i = 0; i < objects.Count; i++) objects[i].Apply(pose[i]);
    }

    int Bind(string name)
    {
        // A direct child is preferred to a deeper object of the same name.
        if ((name == "" ? root : root.FindChild(name) ?? root.FindDescendant(name)) is not { } found) return -1;
        if (objects.Count == Capacity) throw new InvalidOperationException($"{root.Path} animates more than {Capacity} objects.");
        objects.Add(new(found));
        return objects.Count - 1;
    }
}
