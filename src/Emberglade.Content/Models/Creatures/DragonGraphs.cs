using static Emberglade.Content.Models.Creatures.DragonClips;

namespace Emberglade.Content.Models.Creatures;

/// <summary>The state machines of dragons, and of the beasts that share their bones.</summary>
public static class DragonGraphs
{
    const float Moving = 0.01f;

    /// <summary>"SpeedPercent" runs it by root motion; "speedPercent", a tenth of an agent's speed, only moves its legs.</summary>
    public static readonly AnimationGraph Village = new AnimationGraph()
        .State(Idle).Staggered()
        .Blend("Run", "SpeedPercent", (0.1f, Walk), (0.6f, Run))
        .Go("Idle", "Run", When.Above("SpeedPercent", Moving)).Go("Run", "Idle", When.Below("SpeedPercent", Moving), fade: 0.1f)
        .Blend("Stroll", "speedPercent", (0.1f, Walk), (0.5f, Run))
        .Go("Idle", "Stroll", When.Above("speedPercent", Moving)).Go("Stroll", "Idle", When.Below("speedPercent", Moving))
        .While("Dancing", Dance).While("GettingPet", Petted, fade: 0.25f).While("WaitingHappy", Eager)
        .While("WaitingForHighFive", PawUp, fade: 0.3f)
        .While("isSleeping", Asleep.As("Dozing"), fade: 0.6f)
        .OnTrigger("Happy", Happy).OnTrigger("Jump", Jump).OnTrigger("Duck", Duck).OnTrigger("StandHindLegs", Rear)
        .OnTrigger("Stump", Stomp).OnTrigger("LevelUp", LevelUp).OnTrigger("Fireball", Fireball).OnTrigger("HighFiveGiven", HighFive)
        .OnTrigger("Sleep", LieDown, then: Asleep.Name).State(Asleep).OnTrigger("ExitSleep", Wake)
        .State(Chomp, then: "Idle").State(Flip, then: "Idle").State(Spin, then: "Idle")
        .State(Hatch, then: Curious.Name).State(Curious)
        .Alive()
        .Breathing()
        .Layer("Captive").State(Captive)
        // Zoomies resets the choice of idle, of which a dragon has one.
        .Accepts("Random");

    /// <summary>"forward" is the speed in units a second.</summary>
    public static readonly AnimationGraph Dungeon = new AnimationGraph()
        .Blend("Move", "forward", (0, Ready), (1.2f, Walk), (3.5f, Run))
        .StayOnTrigger("die", Faint).OnTrigger("spawn", Jump).OnTrigger("celebrate", Happy)
        .Alive()
        .Breathing()
        .Flinching()
        // A breath that is refilled shows no reload.
        .Accepts("reload");

    static AnimationGraph Breathing(this AnimationGraph graph) =>
        graph.Layer("Breath", weight: 1, isAdditive: true).State("Rest").OnTrigger("attack", Spit, fade: 0.03f);
}
