/*
 * Turns its slot's state into text every frame, taking an empty structure guid to mean that the
 * slot is free. UIBuilderMenu assigns the slot, and a tap hands the same slot back to its
 * AttemptBuild.
 */
namespace Emberglade.Game.Village.Economy.Builders;

/// <summary>One building slot's row in the builder menu.</summary>
public sealed class UIBuilderView : Component
{
    [Authored] public Image image = null!;
    [Authored] public Label headlineLabel = null!;
    [Authored] public Label subHeaderLabel = null!;
    [Authored] public SceneObject buttonContainer = null!;
    [Authored] public Label buttonLabel = null!;

    public BuildingSlot? buildingSlot;

    // Late, so that a row made in this frame is never drawn blank.
    protected override void OnLateFrame()
    {
        if (buildingSlot is not { } slot)
            return;
        var isFree = slot.structureGuid == Guid.Empty;
        headlineLabel.Text = isFree ? "Building Queue Is Available" : slot.action;
        // A rented slot shows its remaining time whether busy or free; only a permanent one
        // describes its work here.
        subHeaderLabel.Text = !slot.isPermanent
            ? $"Rented for: {TimeStringUtility.DurationString(slot.RentDurationRemaining(), representsRemainingTime: true)}"
            : isFree ? "Ready to begin work!" : "Your builders are hard at work.";
        // Hidden on a busy slot, so that only a free one can be chosen for new work.
        buttonContainer.SetActive(isFree);
    }

    public void OnTapBuild() => UIBuilderMenu.instance.AttemptBuild(buildingSlot);
}
