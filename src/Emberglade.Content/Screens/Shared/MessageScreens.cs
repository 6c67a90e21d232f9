namespace Emberglade.Content.Screens.Shared;

/// <summary>Alerts, the toast and floating texts. They hang outside the village, so that they also show over a visit or a scene.</summary>
static class MessageScreens
{
    /// <summary>The village's texts cheer over cells at a panel's edge and are drawn half as large again, so they start smaller
    /// to stay on a tall screen.</summary>
    static readonly TextStyle VillageCheer = TextStyle.Light with { Size = 30 };

    /// <summary>How far a fight's number looks for room, in its own sizes: a blast on a crowd lands many at once.</summary>
    const float NumberReach = 5;

    public static void Add(MainScene scene)
    {
        var canvas = scene.Holder.AddCanvas("Messages", CanvasOrder.Messages);
        AddFloatingTexts(canvas, UIFloatingTextLayer.LayerType.Supergame);
        AddFloatingTexts(canvas, UIFloatingTextLayer.LayerType.DragonActivity);
        AddAlert(canvas, UIAlert.LayerType.Supergame);
        AddAlert(canvas, UIAlert.LayerType.DragonActivity);
        AddToast(canvas);
        AddFloatingTexts(scene.Dungeon.AddCanvas("Dungeon Texts", CanvasOrder.Scene - 1), UIFloatingTextLayer.LayerType.Minigame);
    }

    static void AddAlert(Canvas canvas, UIAlert.LayerType layer)
    {
        var alert = canvas.AddLayer($"{layer} Alert").Host.Add(new UIAlert { layerType = layer });
        var panel = alert.AddPanel("", 860);
        (alert.root, alert.headerLabel) = (panel.Root, panel.Title);
        alert.bodyLabel = panel.Body.AddLabel().Font(36).Wide(740);
        alert.doneButtonLabel = panel.Body.AddButton("OK", alert.TappedOKButton, width: 360).Caption();
    }

    static void AddToast(Canvas canvas)
    {
        var toast = canvas.AddLayer("Toast").Untouchable().Host.Add<UIAnnouncement>();
        toast.Host.AddSounds(Sfx.Refuse);

        // The rules paint the background black, so it draws nothing itself and only leads the plaque's fade.
        toast.background = toast.AddIcon(null, 0).At(Alignment.Center, 0, 110).Hidden();
        var plaque = toast.background.AddRow(spacing: 16, padding: new Insets(28, 20, 40, 28))
            .Backed(Surfaces.Plaque).At(Alignment.Center).PoppingIn();
        plaque.With(new FadeAlongMotion { Leader = toast.background, Group = plaque.Host.Add<CanvasGroup>() })
            .With(new Refereed { Rank = ScreenRanks.Toast, KeepsOffWindows = true, Waits = true, OthersGlide = true });
        plaque.AddIcon(Icons.Warning, 64);
        toast.text = plaque.AddLabel("", TextStyle.Heading).Font(38).Hugging(maxWidth: 860);
        toast.placement = plaque.Host.Get<Refereed>();
    }

    static void AddFloatingTexts(Canvas canvas, UIFloatingTextLayer.LayerType layer)
    {
        var text = Containers.Template("Floating Text").Host.Add<UIFloatingText>();
        var clear = text.AddLayer("Clear");
        text.text = clear.AddLabel("", layer == UIFloatingTextLayer.LayerType.Supergame ? VillageCheer : TextStyle.Light).At(Alignment.Center);
        var refereed = new Refereed { Rank = ScreenRanks.Passing, Fades = true, Measured = text.text.Host.Rect };
        clear.With(refereed);
        if (layer == UIFloatingTextLayer.LayerType.Minigame)
        {
            refereed.Reach = NumberReach;
            text.text.Host.Add<TossedNumber>();
        }
        canvas.AddLayer($"{layer} Texts").Untouchable().Host.Add(new UIFloatingTextLayer { layerType = layer, floatingTextPrefab = text });
    }
}
