using static Emberglade.Content.Models.Creatures.Folk.FolkClips;

namespace Emberglade.Content.Models.Creatures;

/// <summary>
/// The people's models and portraits. Each model is detached, has an animator on its root and the children of <see cref="Sockets"/>.
/// </summary>
public static class PeopleModels
{
    const string Rest = "Rest";

    static readonly Dictionary<string, Figure> Figures =
        new[] { Villagers.Veska, Villagers.Bram, Villagers.Juniper, Villagers.Oriel, Villagers.Builder }
            .ToDictionary(person => person.Name, person => person.ToFigure());

    static readonly Dictionary<(string Name, Mood Mood), Sprite> Portraits = Figures
        .SelectMany(person => Enum.GetValues<Mood>()
            .Select(mood => ((person.Key, mood), person.Value.Portrait(FolkClips.Portrait(mood), FramingOf(person.Key)))))
        .ToDictionary();

    // The rules address the layers by the names in Worker. "raiseRoof" is set on every frame of a celebration.
    static readonly AnimationGraph Worker = new AnimationGraph()
        .Blend("Move", "speedPercent", (0, Idle), (0.05f, Walk), (0.25f, Jog), (0.7f, Run)).Staggered()
        .While("WaitingForHighFive", HandUp, fade: 0.3f).OnTrigger("HighFiveGiven", HighFive, fade: 0.05f)
        .Layer("Celebration Layer").State(Rest)
        .State(RaiseRoof).Go(Rest, RaiseRoof.Name, When.Trigger("raiseRoof"))
        .Go(RaiseRoof.Name, RaiseRoof.Name, [When.Trigger("raiseRoof")], fade: 0, after: 1).After(RaiseRoof.Name, Rest)
        .OnTrigger("celebrateA", Cheer)
        .StayOnTrigger("celebrateDance", Dance.As("CelebrateDance")).Go("CelebrateDance", RaiseRoof.Name, When.Trigger("raiseRoof"))
        .State(Dance).Go(Dance.Name, RaiseRoof.Name, When.Trigger("raiseRoof"))
        .State(Crouch).Any(Crouch.Name, When.True("Crouch"), fade: 0.3f).Go(Crouch.Name, Rest, When.False("Crouch"), fade: 0.3f)
        .Layer("Building Layer").State(Rest).While("building", Hammering).OnTrigger("throw", Throw, fade: 0.06f)
        .Layer("Utility Layer").State(Rest).OnTrigger("chop", Chop, fade: 0.08f)
        .Layer("Petting Layer").State(Rest).While("IsPetting", Stroke, fade: 0.25f)
        .Alive();

    static readonly AnimationGraph Building = new AnimationGraph().Blend("Move", "forward", (0, Idle), (1, Jog))
        .While("building", Hammering).Alive();

    /// <summary>One of <see cref="People"/>, with a worker's animator.</summary>
    public static SceneObject Model(string name) => Figures[name].Make(Worker);

    /// <summary>The figure that trots from the builder hut to a site: float "forward", bool "building".</summary>
    public static SceneObject Builder() => Figures[nameof(Builder)].Make(Building);

    public static Sprite Portrait(string name, Mood mood = Mood.Neutral) => Portraits[(name, mood)];

    // Juniper's hat needs more room.
    static Framing FramingOf(string name) =>
        name == People.Juniper ? Framing.Bust with { Zoom = 1.45f, Focus = new(0.5f, 0.66f) } : Framing.Bust;
}
