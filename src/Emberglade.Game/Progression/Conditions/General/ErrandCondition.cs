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
        var tag = $"ErrandCondition {structureName}";
        // At the card's button that opens the errand's menu, where there is one.
        switch (Structure.Placed(structureName).FirstOrDefault())
        {
            case Crafter crafter:
                Guide.PanAndPointAtButton<UICraftContextMenuButton>(crafter, tag);
                break;
            case Library library:
                Guide.PanAndPointAtButton<UIResearchContextMenuButton>(library, tag);
                break;
            case BreedingGrounds grounds:
                Guide.PanAndPointAtButton<UIBreedContextMenuButton>(grounds, tag);
                break;
            case { } place:
                Guide.PanAndTap(place, tag);
                break;
        }
    }

    protected override bool Evaluate() => isDone = isDone || goal.IsSatisfied();
}
