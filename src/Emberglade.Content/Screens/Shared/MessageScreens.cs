namespace Emberglade.Content.Screens.Shared;

/// <summary>Alerts, the toast and floating texts. They hang outside the village, so that they also show over a visit or a scene.</summary>
static class MessageScreens
{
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
        toast.background = toast.AddRow(padding: new Insets(44, 20, 44, 22)).At(Alignment.Center, 0, 110).PoppingIn().Hidden()
            .Host.Add(new Image { Sprite = Surfaces.Rounded });
        toast.text = toast.background.AddLabel("", TextStyle.Heading).Hugging(maxWidth: 960);
    }

    static void AddFloatingTexts(Canvas canvas, UIFloatingTextLayer.LayerType layer)
    {
        var text = Containers.Template("Floating Text").Host.Add<UIFloatingText>();
        text.text = text.AddLabel("", TextStyle.Light).At(Alignment.Center);
        canvas.AddLayer($"{layer} Texts").Untouchable().Host.Add(new UIFloatingTextLayer { layerType = layer, floatingTextPrefab = text });
    }
}
