namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>A monster or a pet: its figure and its state machine.</summary>
sealed class Beast(Figure figure, AnimationGraph graph)
{
    static readonly AnimationClip Posing = new("Posing", 1);

    public Figure Figure => figure;
    public Sprite Portrait { get; } = figure.Portrait(Posing, Framing.Whole);

    public SceneObject Make() => figure.Make(graph);
}
