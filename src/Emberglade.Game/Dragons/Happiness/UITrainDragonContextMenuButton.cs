namespace Emberglade.Game.Dragons.Happiness;

/// <summary>Opens the feeding scene for the dragon of the selected nest.</summary>
public sealed class UITrainDragonContextMenuButton : UIContextMenuButton
{
    [Authored] public DragonFeeding feedingInteractionPrefab = null!;
    [Authored] public SceneObject supergameRoot = null!;

    public override string ContextMenuId => "train";

    /// <summary>The menu keeps it hidden, whatever the selection offers.</summary>
    public override bool isShownWhenOffered => false;

    public override void OnTap()
    {
        if ((Structure.selection as DragonNest)?.Dragon is not { } dragon)
        {
            UIAnnouncement.Refuse("You can't train until there's a dragon in this nest.");
        }
        else if (dragon.IsAtMaxLevel)
        {
            UIAnnouncement.Refuse("You can't train a dragon at max level.");
        }
        else
        {
            DragonFeeding.Launch(feedingInteractionPrefab, dragon, supergameRoot);
            Structure.selection = null;
        }
    }
}
