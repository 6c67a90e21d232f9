namespace Emberglade.Game.Village.Characters;

/// <summary>Picks an animation variant whenever its state machine is entered.</summary>
public sealed class RandomIntegerBehavior : StateBehaviour
{
    public required string RandomIntParamName { get; init; }
    public int Min { get; init; }

    /// <summary>Never drawn itself.</summary>
    public int Max { get; init; }

    public override void OnMachineEnter(Animator animator) => animator.SetInt(RandomIntParamName, Chance.Range(Min, Max));
}
