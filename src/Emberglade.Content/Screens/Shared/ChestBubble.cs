namespace Emberglade.Content.Screens.Shared;

/// <summary>Opens the chest under it. Chests lie among trees, and a tree within reach takes a tap on the chest itself.</summary>
public sealed class ChestBubble : UIWorldAnchoredFloater
{
    const float Height = 1;

    public WoodChest Chest { get; private set; } = null!;

    public static ChestBubble Template()
    {
        var bubble = FloaterViews.Floater<ChestBubble>("Chest Bubble", FloaterViews.CalloutWidth, FloaterViews.CalloutHeight, out var face);
        face.AddCallout(Icons.Chest, bubble.OnTap);
        return bubble;
    }

    public override Vector3 GetAnchorWorldPosition() => Chest.Host.Position + Vectors.Up * Height;

    protected override void OnFrame()
    {
        if (!Chest.IsAlive())
        {
            Host.Destroy();
            return;
        }
        // The bubble goes with the tap that opens the chest, which pays only once its lid is up: standing on, it hid that it was heard.
        SetVisibility(Chest.viewRoot.IsActiveInHierarchy && !Chest.IsOpening);
        PositionAndScaleFloater();
    }

    void OnTap() => Chest.IfAlive()?.OnTap();

    /// <summary>Gives the chest on its object a bubble.</summary>
    public sealed class Owner : Component
    {
        [Authored] public ChestBubble Template = null!;

        protected override void OnStart()
        {
            if (Host.Get<WoodChest>() is { isPreview: false } chest) VillageCanvas.AddFloater(Template).Chest = chest;
        }
    }
}
