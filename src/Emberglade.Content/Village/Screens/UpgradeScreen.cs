/*
 * Builds the upgrade menu once and hands its pieces to a UIStructureUpgradeMenu, whose fields
 * receive the labels, icons, containers and row templates made here. Add lays the panel out from
 * the top down: picture beside gains, then requirements, then a footer with cost, duration and
 * button. AddGains calls ScoreRow for the template of a gain, while UnlockIcon is registered under
 * an asset path. ShownForRuins reads the menu's structure whenever it is enabled and takes the
 * words for a ruin from InvitationTo.
 */
namespace Emberglade.Content.Village.Screens;

/// <summary>The panel that shows what a structure's next level brings, costs and requires.</summary>
public static class UpgradeScreen
{
    /// <summary>
    /// InnerWidth comes to 852. The picture's 290, the spacing of 28 and GainsWidth's 520 make 838,
    /// so the top row just fits; widening any of them by more than 14 in total overruns it.
    /// </summary>
    const float Width = 940, InnerWidth = Width - 88, GainsWidth = 520;

    public static void Add(SceneObject menus)
    {
        var menu = menus.AddLayer("Upgrade Menu").Host.Add<UIStructureUpgradeMenu>();
        var panel = menu.AddPanel("", Width, onClose: menu.Hide);
        (menu.root, menu.structureNameLabel, menu.textColor) = (panel.Root, panel.Title, Theme.Paper);

        var top = panel.Body.AddRow(spacing: 28);
        var picture = top.AddWell(290, 290);
        picture.AddRays(280);
        menu.structureImage = picture.AddIcon(null, 270).At(Alignment.Center);
        AddGains(menu, top.AddColumn(spacing: 14).Wide(GainsWidth));
        menu.AddRequirements(panel.Body, InnerWidth);

        var footer = panel.Body.AddRow(spacing: 44).High(Theme.ButtonHeight);
        var cost = footer.AddCost();
        (menu.costIcon, menu.costQuantityLabel) = (cost.Icon, cost.Label);
        menu.upgradeDurationLabel = footer.AddCost(Icons.Clock).Label;
        menu.upgradeButton = footer.AddButton("Upgrade", menu.OnTapUpgrade);
        menu.upgradeButtonLabel = menu.upgradeButton.Caption();
        // Needs the button's caption and face, so it can only be added once the button exists.
        menu.upgradeButton.Host.Add(new ShortfallFace
        {
            Caption = menu.upgradeButtonLabel,
            Face = menu.upgradeButton.Face(),
            Ready = Hue.Green.Button,
            Short = Hue.Cream.Button,
        });
        menu.upgradeButtonTutorialTarget =
            menu.upgradeButton.Host.Add(new TutorialTarget { arrowDirection = TutorialTarget.ArrowDirection.Down });
        // The method itself is registered, not a finished tile, so the icon is looked up by path
        // and needs no field on the menu.
        Assets.Register(UIUnlockSetPreview.IconPath, UnlockIcon);
    }

    /// <summary>Gives a panel the place for its rows of conditions.</summary>
    public static void AddRequirements(this UIRequirementsPanel menu, LayoutRect body, float width)
    {
        // Rows of conditions go into this column, and the template below gets its width from the
        // caller because the column is given none.
        menu.unmetConditionsContainerParent = body.AddColumn().Named("Conditions").Host;
        menu.conditionRequirementsContainerPrefab = RequirementViews.Container(width);
    }

    static void AddGains(UIStructureUpgradeMenu menu, LayoutRect column)
    {
        // A ruin has no level and no gains to show.
        var invitation = column.AddLabel("", TextStyle.Strong).Stretched();
        // Sits on the column rather than on the label it switches, so hiding the label leaves this
        // component's own host active and able to show it again.
        column.With(new ShownForRuins { Menu = menu, Invitation = invitation });

        var levels = column.AddRow(spacing: 14);
        menu.structureCurrentLevelLabel = levels.AddLabel("", TextStyle.Heading);
        menu.upgradeRightArrow = levels.AddIcon(Icons.Arrow, 48).Turned(-90).Host;
        menu.structureNextLevelLabel = levels.AddLabel("", TextStyle.Heading).Font(52).Tinted(Theme.Good);
        menu.structureUpgradeScorePreviewContainer = column.AddColumn(spacing: 12).Named("Gains").Host;
        menu.structureUpgradeScorePreviewPrefab = ScoreRow();

        // The template is 160 high and an unlock tile is 112, which leaves 48 above the bottom row
        // for the heading.
        var unlocks = Containers.Template("Unlocks", GainsWidth, 160);
        unlocks.AddLabel("Unlocks:", TextStyle.Strong).Font(28).At(Alignment.Top);
        menu.unlockSetPreviewPrefab =
            unlocks.Host.Add(new UIUnlockSetPreview { unlockPreviewContainer = unlocks.AddRow(spacing: 12).At(Alignment.Bottom).Host });
    }

    static UIUpgradeScorePreview ScoreRow()
    {
        // Of the 88 units of height the track takes the lower 44, leaving the upper 44 for the
        // name and the values.
        var row = Containers.Template("Score", GainsWidth, 88).Host.Add<UIUpgradeScorePreview>();
        row.featureNameLabel = row.AddLabel("", TextStyle.Strong).Font(28).At(Alignment.TopLeft, 8);
        var values = row.AddRow(spacing: 8).At(Alignment.TopRight, -8);
        row.currentLevelValueLabel = values.AddLabel("", TextStyle.Strong).Font(28);
        values.AddIcon(Icons.Arrow, 28).Turned(-90);
        row.nextLevelValueLabel = values.AddLabel("", TextStyle.Strong).Font(28).Tinted(Theme.Good);

        var groove = row.AddImage(Surfaces.Track, GainsWidth, 44).At(Alignment.Bottom).AddLayer("Groove").Filling(5);
        // Green and gold fill the same groove, and the order of adding them decides which covers
        // the other. With gold laid over green, the green shows only where it reaches further,
        // which is the gain.
        row.previewBarFill = groove.AddImage(Hue.Green.Bar).Filling().Host.Rect;
        row.currentBarFill = groove.AddImage(Hue.Gold.Bar).Filling().Host.Rect;
        return row;
    }

    static SceneObject UnlockIcon()
    {
        var tile = Containers.Template("Unlock", 112, 112).Backed(Surfaces.Card);
        return tile.With(new UIUnlockPreview { image = tile.AddIcon(null, 84).At(Alignment.Center, 0, 3) }).Host;
    }

    sealed class ShownForRuins : Component
    {
        [Authored] public UIStructureUpgradeMenu Menu = null!;
        [Authored] public Label Invitation = null!;

        protected override void OnEnable()
        {
            // A null structure fails this pattern just as a claimed one does, so the label is
            // hidden in both cases. The menu's structure must therefore be set before the column
            // is enabled. The text is rewritten only for a ruin; otherwise the old words stay in
            // the hidden label.
            Invitation.Host.SetActive(Menu.structure is { isUnclaimed: true });
            if (Menu.structure is { isUnclaimed: true } ruin) Invitation.Text = InvitationTo(ruin);
        }
    }

    /// <summary>What rebuilding a ruin brings back, in words that name it.</summary>
    public static string InvitationTo(Structure ruin) => "Clear away the rubble, and " + ruin switch
    {
        DragonNest nest => $"the {nest.dragonClassId} will have a nest to sleep in again.",
        Playground => "your dragons will have a playground to race around again.",
        Bath => "your dragons will have a bubble bath to splash in again.",
        Garden => "your dragons will have a garden to practise their aim in again.",
        _ => $"the {ruin.structureName} will stand again.",
    };
}
