using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures.Beasts;

/// <summary>The clips and the state machine that suit any creature in a fight.</summary>
static class CombatClips
{
    const float AttackSeconds = 1.1f, StrikeShare = MonsterModels.WindUpSeconds / AttackSeconds;

    static readonly AnimationClip Flinch = new("Flinch", 0.38f, p =>
        p.Stretch(Root, -0.24f * p.Wobble(0, 1, 1.5f)).Turn(Core, x: -18 * p.Wobble(0, 1, 1)).Turn(Head, x: -12 * p.Wobble(0.05f, 1, 1))
            .ShutEyes(0, 0.55f));

    static readonly AnimationClip Spawn = new("Spawn", 1, p =>
    {
        float air = p.Hop(0.02f, 0.45f, 0.6f, squash: 0.25f);
        p.Scale(Root, 0.05f + 0.95f * Ease.OutBack(p.During(0, 0.3f))).Turn(Arm, z: 80 * air).Flap(4, 30 * air);
        p.Laugh(1.3f * p.Hold(0.45f, 0.55f, 0.85f))
            .At(p.Hold(0.45f, 0.6f, 0.85f)).Turn(Head, x: -12, z: 6 * p.Wave(6)).Turn(Jaw, x: 35).Turn(Arm, z: 45);
    });

    /// <summary>The ways to die: onto the back, onto the side for those with a long body, and into a puddle.</summary>
    public static readonly AnimationClip
        Topple = Dying((p, fallen) => p.Turn(Root, x: -78 * fallen).Move(Root, y: 0.12f * fallen)),
        KeelOver = Dying((p, fallen) => p.Turn(Root, z: 85 * fallen).Move(Root, y: 0.2f * fallen)),
        Splat = Dying((p, _) => p.Stretch(Root, -0.62f * Ease.OutBack(p.During(0.4f, 0.55f))));

    static readonly AnimationClip Reload = new("Reload", 0.7f, p =>
        p.Stretch(Root, -0.08f * p.Wobble(0, 1, 2)).Eased().Turn(Head, x: 10, y: 12 * p.Wave(2)).Turn(HandR, x: -50));

    static readonly AnimationClip Celebrate = new("Celebrate", 1.7f, p =>
    {
        float air = p.Hop(0.13f, 0.36f, 0.3f) + p.Hop(0.52f, 0.82f, 0.55f);
        p.GladEyes(0.08f, 0.9f).Laugh(p.Hold(0, 0.1f, 0.9f)).Turn(Root, y: 360 * Ease.InOut(p.During(0.52f, 0.82f))).At(air)
            .Flap(8, 35, raise: 45).Turn(Arm, z: 50).Turn(Leg, x: 40);
    });

    /// <summary>
    /// An attack whose pose is given by how far it is wound up and how far it has struck. It trembles just before the blow.
    /// </summary>
    public static AnimationClip Attack(Action<Poser, float, float> pose) => new AnimationClip("Attack", AttackSeconds, p =>
    {
        float windUp = p.Key((0, 0), (0.4f, 1), (StrikeShare - 0.06f, 1.08f), (StrikeShare, 0));
        float strike = p.Key((StrikeShare - 0.06f, 0), (StrikeShare + 0.02f, 1.12f), (0.78f, 0.95f), (1, 0));
        pose(p.Turn(Core, z: 3 * windUp * windUp * p.Wave(14)), windUp, strike);
    }).Event(StrikeShare, "Shoot");

    /// <summary>The states that every fighter has; more can be added before <see cref="Finished"/> adds the upper layers.</summary>
    public static AnimationGraph Fighter(AnimationClip idle, AnimationClip move, AnimationClip attack, AnimationClip? death = null) =>
        new AnimationGraph().Blend("Move", "forward", (0, idle), (1, move)).Staggered()
        .StayOnTrigger("die", death ?? Topple, fade: 0.05f).State(Spawn, then: "Move").Any(Spawn.Name, When.Trigger("spawn"), fade: 0)
        .OnTrigger("attack", attack, fade: 0.08f).OnTrigger("celebrate", Celebrate);

    public static AnimationGraph Finished(this AnimationGraph graph) =>
        graph.Alive().Flinching().Layer("Reload", weight: 1, isAdditive: true).State("Rest").OnTrigger("reload", Reload);

    /// <summary>Adds the layer that answers "take damage" without interrupting anything.</summary>
    public static AnimationGraph Flinching(this AnimationGraph graph) =>
        graph.Layer("Flinch", weight: 1, isAdditive: true).State("Rest").OnTrigger("take damage", Flinch, fade: 0.02f);

    static AnimationClip Dying(Action<Poser, float> fall) => new("Die", 0.85f, p =>
    {
        p.Hop(0.04f, 0.45f, 0.55f);
        fall(p.ShutEyes().Pout().Move(Root, z: -0.3f * Ease.OutQuad(p.T)).Turn(Arm, z: 70 * p.During(0, 0.3f)),
            Ease.OutQuad(p.During(0.04f, 0.45f)));
        p.Scale(Root, 1.001f - Ease.InBack(p.During(0.62f, 1)));
    });
}
