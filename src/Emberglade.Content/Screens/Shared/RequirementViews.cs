namespace Emberglade.Content.Screens.Shared;

/// <summary>The rows that tell what stands in the way of an upgrade, a land, a dungeon or a game.</summary>
public static class RequirementViews
{
    const float RowHeight = 100;

    /// <summary>A template: a column that is as high as its rows. The menu clones it into a column or a list of its own.</summary>
    public static UIConditionRequirementsContainer Container(float width = 720)
    {
        var column = Containers.Template("Requirements", width).AsColumn(spacing: 10, Alignment.Top).Hugging(width: false);
        return column.Host.Add(new UIConditionRequirementsContainer
        {
            conditionRequirementPrefab = Row(width),
            contentLayoutParent = column.Host,
        });
    }

    static UIConditionRequirement Row(float width)
    {
        var row = Containers.Template("Requirement", width, RowHeight).Host.Add<UIConditionRequirement>();

        // The rules write what is unmet in pale pink, which needs a dark ground, and what is met in grey, which needs a pale one.
        var plate = row.AddImage(Surfaces.Rounded).Tinted(Theme.Ink).Filling();
        row.checkmark = row.AddImage(Surfaces.Card).Filling();
        row.checkmark.AddIcon(Icons.Tick, 68).At(Alignment.Right, -44, 2);
        row.With(new StandIn { Picture = plate.Host, For = [row.checkmark.Host] });
        var picture = row.AddBox(76, 76, "Picture").At(Alignment.Left, 20, 2);
        row.conditionImage = picture.AddIcon(null, 0).Filling();
        row.conditionImageButton = picture.AddTapArea(row.OnTap);
        row.conditionLabel = row.AddLabel("", TextStyle.Strong).Aligned(Alignment.Left).Filling(new Insets(112, 8, 156, 8));
        row.goButton = row.AddButton("Go", row.OnTap, Hue.Blue, width: 132).High(80).At(Alignment.Right, -12);
        row.goButton.BindRefusal(row.ExplainNoShortcut);
        return row;
    }
}
