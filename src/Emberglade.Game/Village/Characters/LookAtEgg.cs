/*
 * Works out a viewing point once per enabling and sends the agent there at running speed, so
 * dragonEgg must be set beforehand.
 */
namespace Emberglade.Game.Village.Characters;

/// <summary>Sends a character running up to an egg when it is enabled.</summary>
public sealed class LookAtEgg : Component
{
    const float ViewingDistance = 2, Tolerance = 1;

    [Authored] public DragonEgg? dragonEgg;

    NavAgent navMeshAgent = null!;

    protected override void OnCreate() => navMeshAgent = Host.Get<NavAgent>();

    protected override void OnEnable()
    {
        if (!dragonEgg.IsAlive())
        {
            Log.Error("LookAtEgg script was enabled before dragon egg was set.");
            return;
        }
        var egg = dragonEgg.Host.Position;
        // The point lies on the character's side of the egg: from (10, 0, 0), an egg at the origin
        // gives (2, 0, 0). If no spot is found, the agent keeps its earlier orders.
        if (!NavWorld.Current.TrySample(egg + (Host.Position - egg).Normalized() * ViewingDistance, Tolerance, out var spot)) return;
        navMeshAgent.Speed = Worker.RunSpeed;
        navMeshAgent.StoppingDistance = Tolerance;
        navMeshAgent.SetDestination(spot);
    }
}
