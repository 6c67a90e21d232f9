/*
 * Builds the panel for the end of a run and returns its component, wired to the parts it has to
 * fill or switch. Victory and defeat are laid out in the same panel: two banners, three pairs of
 * stars, and a veil over the score. Nothing here chooses between them; that is left to the
 * returned component.
 */
namespace Emberglade.Content.Dungeons.Screens;

/// <summary>The panel that ends a run.</summary>
static class ResultScreen
{
    /// <summary>The panel's own colour at the height of the stars, which it washes out after a defeat.</summary>
    static readonly Color Veil = Theme.Cream.Lighter(0.28f).WithAlpha(0.72f);

    public static UIDungeonCompletedPanel Add(Component canvas)
    {
        var result = canvas.AddLayer("Result").Host.Add<UIDungeonCompletedPanel>();
        var panel = result.AddPanel("", Panels.MaxWidth, hue: Hue.Purple);
        (result.root, result.dungeonNameLabel) = (panel.Root, panel.Title);
        // Toasts and banners, such as a store that has no room for the loot, wait until the run's result is put away.
        panel.Root.Add<Spotlight>();

        var victory = panel.Body.AddLabel("Victory!", TextStyle.Banner);
        victory.Playing(Sfx.Victory);
        Sparks.ScreenConfetti.AttachTo(victory.Host);
        var defeat = panel.Body.AddLabel("Defeat", TextStyle.Banner with { Color = Hue.Grey.Light });
        defeat.Playing(Sfx.Defeat);
        (result.victoryBanner, result.defeatBanner) = (victory.Host, defeat.Host);

        var score = panel.Body.AddColumn(spacing: 30);
        var stars = score.AddRow(spacing: 6, Alignment.Bottom);
        (result.star1Success, result.star1Fail) = AddStar(stars, 130, 12);
        (result.star2Success, result.star2Fail) = AddStar(stars, 170, 0);
        (result.star3Success, result.star3Fail) = AddStar(stars, 130, -12);
        result.destructionPctLabel = score.AddLabel("", TextStyle.Heading);
        // Added after the stars and the label, so it is drawn over them; the inset of -8 lets it
        // reach 8 units past the column's edges.
        var veil = score.AddImage(Surfaces.Rounded).Tinted(Veil).Filling(-8).Named("Veil");
        var hint = veil.AddRow(padding: new Insets(30, 14, 30, 24)).Backed(Surfaces.Plaque).At(Alignment.Bottom)
            .AddLabel(DefeatHint.AfterFalling, TextStyle.Body).Hugging(maxWidth: 880);
        result.defeatOverlay = veil.With(new DefeatHint { label = hint }).Host;
        result.lootContainer = panel.Body.AddRow(spacing: 6, padding: new Insets(4, 18)).Backed(Surfaces.Well).Stretched().Host;
        result.itemViewPrefab = ItemViews.Cell();

        result.tapToContinueFullScreenCatcher = panel.Root.Rect.AddTapArea(result.OnConfirm).Host;
        // Taking the body's index moves the body one place later, in front of the catcher. Left
        // last, the catcher would lie over the Continue button and take its taps.
        result.tapToContinueFullScreenCatcher.SiblingIndex = panel.Body.Host.SiblingIndex;
        result.continueButton = panel.Body.AddBox(340, Theme.ButtonHeight).AddButton("Continue", result.OnConfirm, width: 340)
            .At(Alignment.Center).PoppingIn().Host;
        result.clearedAudioClipPool = result.Host.AddSounds(Sfx.PanelOpen);
        return result;
    }

    /// <summary>
    /// Both stars have the same place, size and tilt, and the unlit one is made first, so the lit
    /// one covers it when shown.
    /// </summary>
    static (SceneObject Lit, SceneObject Unlit) AddStar(LayoutRect row, float size, float tilt)
    {
        var place = row.AddBox(size, size, "Star");
        var unlit = place.AddIcon(Icons.Star, size).At(Alignment.Center).Turned(tilt).Tinted(Theme.Paper.WithAlpha(0.4f));
        unlit.IsGrey = true;
        return (place.AddIcon(Icons.Star, size).At(Alignment.Center).Turned(tilt).PoppingIn(fromScale: 2).Host, unlit.Host);
    }
}
