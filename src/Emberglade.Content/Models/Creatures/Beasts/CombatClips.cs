using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>The clips that suit any creature in a fight.</summary>
static class CombatClips
{
    static readonly AnimationClip Flinch = new("Flinch", 0.38f, p =>
        p.Stretch(Root, -0.24f * p.Wobble(0, 1, 1.5f)).Turn(Core, x: -18 * p.Wobble(0, 1, 1)).Turn(Head, x: -12 * p.Wobble(0.05f, 1, 1)).ShutEyes(0, 0.55f));

    /// <summary>Adds the layer that answers "take damage" without interrupting anything.</summary>
    public static AnimationGraph Flinching(this AnimationGraph graph) =>
        graph.Layer("Flinch", weight: 1, isAdditive: true).State("Rest").OnTrigger("take damage", Flinch, fade: 0.02f);
}
