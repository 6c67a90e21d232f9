namespace Emberglade.Game.Foundation.Conditions;

/// <summary>Tags a button or a world object as something the tutorial arrow can point at.</summary>
public sealed class TutorialTarget : Component, IPointerDownHandler
{
    /// <summary>Which of the arrow's images is used.</summary>
    public enum ArrowDirection { Up, Down, Left, Right, SouthWest, SouthEast }

    static readonly PerWorld<OrderedSet<TutorialTarget>> Registry = new(() => []);
    static readonly PerWorld<Action<TutorialTarget>?> UnregisterHandlers = new();

    [Authored] public ArrowDirection arrowDirection;
    [Authored] public string[] tags = [];

    /// <summary>Pointed at instead of the target's own position.</summary>
    [Authored] public SceneObject? anchor;

    [Authored] public string[] hideOtherTagsWhenPointedAt = [];
    [Authored] public bool isPointable = true;

    /// <summary>The element waiting for the player to press this target.</summary>
    public ITutorialListener? listeningTutorialElement;

    public static OrderedSet<TutorialTarget> all => Registry.Value;

    /// <summary>Raised just before a target leaves the registry.</summary>
    public static event Action<TutorialTarget>? OnTutorialTargetUnregister
    {
        add => UnregisterHandlers.Value += value;
        remove => UnregisterHandlers.Value -= value;
    }

    /// <summary>The enabled targets carrying the tag, judged as they are walked. Their objects may be inactive.</summary>
    public static IEnumerable<TutorialTarget> WithTag(string tag) => all.Where(target => target.AnswersTo(tag));

    public bool AnswersTo(string tag) => Enabled && tags.Contains(tag);

    protected override void OnCreate() => Register();

    protected override void OnDestroy() => Unregister();

    public void Register() => all.Add(this);

    public void Unregister()
    {
        UnregisterHandlers.Value?.Invoke(this);
        all.Remove(this);
    }

    public void OnPointerDown(PointerEvent pointer) => NotePress();

    /// <summary>For a press on the screen element, or a tap on the world object, that carries this target.</summary>
    public void NotePress()
    {
        var listener = listeningTutorialElement;
        listeningTutorialElement = null;
        listener?.Continue();
    }
}
