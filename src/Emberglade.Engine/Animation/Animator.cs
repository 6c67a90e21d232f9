using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Emberglade.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on a skeleton or, without one, on the objects below it. Parameters are those that the graph
/// reads, and outlast being switched off; the states start afresh. A parameter, layer or state that the graph lacks is logged as an
/// error, so that a misspelt name fails every test that reaches it rather than doing nothing.
/// </summary>
public sealed class Animator : Component, ISkinPose
{
    /// <summary>Sockets of a model that nobody draws, and ornaments while nothing draws the world, are moved once in so many frames.</summary>
    const int UnseenFrames = 12;

    [Authored] List<Socket> sockets = [];
    readonly Dictionary<string, float> parameters = [];
    HashSet<string>? reportedNames;
    LayerPlayer[]? layers;
    BoneRig? bones;
    ObjectRig? objects;
    bool hasChanged, isPoseOwed, wasDrawn;
    int serial, framesUnseen;

    /// <summary>Assigning the graph that it already plays changes nothing.</summary>
    [Authored]
    public AnimationGraph? Controller
    {
        get;
        set
        {
            if (field != value) (layers, IsAtRest) = (null, false);
            field = value;
        }
    }

    [Authored] public Skeleton? Skeleton { get; set; }
    [Authored] public float Speed { get; set; } = 1;
    [Authored] public bool AppliesRootMotion { get; set; }

    /// <summary>Carries on where it was when it is switched on again, as a falling tree must.</summary>
    [Authored] public bool KeepsStateWhenDisabled { get; set; }

    /// <summary>Moves the sockets in every frame even while nobody draws the model, for when a collider rides on one.</summary>
    [Authored] public bool KeepsSocketsExact { get; set; }

    /// <summary>Poses what only the eye follows, such as butterflies, and so every frame only while the world is drawn.</summary>
    [Authored] public bool IsOrnament { get; set; }

    /// <summary>
    /// Holds a pose that only something done to it can change: each layer shows a still state, in full or not at all, that no time
    /// leads out of. The engine passes it over until then.
    /// </summary>
    internal bool IsAtRest { get; private set; }

    public int LayerCount => Layers.Length;

    LayerPlayer[] Layers => layers ?? CreateLayers();

    // Steps of the golden ratio spread any number of animators evenly over a clip.
    float Stagger => serial * 0.618034f % 1;

    public void SetTrigger(string name) => SetFloat(name, 1);
    public void ResetTrigger(string name) => SetFloat(name, 0);
    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);
    public bool GetBool(string name) => GetFloat(name) != 0;
    public void SetInt(string name, int value) => SetFloat(name, value);

    public float GetFloat(string name)
    {
        CheckParameter(name);
        return ValueOf(name);
    }

    public void SetFloat(string name, float value)
    {
        CheckParameter(name);

        // A crowd sets its walkers' speeds in every step, mostly to what they were: one look-up finds and changes the value.
        ref float held = ref CollectionsMarshal.GetValueRefOrNullRef(parameters, name);
        if (Unsafe.IsNullRef(ref held))
        {
            if (value == 0) return;
            parameters[name] = value;
        }
        else if (held == value) return;
        else held = value;
        hasChanged = true;
        IsAtRest = false;
    }

    /// <summary>-1, and an error logged, for a name that the graph lacks.</summary>
    public int LayerIndex(string name)
    {
        var layers = Controller?.Layers ?? [];
        for (var index = 0; index < layers.Count; index++)
            if (layers[index].Name == name) return index;
        Report($"{this} has no layer \"{name}\".", name);
        return -1;
    }

    public float GetLayerWeight(int layer) => CheckedLayerAt(layer)?.Weight ?? 0;

    public float GetLayerWeight(string layer) => GetLayerWeight(LayerIndex(layer));

    /// <summary>The first layer plays in full whatever its weight.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (CheckedLayerAt(layer) is not { } player) return;
        player.Weight = Maths.Clamp01(weight);
        IsAtRest = false;
    }

    public void SetLayerWeight(string layer, float weight) => SetLayerWeight(LayerIndex(layer), weight);

    /// <summary>During a cross-fade, the state being entered.</summary>
    public AnimatorStateInfo CurrentState(int layer = 0) => LayerAt(layer)?.Present?.Info ?? new("", 0, 0);

    /// <summary>Jumps to a state. If that layer has none of this name, the first layer that has one is taken.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0) => Enter(state, layer, normalizedTime, fade: 0);

    public void CrossFade(string state, float seconds, int layer = 0) => Enter(state, layer, share: 0, seconds);

    /// <summary>Plays a clip from outside the graph on the first layer. It stays until something enters another state.</summary>
    public void Perform(AnimationClip clip, float fadeSeconds = 0, float normalizedTime = 0) =>
        Layers[0].Enter(AnimationState.Of(clip), normalizedTime, fadeSeconds);

    /// <summary>Adds a child that rides on a bone, from a point of the model at rest.</summary>
    public Socket AddSocket(string name, string bone, Vector3 restPosition, float modelScale = 1)
    {
        var skeleton = Skeleton ?? throw new InvalidOperationException($"{this} has no skeleton.");
        var socket = new Socket { Bone = skeleton[bone], RestPosition = restPosition, ModelScale = modelScale };
        sockets.Add(socket);
        return Host.AddChild(name, restPosition * modelScale).Add(socket);
    }

    public ReadOnlySpan<Matrix4x4> SkinMatrices()
    {
        wasDrawn = true;
        return Skeleton is null ? [] : (bones ??= new(Skeleton)).Matrices(Layers, sockets);
    }

    /// <summary>Runs the graph on by some seconds, as the engine does once a frame.</summary>
    public void Advance(float seconds)
    {
        bool hadChanged = hasChanged;
        hasChanged = false;
        foreach (var player in Layers)
        {
            isPoseOwed |= player.Advance(seconds);
            if (IsLive) player.Transit(hadChanged);
        }
        if (!IsLive) return;
        if (AppliesRootMotion) MoveRoot(seconds);
        if (isPoseOwed) Pose();
        IsAtRest = !hasChanged && !isPoseOwed && !AppliesRootMotion && Array.TrueForAll(Layers, static player => player.IsAtRest);
    }

    internal void NoteChange()
    {
        hasChanged = isPoseOwed = true;
        IsAtRest = false;
        bones?.IsStale = true;
    }

    /// <summary>Moves a clip that is being performed to a point of a timeline's choosing.</summary>
    internal void Seek(AnimationClip clip, float share)
    {
        if (Layers[0].Present is not { } present || present.MainClip != clip) return;
        present.Share = share;
        IsAtRest = false;
    }

    protected override void OnCreate()
    {
        serial = AnimationSystem.Current.NextSerial();
        if (layers is null) CreateLayers();
    }

    protected override void OnEnable()
    {
        AnimationSystem.Current.Add(this);
        NoteChange();
    }

    protected override void OnDisable()
    {
        if (KeepsStateWhenDisabled) return;
        foreach (var player in Layers) player.Rewind(Stagger);
    }

    LayerPlayer[] CreateLayers()
    {
        layers = [.. (Controller ?? new()).Layers.Select((layer, index) => new LayerPlayer(this, layer, index))];
        foreach (var player in layers) player.Rewind(Stagger);
        return layers;
    }

    LayerPlayer? LayerAt(int index) => index >= 0 && index < Layers.Length ? Layers[index] : null;

    LayerPlayer? CheckedLayerAt(int index)
    {
        var player = LayerAt(index);
        // An unknown name has been reported already.
        if (player is null && index >= 0) Report($"{this} has no layer {index}.", $"{index}");
        return player;
    }

    /// <summary>For the graph's own tests, which read only what it has.</summary>
    internal float ValueOf(string name) => parameters.GetValueOrDefault(name);

    void CheckParameter(string name)
    {
        if (Controller?.Parameters.Contains(name) != true) Report($"{this} has no parameter \"{name}\".", name);
    }

    // Once for each name, since a misspelt name is often set on every frame.
    void Report(string error, string name)
    {
        if ((reportedNames ??= []).Add(name)) Log.Error(error);
    }

    void Enter(string name, int layer, float share, float fade)
    {
        var player = LayerAt(layer) is { } asked && asked.Layer.Find(name) is not null
            ? asked
            : Array.Find(Layers, other => other.Layer.Find(name) is not null);
        if (player is null) Report($"{this} has no state \"{name}\".", $"state {name}");
        else player.Enter(player.Layer.Find(name)!, share, fade);
    }

    void MoveRoot(float seconds)
    {
        float speed = 0;
        foreach (var playback in Layers[0].Playbacks) speed = float.Lerp(speed, playback.RootSpeed, playback.Fade);
        if (speed != 0) Host.Position += Host.Forward * speed * seconds;
    }

    void Pose()
    {
        isPoseOwed = false;
        if (Skeleton is null)
        {
            // What is passed over stays owed, so that the animator comes to rest only once all of it is posed.
            if (IsOrnament && !RenderScene.Current.IsDrawn && (++framesUnseen + serial) % UnseenFrames != 0)
                isPoseOwed = true;
            else
                (objects ??= new(Host)).Apply(Layers);
            return;
        }
        bones?.IsStale = true;
        if (sockets.Count == 0) return;
        if (!wasDrawn && !KeepsSocketsExact && (++framesUnseen + serial) % UnseenFrames != 0)
        {
            isPoseOwed = true;
            return;
        }
        var matrices = SkinMatrices();
        wasDrawn = false;
        foreach (var socket in sockets)
            if (!socket.IsDestroyed) socket.Follow(matrices);
    }
}
