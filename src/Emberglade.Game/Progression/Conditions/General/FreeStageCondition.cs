namespace Emberglade.Game.Progression.Conditions.General;

/// <summary>A scene may take the camera and open a speech bubble: both are refused during a pan or while a structure is moved.</summary>
public sealed class FreeStageCondition : Condition
{
    protected override bool Evaluate() => !WorldPanCameraController.instance.IsBusy && !StructureManager.instance.isMovingStructure;
}
