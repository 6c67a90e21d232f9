namespace Emberglade.Game.Progression.Conditions.General;

/// <summary>Lends a go button to a goal that has none, leading to the structure where it is done. Once met, it stays met.</summary>
public sealed class ErrandCondition : GuidingCondition
{
    /// <summary>On another object, so that it is not one of the step's own conditions.</summary>
    [Authored] public Condition goal = null!;

    [Authored] public string structureName = "";

    bool isDone;

    public override void Initialize()
    {
        isDone = false;
        goal.Initialize();
    }

    public override void GoButtonAction()
    {
        Guide.HidePanels();
        if (Structure.Placed(structureName).FirstOrDefault() is { } place)
            Guide.PanAndTap(place, $"ErrandCondition {structureName}");
    }

    protected override bool Evaluate() => isDone = isDone || goal.IsSatisfied();
}
