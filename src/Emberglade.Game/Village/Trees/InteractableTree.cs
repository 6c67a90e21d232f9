namespace Emberglade.Game.Village.Trees;

/// <summary>The object that stands in for a terrain tree from the tap that queues it to the end of its fall.</summary>
public sealed class InteractableTree : Component
{
    public const string FallTrigger = "TreeFall";

    /// <summary>The instance that this object replaced.</summary>
    public TreeInstance terrainTree;

    List<SelectedTreeComponentMaterialSwapper> children = [];
    bool _treeFallAnimationStarted;

    protected override void OnCreate() => children = Host.FindAllBelow<SelectedTreeComponentMaterialSwapper>();

    // A hidden tree does not animate, so its fall ends here.
    protected override void OnDisable()
    {
        if (_treeFallAnimationStarted) TreeChopAnimationDone();
    }

    public void SetSelectedEffect() => children.ForEach(swapper => swapper.shouldDisplaySelectedEffect = true);

    public void UnsetSelectedEffect() => children.ForEach(swapper => swapper.shouldDisplaySelectedEffect = false);

    public void BeginTreeChopAnimation()
    {
        UnsetSelectedEffect();
        Host.Get<Animator>().SetTrigger(FallTrigger);
        _treeFallAnimationStarted = true;
    }

    public void TreeChopAnimationDone()
    {
        _treeFallAnimationStarted = false;
        TreeManager.instance.RemoveInteractableTree(this);
    }
}
