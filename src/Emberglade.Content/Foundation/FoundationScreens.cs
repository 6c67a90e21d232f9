/*
 * Lays out three separate pieces of interface and gives their components the labels, roots and
 * button actions they work with. The gift menu and the error prompt are whole screens whose
 * components hold what they need, so nothing is returned. The version label is added to a parent
 * of the caller's choice and handed back.
 */
namespace Emberglade.Content.Foundation;

/// <summary>The gift after an update, the version label and the developer's error prompt.</summary>
public static class FoundationScreens
{
    public static void AddGiftMenu(Component parent)
    {
        var host = parent.AddLayer("Gift Menu");
        var menu = host.Host.Add<UIVersionUpgradeGiftMenu>();
        var panel = host.AddPanel("A Fresh Start", 820, hue: Hue.Purple);
        menu.root = panel.Root;
        panel.Body.AddLabel("Emberglade has been updated, and the island has begun anew. Please take this gift with our thanks!")
            .Stretched();
        var prize = panel.Body.AddBox(300, 300);
        // The rays and the gift are children of this box, so they follow when the menu moves or
        // scales the prize.
        menu.prize = prize.Host.Rect;
        prize.AddRays(400);
        prize.AddIcon(Icons.Gift, 230).At(Alignment.Center).Rocking();
        // The amount is read from the menu's own constant, so the label follows a change to it; n0
        // groups the digits, as in 1,500.
        panel.Body.AddCost(Icons.Gem, $"{UIVersionUpgradeGiftMenu.GiftGems:n0}", TextStyle.Title);
        panel.Body.AddButton("Claim", menu.OnTapClaimReward);
    }

    /// <summary>Two small lines for a column, of which the second is empty outside development.</summary>
    public static UIVersionLabel AddVersionLabel(this Component parent)
    {
        var lines = parent.AddColumn(spacing: 0).Named("Version");
        return lines.Host.Add(new UIVersionLabel
        {
            versionLabel = lines.AddLabel("", TextStyle.Small),
            commitHashLabel = lines.AddLabel("", TextStyle.Small),
        });
    }

    public static void AddErrorPrompt(Canvas canvas)
    {
        // The component sits on the canvas, and only the box below it is hidden, so the prompt
        // stays active while nothing is shown.
        var prompt = canvas.Host.Add<RuntimeErrorPrompt>();
        var box = canvas.AddSurface(null!, 0, 0).Tinted(Theme.Night).Filling(new Insets(0, 100, 0, 0))
            .AsColumn(12, Alignment.Top, Theme.Margin).Hidden();
        prompt.root = box.Host;
        box.AddLabel("Error Prompt", TextStyle.LightSmall);
        prompt.headerLabel = Plain(box.AddLabel("", TextStyle.Strong), Theme.Bad);
        prompt.messageLabel = Plain(box.AddLabel("", TextStyle.Small), Theme.Bad).Stretched().High(130).Aligned(Alignment.TopLeft);
        prompt.stackTraceView = box.AddList();
        prompt.stackTraceView.Host.Get<Image>().Tinted(Theme.Ink);
        prompt.stackTraceLabel = Plain(prompt.stackTraceView.Content.AddLabel("", TextStyle.Small),
            Hue.Green.Light).Stretched().Aligned(Alignment.TopLeft);

        var choices = box.AddRow();
        choices.AddButton("[Dismiss]", prompt.Dismiss, width: 240);
        choices.AddButton("[Dismiss All]", prompt.DismissAll, width: 280);
        choices.AddButton("[Disable All Future Prompts]", prompt.Disable, Hue.Red, width: 470);

        // Error texts can hold angle brackets, as in the name of a generic type; with IsRich on
        // they could be taken for tags.
        static Label Plain(Label label, Color color)
        {
            label.IsRich = false;
            return label.Tinted(color);
        }
    }
}
