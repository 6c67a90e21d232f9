/*
 * Assigning the item picks the look, a clone of its model or else its sprite, and collecting
 * passes its identifier and quantity to the DungeonManager. The item must be set before the first
 * frame, which asks it about manual pick-up. Its own sounds take precedence over the drop's pools.
 */
namespace Emberglade.Game.Dungeons.Drops;

/// <summary>A stack of one item on the dungeon floor.</summary>
public sealed class DungeonItemDrop : DungeonDrop
{
    [Authored] public AudioClipPool? pickupAudioClipPool;

    public int quantity;

    public Item item
    {
        get;
        set
        {
            field = value;
            if (value.dropViewPrefab is { } model)
                ShowModel(model.Clone(view));
            else
                SetSprite(value.sprite);
        }
    } = null!;

    public override bool MustBePickedUpManually() => item.MustBePickedUpManually();

    protected override void PlayDropAudio() => (item.dropAudio ?? dropAudioClipPool)?.PlayRandomClip(1);

    protected override void OnPickedUp()
    {
        DungeonManager.instance.CollectItem(item.identifier, quantity);
        (item.pickUpAudio ?? pickupAudioClipPool)?.PlayRandomClip(1);
    }

    void ShowModel(SceneObject model)
    {
        // Repoints the base class's fields, so that its triggers and fading act on the model.
        viewStateMachine = model.FindBelow<Animator>();
        meshRenderer = model.FindBelow<MeshRenderer>();
        spriteRenderer.Host.SetActive(false);
        ApplyAlpha();
    }
}
