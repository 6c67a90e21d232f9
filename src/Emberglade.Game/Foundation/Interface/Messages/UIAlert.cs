namespace Emberglade.Game.Foundation.Interface.Messages;

/// <summary>A modal box with a header, a body and one button. There is one for each screen layer.</summary>
public sealed class UIAlert : Component
{
    /// <summary>The screen that an alert belongs to.</summary>
    public enum LayerType { Supergame, Battle, DragonActivity }

    /// <summary>Runs when the alert's button is tapped.</summary>
    public delegate void DoneCallback();

    [Authored] public SceneObject root = null!;
    [Authored] public Label headerLabel = null!;
    [Authored] public Label bodyLabel = null!;
    [Authored] public Label doneButtonLabel = null!;
    [Authored] public LayerType layerType;

    DoneCallback? doneCallback;

    public static UIAlert supergameInstance => LayerInstances<UIAlert>.Get((int)LayerType.Supergame);
    public static UIAlert battleInstance => LayerInstances<UIAlert>.Get((int)LayerType.Battle);
    public static UIAlert dragonActivityInstance => LayerInstances<UIAlert>.Get((int)LayerType.DragonActivity);

    protected override void OnCreate() => LayerInstances<UIAlert>.Register((int)layerType, this);

    public void Show(string headerText, string bodyText, string buttonText, DoneCallback? doneCallback = null)
    {
        headerLabel.Text = headerText;
        bodyLabel.Text = bodyText;
        doneButtonLabel.Text = buttonText;
        this.doneCallback = doneCallback;
        root.SetActive(true);
    }

    public void TappedOKButton()
    {
        root.SetActive(false);
        doneCallback?.Invoke();
    }
}
