/*
 * Builds the page as a column: a profile, a ladder of relationship levels, then grids of skills
 * and of activities, with a separate popup for an activity's requirements. The relationship cells
 * are made here and found through their container, while the two grids start empty and come with a
 * prefab for their cells. UIDragonMenuDragonPanel receives all these views and handles the page's
 * buttons. The sections are sized to line up at a width of about 940, so a change to one width or
 * to Spacing affects the others.
 */
namespace Emberglade.Content.Dragons.Screens;

/// <summary>One dragon's page of the dragondex.</summary>
public static class DragonPageScreen
{
    /// <summary>
    /// Sets how many cells the ladder gets. Five of 181 with four gaps of 8 come to 937, so another
    /// level needs narrower cells.
    /// </summary>
    const int RelationshipLevels = 5;
    const float Spacing = 8;

    public static void AddTo(SceneObject menus)
    {
        var page = menus.AddLayer("Dragon Page").Host.Add<UIDragonMenuDragonPanel>();
        var panel = page.AddPanel("", Panels.MaxWidth, Panels.MaxHeight, page.DidTapCloseButton, Hue.Purple);
        panel.Body.AddRoundButton(Icons.Back, page.DidTapBackButton, size: 92).On(Alignment.TopLeft, 26, -26).Named("Back Button");
        page.root = panel.Root;
        page.dragonName = panel.Title;

        var sheet = panel.Body.AddColumn(Spacing, Alignment.Top).Stretched();
        AddProfile(sheet, page);

        var ladder = sheet.AddRow(Spacing);
        for (var level = 0; level < RelationshipLevels; level++) AddRelationshipCell(ladder);
        page.relationshipCellContainer = ladder.Host;

        page.skillCount = AddSectionTitle(sheet, "Skills");
        // Four columns of 229 and three gaps of 8 make 940, the width of the profile.
        page.skillCellContainer = sheet.AddGrid(4, 229, 92, Spacing).Host;
        page.skillCellPrefab = SkillCell();
        page.activityCount = AddSectionTitle(sheet, "Activities");
        // Six columns of 150 and five gaps of 8 make 940 again.
        page.minigameCellContainer = sheet.AddGrid(6, 150, 128, Spacing).Host;
        page.minigameCellPrefab = MinigameCell();
        // Parented to the menus rather than to the page, and added after it, so that it opens over
        // the page.
        page.minigameRequirementPopup = AddRequirementPopup(menus);
    }

    static void AddProfile(Component sheet, UIDragonMenuDragonPanel page)
    {
        // The picture takes 290 on the left and the facts 630 on the right, which leaves 20
        // between them.
        var profile = sheet.AddBox(940, 232, "Profile");
        var picture = profile.AddWell(290, 232).At(Alignment.Left);
        picture.AddRays(230);
        page.dragonImage = picture.AddIcon(null, 232).At(Alignment.Bottom, 0, 2);
        page.rarityBG = profile.AddImage(Surfaces.Rounded, 184, 46).At(Alignment.TopRight, 0, -6);
        page.rarityLabel = page.rarityBG.AddLabel("", TextStyle.LightSmall);

        var facts = profile.AddColumn(spacing: 4, Alignment.TopLeft).Wide(630).At(Alignment.TopRight);
        var breed = facts.AddRow(spacing: 10);
        // The panel takes an array of element icons; this page offers it a single one.
        page.elementIcons = [breed.AddIcon(null, 56)];
        page.dragonClassLabel = breed.AddLabel("", TextStyle.Heading).Font(38);
        page.personalityAnswer = AddFact(facts, "Personality:");
        page.likesAnswer = AddFact(facts, "Likes:");

        // Runs from 366 to 716, which stops 24 short of the Visit button, whose left edge is at
        // 740.
        page.progressSlider = profile.AddMeter(350, 48, Hue.Pink).At(Alignment.BottomLeft, 366, 20);
        page.progressLabel = page.progressSlider.Host.GetBelow<Label>();
        // The heart spans 306 to 390 and is added after the meter, so it covers the meter's first
        // 24 units like a cap.
        page.currentLevelLabel = DragonFloaterScreens.AddLevelHeart(profile, 84);
        page.currentLevelLabel.Frame().At(Alignment.BottomLeft, 306, 2);
        profile.AddButton("Visit", page.DidTapVisitButton, Hue.Blue, width: 200).High(88).At(Alignment.BottomRight);
    }

    /// <summary>
    /// Returns the answer's label, for the page to fill; the question stays as written.
    /// </summary>
    static Label AddFact(Component facts, string question)
    {
        var row = facts.AddRow(spacing: 10);
        row.AddLabel(question, TextStyle.Strong).Font(26);
        return row.AddLabel("", TextStyle.Small);
    }

    /// <returns>The label for the count.</returns>
    static Label AddSectionTitle(Component sheet, string title)
    {
        var row = sheet.AddRow(spacing: 12, Alignment.Left, new Insets(8, 0, 0, 0)).Stretched();
        row.AddLabel(title, TextStyle.Strong);
        return row.AddLabel("", TextStyle.Small);
    }

    /// <summary>
    /// The tile's image is handed over with a sprite for each state, so that the cell can look
    /// sunken when locked and raised when unlocked. The tap is bound last because its handler
    /// belongs to the cell.
    /// </summary>
    static void AddRelationshipCell(Component ladder)
    {
        var tile = ladder.AddSurface(Surfaces.Card, 181, 88);
        var cell = tile.Host.Add(new UIDragonMenuRelationshipCell
        {
            cellImage = tile,
            lockedCellSprite = Surfaces.Well,
            unlockedCellSprite = Surfaces.Card,
            relationshipLevel = tile.AddLabel("", TextStyle.Strong).Tinted(Hue.Pink.Dark).At(Alignment.Top, 0, -6),
            relationshipTitle = tile.AddLabel("", TextStyle.Strong).Font(Theme.SmallestText).At(Alignment.Bottom, 0, 16),
            lockIcon = tile.AddIcon(Icons.Lock, 36).At(Alignment.TopLeft, 16, -8),
            newBadge = tile.AddBadge().Frame().Hidden().Host,
        });
        tile.Tappable(cell.DidTapRelationshipCell);
    }

    static UIDragonMenuSkillCell SkillCell()
    {
        var card = RewardCard("Skill");
        // The name's insets keep it clear of its neighbours: the picture ends at 10 + 56 = 66,
        // before the 70 on the left, and the heart reaches 44 in from the right edge, within the
        // 50 there.
        var cell = card.Host.Add(new UIDragonMenuSkillCell
        {
            skillImage = card.AddIcon(null, 56).At(Alignment.Left, 10, 4),
            skillNameLabel = card.AddLabel("", TextStyle.Strong).Font(24).Filling(new Insets(70, 6, 50, 14)).Aligned(Alignment.Left),
        });
        // Order matters: the veil comes after the picture and the name, so it pales them, and
        // before the heart and the badge, which stay clear.
        var veil = card.AddImage(Surfaces.Rounded).Tinted(Theme.Cream.WithAlpha(0.6f)).Filling(2);
        veil.AddIcon(Icons.Lock, 44).At(Alignment.Left, 6, -14);
        cell.lockedOverlay = veil.Host;
        cell.unlockLevelLabel = DragonFloaterScreens.AddLevelHeart(card, 48);
        cell.unlockLevelLabel.Frame().At(Alignment.BottomRight, -4, 10);
        cell.newBadge = card.AddBadge().Frame().Host;
        card.Tappable(cell.DidTapSkillCell);
        return cell;
    }

    static UIDragonMenuMinigameCell MinigameCell()
    {
        var card = RewardCard("Activity");
        // Unlike a skill's veil, this one is added before the picture and the name, so it lies
        // behind them.
        var veil = card.AddImage(Surfaces.Well).Filling();
        veil.AddIcon(Icons.Lock, 52).At(Alignment.Center, -30);
        veil.AddIcon(Icons.Heart, 60).At(Alignment.Center, 28);
        // The level label is a child of the card, not of the heart it is read on, so its offset of
        // 28 must follow the heart's.
        var cell = card.Host.Add(new UIDragonMenuMinigameCell
        {
            backgroundImage = card.Host.Get<Image>(),
            lockedOverlay = veil.Host,
            unlockLevelLabel = card.AddLabel("", TextStyle.LightSmall).At(Alignment.Center, 28, 3),
            minigameImage = card.AddIcon(null, 66).At(Alignment.Top, 0, -4),
            minigameLabel = card.AddLabel("", TextStyle.Strong).Font(Theme.SmallestText).Sized(142, 54).At(Alignment.Bottom, 0, 8),
            newBadge = card.AddBadge().Frame().Host,
        });
        card.Tappable(cell.DidTapMinigameCell);
        return cell;
    }

    /// <summary>
    /// Gives no size, since the grids set it: 229 by 92 for a skill, 150 by 128 for an activity.
    /// Backed must leave an Image on the card's own host, because MinigameCell fetches it from
    /// there.
    /// </summary>
    static LayoutRect RewardCard(string name) =>
        Containers.Template(name).Backed(Surfaces.Card).Pointable();

    static UIDragonMenuMinigameRequirementPopup AddRequirementPopup(SceneObject menus)
    {
        var popup = menus.AddLayer("Activity Requirements").Host.Add<UIDragonMenuMinigameRequirementPopup>();
        var panel = popup.AddPanel("Not yet!", 820, onClose: popup.Hide);
        popup.root = panel.Root;
        popup.tooltipLabel = panel.Body.AddLabel("", TextStyle.Strong).Stretched();
        popup.conditionRequirementTable = panel.Body.AddColumn().Stretched().Host;
        // A whole requirements container is built just to borrow its row prefab; the rows go into
        // the table above.
        popup.conditionRequirementPrefab = RequirementViews.Container().conditionRequirementPrefab;
        return popup;
    }
}
