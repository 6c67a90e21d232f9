/*
 * Builds the picker's cells and describes the selected breed, as two separate steps. Show replaces
 * the cells with one for each dragon of the account. Setting selectedDragonClass clears the old
 * model and calls Describe, which writes the texts and, for an owned breed, has ShowPreview place
 * a model under dragonAnchor.
 */
namespace Emberglade.Game.Dragons.Hatchery;

/// <summary>Lets the player pick a dragon for a slot of the crossbreed screen.</summary>
public sealed class UIDragonSelectMenu : Component
{
    const string PreviewLayer = "Dragon Render";

    [Authored] public SceneObject root = null!;
    [Authored] public UIDragonSelectCell dragonSelectCellPrefab = null!;
    [Authored] public SceneObject dragonSelectCellContainer = null!;
    [Authored] public Label dragonNameLabel = null!;
    [Authored] public Label dragonDescriptionText = null!;
    [Authored] public Image selectButtonBackground = null!;
    [Authored] public SceneObject dragonAnchor = null!;

    public static UIDragonSelectMenu instance => PerWorld.Get<UIDragonSelectMenu>();

    /// <summary>The breed that is described and, if it is owned, previewed.</summary>
    public DragonClass? selectedDragonClass
    {
        get;
        set
        {
            // Setting the same breed again does nothing, so its model is not cloned twice. Null
            // removes the model but leaves the last texts in place.
            if (field == value) return;
            field = value;
            dragonAnchor.DestroyChildren();
            if (value is not null) Describe(value);
        }
    }

    public void Show()
    {
        dragonSelectCellContainer.DestroyChildren();
        foreach (var dragon in Account.instance.dragons)
        {
            var cell = dragonSelectCellPrefab.Clone(dragonSelectCellContainer);
            cell.dragon = dragon;
            // Built from the class, so two dragons of one breed carry the same tag.
            cell.Host.Get<TutorialTarget>().tags = ["crossbreed panel select dragon " + dragon.dragonClassId];
        }
        root.SetActive(true);
    }

    public void Hide() => root.SetActive(false);

    protected override void OnCreate() => PerWorld.Set(this);

    void Describe(DragonClass breed)
    {
        var isOwned = Account.instance.IsDragonClassUnlocked(breed);
        dragonNameLabel.Text = $"{breed.hatchingDefaultName}, the {breed.className}";
        dragonDescriptionText.Text = isOwned ? breed.unlockedDescription : breed.lockedDescription;
        selectButtonBackground.Color = isOwned ? Color.White : Color.Grey;
        // Without an actor or a view in the baby prefab, the texts still change and the anchor
        // stays empty.
        if (isOwned && breed.hatchingBabyPrefab.Find<Actor>()?.GetActorView() is { } view) ShowPreview(view.Host);
    }

    void ShowPreview(SceneObject view)
    {
        var preview = view.Clone(dragonAnchor);
        preview.Get<Animator>().Controller = preview.Get<CharacterAnimatorControllerSet>().uiController;
        preview.SetActive(true);
        // A layer applies to a single object and is not inherited, so it is set on every part,
        // including inactive ones that may be switched on later.
        foreach (var part in preview.SelfAndDescendants(includeInactive: true)) part.Layer = Layers.Named(PreviewLayer);
        foreach (var renderer in preview.FindAllBelow<Renderer>(includeInactive: true))
            renderer.CastsShadows = renderer.ReceivesShadows = false;
    }
}
