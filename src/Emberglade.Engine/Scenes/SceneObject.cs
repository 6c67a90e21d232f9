namespace Emberglade.Engine.Scenes;

/// <summary>
/// A named node of the scene with a pose, children and components. A new object is detached: it serves as a template, and no
/// hook of its components runs until it hangs under the scene.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool isRoot, isBeingDestroyed;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer
    {
        get;
        set
        {
            // Lists drawn up by layer hold until something in play changes its layer; a template or a new copy is not yet in play.
            if (field != value && IsActiveInHierarchy) World.Current.LayerChanges++;
            field = value;
        }
    }

    /// <summary>Keeps a root object when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    public bool IsActiveSelf { get; private set; } = true;
    public bool IsActiveInHierarchy { get; private set; }
    public bool IsInScene => Parent?.IsInScene ?? isRoot;

    /// <summary>A destroyed object keeps its fields; prefer the null-safe <see cref="Liveness.IsAlive"/>.</summary>
    public bool IsDestroyed { get; private set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>Includes the children that will be destroyed at the end of this frame.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Changes whenever a component comes or goes, so that a list drawn from them knows when to be drawn again.</summary>
    internal int ComponentsVersion { get; private set; }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            int index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this) return;
            siblings.Remove(this);
            siblings.Insert(index, this);
            Parent?.MarkChanged();
            TellOfNewPlace(keptWorldPose: false);
        }
    }

    List<SceneObject>? Siblings => Parent?.children ?? (isRoot ? World.Current.Scene.Roots : null);

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf == isActive || IsDestroyed) return;
        IsActiveSelf = isActive;
        MarkChanged();
        Parent?.TellChildrenChanged();
        RefreshActivity(this);
    }

    /// <summary>With no parent, an object of the scene becomes a root and part of a template becomes a template of its own.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && parent.IsWithin(this)) throw new ArgumentException($"{Name} cannot hang under itself.", nameof(parent));
        Attach(parent, asRoot: parent is null && IsInScene, keepWorldPose);
        RefreshActivity(this);
    }

    public SceneObject AddToScene()
    {
        AddAllToScene([this]);
        return this;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition, Layer = Layer });

    /// <summary>Hangs the child here with its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.Host is not null) throw new ArgumentException($"{component} already belongs to an object.", nameof(component));
        component.Host = this;
        components.Add(component);
        ComponentsVersion++;
        MarkChanged();
        component.OnAdded();
        component.CreateIfActive();
        component.Reconcile();
        return component;
    }

    /// <summary>Copies the tree into the scene as a root, or under the parent, keeping its local pose.</summary>
    public SceneObject Clone(SceneObject? parent = null) => Cloner.Copy(this).Enter(parent);

    public SceneObject Clone(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Cloner.Copy(this);
        copy.Attach(parent, asRoot: parent is null, keepWorldPose: false);
        (copy.Position, copy.Rotation) = (position, rotation);
        RefreshActivity(copy);
        return copy;
    }

    public SceneObject CopyAsTemplate() => Cloner.Copy(this);

    /// <summary>Destroys the tree at the end of this frame, or of the frame in which the delay runs out. Twice is harmless.</summary>
    public void Destroy(float delaySeconds = 0)
    {
        var world = World.Current;
        if (delaySeconds > 0) world.Scene.DoomAt(this, world.Clock.Now + delaySeconds);
        else world.Scene.Doom(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    public void DestroyNow()
    {
        if (IsDestroyed || isBeingDestroyed) return;
        isBeingDestroyed = true;
        RefreshActivity(this);
        var tree = SelfAndDescendants(includeInactive: true).ToList();
        foreach (var component in tree.SelectMany(obj => obj.components).ToList()) component.Finish();
        Attach(parent: null, asRoot: false, keepWorldPose: true);
        foreach (var obj in SelfAndDescendants(includeInactive: true))
        {
            obj.IsDestroyed = true;
            foreach (var component in obj.components) component.MarkDestroyed();
        }
    }

    /// <summary>Whether this is the other object or hangs somewhere under it.</summary>
    public bool IsWithin(SceneObject other) => this == other || Parent?.IsWithin(other) == true;

    public override string ToString() => Name;

    /// <summary>Adds several roots at once, so that every creation hook among them runs before any enable hook.</summary>
    internal static void AddAllToScene(SceneObject[] roots)
    {
        foreach (var root in roots) root.Attach(parent: null, asRoot: true, keepWorldPose: true);
        RefreshActivity(roots);
    }

    internal void Forget(Component component)
    {
        components.Remove(component);
        ComponentsVersion++;
        MarkChanged();
    }

    /// <summary>A copy of the tree's objects with blank components, each noted beside what it stands for.</summary>
    internal SceneObject CopyOutline(Dictionary<object, object> copies)
    {
        var copy = new SceneObject(Name) { Tag = Tag, Layer = Layer, IsActiveSelf = IsActiveSelf };
        (copy.localPosition, copy.localRotation, copy.localScale) = (localPosition, localRotation, localScale);
        copy.IgnoresParentPose = IgnoresParentPose;
        copies[this] = copy;
        foreach (var component in components)
        {
            var blank = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            (blank.Host, blank.Enabled) = (copy, component.Enabled);
            copy.components.Add(blank);
            copy.ComponentsVersion++;
            copy.ExistingRect ??= blank as LayoutRect;
            copies[component] = blank;
        }
        foreach (var child in children)
        {
            var childCopy = child.CopyOutline(copies);
            childCopy.Parent = copy;
            copy.children.Add(childCopy);
        }
        return copy;
    }

    // All flags change before any hook runs, and a hook may switch objects again: each component looks at the state it finds.
    static void RefreshActivity(params ReadOnlySpan<SceneObject> trees)
    {
        List<Component>? affected = null;
        foreach (var tree in trees) tree.SpreadActivity(ref affected);
        if (affected is null) return;
        foreach (var component in affected) component.CreateIfActive();
        foreach (var component in affected) component.Reconcile();
    }

    void SpreadActivity(ref List<Component>? affected)
    {
        bool isActive = IsActiveSelf && !isBeingDestroyed && (Parent?.IsActiveInHierarchy ?? isRoot);
        if (isActive == IsActiveInHierarchy) return;
        IsActiveInHierarchy = isActive;
        if (components.Count > 0) (affected ??= []).AddRange(components);
        foreach (var child in children) child.SpreadActivity(ref affected);
    }

    SceneObject Enter(SceneObject? parent)
    {
        Attach(parent, asRoot: parent is null, keepWorldPose: false);
        RefreshActivity(this);
        return this;
    }

    void Attach(SceneObject? parent, bool asRoot, bool keepWorldPose)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var formerParent = Parent;
        Siblings?.Remove(this);
        (Parent, isRoot) = (parent, asRoot);
        Siblings?.Add(this);
        InvalidatePose();
        // The tree moves whole: its marks told its former ancestors, and must not stop the news of a change below at the new ones.
        if (hasUnreadChange) ForgetUnreadChanges();
        MarkChanged();
        formerParent?.MarkChanged();
        if (keepWorldPose) RestoreWorldPose(position, rotation, scale);
        formerParent?.TellChildrenChanged();
        TellOfNewPlace(keepWorldPose);
    }

    void TellOfNewPlace(bool keptWorldPose)
    {
        for (int i = 0; i < components.Count; i++) components[i].OnParentChanged(keptWorldPose);
        LayoutRect.Rehang(this, keptWorldPose);
        Parent?.TellChildrenChanged();
    }

    void TellChildrenChanged()
    {
        for (int i = 0; i < components.Count; i++) components[i].OnChildrenChanged();
    }
}
