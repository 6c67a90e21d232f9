/*
 * Lists the breeds that pair with a dragon's and reports the player's answer. Show stores the
 * callbacks and clones the options, so it must come before Done. An owned breed or the cancel
 * button leads to Done, which calls one of the two callbacks; an unowned breed only raises a hint
 * and leaves the panel open.
 */
namespace Emberglade.Game.Dragons.Breeding;

/// <summary>Shows the breeds that a dragon can breed with. It can be cancelled only while the player owns none of them.</summary>
public sealed class UIBreedingMinigameChoosePartnerPanel : Component
{
    const float HintScale = 1.5f;

    [Authored] public SceneObject root = null!;
    [Authored] public ScrollView scrollRect = null!;
    [Authored] public SceneObject dragonOptionsContainer = null!;
    [Authored] public SceneObject cancelButton = null!;
    [Authored] public UIDragonOption dragonOptionPrefab = null!;

    Action<Dragon> _selectedPartnerDoneCallback = null!;
    Action _didntSelectPartnerDoneCallback = null!;
    Animator _workerAnim = null!;

    public static UIBreedingMinigameChoosePartnerPanel instance => PerWorld.Get<UIBreedingMinigameChoosePartnerPanel>();

    public void Show(Dragon dragon, Animator dragonAnim, Animator workerAnim, Action<Dragon> selectedPartnerDoneCallback,
        Action didntSelectPartnerDoneCallback)
    {
        if (dragonAnim is null || workerAnim is null || selectedPartnerDoneCallback is null || didntSelectPartnerDoneCallback is null)
            throw new BrokenParametersException("Caller didn't properly initialize");
        _workerAnim = workerAnim;
        _selectedPartnerDoneCallback = selectedPartnerDoneCallback;
        _didntSelectPartnerDoneCallback = didntSelectPartnerDoneCallback;

        var partners = BreedingPair.GetPossibleBreedingPartners(dragon.DragonClass);
        foreach (var breed in partners)
            dragonOptionPrefab.CloneFor(breed, dragonOptionsContainer, OnTapOwnedDragonCellOptionDelegate,
                OnTapUnownedDragonCellOptionDelegate);
        // TrueForAll also holds for an empty list, so a breed without any pair can still be
        // cancelled.
        cancelButton.SetActive(partners.TrueForAll(breed => Dragon.FirstOfBreed(breed) is null));
        root.SetActive(true);
        // The layout takes in the new options before the scroll position is set to the middle.
        root.Rect.RebuildLayout();
        scrollRect.NormalizedPosition = scrollRect.NormalizedPosition.WithX(0.5f);
    }

    public void Hide()
    {
        root.SetActive(false);
        // Show only adds options, so any left here would appear again beside the next dragon's.
        dragonOptionsContainer.DestroyChildren();
    }

    public void Done(Dragon? dragon)
    {
        Stagecraft.StopGesture(_workerAnim);
        // Hiding comes before the callback, so that a callback which opens the panel again does
        // not have it closed under it.
        Hide();
        if (dragon is null) _didntSelectPartnerDoneCallback();
        else _selectedPartnerDoneCallback(dragon);
    }

    public void TappedCancelButton() => Done(null);

    public void OnTapOwnedDragonCellOptionDelegate(UIDragonOption cell, Dragon dragon) => Done(dragon);

    public void OnTapUnownedDragonCellOptionDelegate(UIDragonOption cell, DragonClass dragonClass) =>
        UIFloatingTextLayer.dragonActivityInstance.CreateFloatingText(
            "Rescue a\n" + dragonClass.className, Color.Red, HintScale, cell.Host.Rect, Vector3.Zero, Vector3.Zero, bounce: true);

    protected override void OnCreate() => PerWorld.Set(this);
}
