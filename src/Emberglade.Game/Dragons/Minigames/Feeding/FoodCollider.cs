namespace Emberglade.Game.Dragons.Minigames.Feeding;

/// <summary>A zone in front of the dragon. Its object's name says how the dragon goes for food that flies through it.</summary>
public sealed class FoodCollider : Component, ITriggerListener
{
    /// <summary>The object that carries the <see cref="DragonFeeding"/>.</summary>
    [Authored] public SceneObject foodTossController = null!;

    public void OnTriggerEnter(Collider other)
    {
        var eatScript = foodTossController.Get<DragonFeeding>();
        if (other.Host.Tag != DragonFeeding.FoodTag || eatScript.currentCatchMode != DragonFeeding.CatchMode.None) return;
        eatScript.currentCatchMode = Host.Name switch
        {
            "jumpToCatch" => DragonFeeding.CatchMode.JumpToCatch,
            "standHindLegsToCatch" => DragonFeeding.CatchMode.StandHindLegsToCatch,
            "stationaryToCatch" => DragonFeeding.CatchMode.StationaryToCatch,
            "duckToCatch" => DragonFeeding.CatchMode.DuckToCatch,
            _ => DragonFeeding.CatchMode.None,
        };
    }
}
