/*
 * Builds the builders' menu from code and wires it up; the headlines and the gem price start
 * empty. Add makes the menu component first, with Row's result as the template for a list entry,
 * and then the panel, whose nodes and labels it stores in the component's fields. Taps go back to
 * that component or, from a row's button, to the row's own view.
 */
namespace Emberglade.Content.Village.Screens;

/// <summary>The list of builders, and the offer to rent another.</summary>
static class BuilderScreen
{
    const float Width = 872;

    public static void Add(SceneObject menus)
    {
        var menu = menus.AddLayer("Builder Menu").Host.Add(new UIBuilderMenu { builderViewPrefab = Row() });
        var panel = menu.AddPanel("Builders", Width + 88, onClose: menu.Hide, dims: false);
        menu.root = panel.Root;

        var busy = panel.Body.AddCost(Icons.Warning, "All your builders are busy!", TextStyle.Heading);
        menu.busySection = busy.Root.Host;
        menu.builderContainer = panel.Body.AddList().Sized(Width, 340).Content.Host;
        panel.Body.AddLabel("Rent one more for two days, and work on two buildings at once.").Wide(640);
        menu.rentCostQuantityLabel =
            panel.Body.AddButton("Rent a builder", menu.OnTapRentBuildingSlot, Hue.Purple, width: 540).Face().AddCost(Icons.Gem).Label;
    }

    static UIBuilderView Row()
    {
        // The view joins the template before its parts do, since they are attached through it and
        // the button binds its OnTapBuild.
        var row = Containers.Template("Builder", Width - 64, 136).Backed(Surfaces.Card).Host.Add<UIBuilderView>();
        row.image = row.AddIcon(Icons.Builders, 104).At(Alignment.Left, 18, 3);
        row.headlineLabel = row.AddLabel("", TextStyle.Strong).At(Alignment.Left, 138, 24);
        row.subHeaderLabel = row.AddLabel("", TextStyle.Small).At(Alignment.Left, 138, -18);
        var button = row.AddButton("Build", row.OnTapBuild, width: 180).High(92).At(Alignment.Right, -18, 2);
        (row.buttonContainer, row.buttonLabel) = (button.Host, button.Caption());
        return row;
    }
}
