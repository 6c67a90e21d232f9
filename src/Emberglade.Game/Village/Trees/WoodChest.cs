namespace Emberglade.Game.Village.Trees;

/// <summary>A chest left by a felled tree. A tap opens it, and a moment later it pays and vanishes.</summary>
public sealed class WoodChest : Structure
{
    public const string OpenTrigger = "Open";

    const float OpeningSeconds = 1;

    /// <summary>Not saved: a restored chest pays its template's amount.</summary>
    [Authored] public int amountAwarded;

    [Authored] public string itemIdentifier = "";

    Routine? opening;

    /// <summary>Tapped, and paying once its lid is open.</summary>
    public bool IsOpening => opening is { IsRunning: true };

    public override string Description() => "A prize for exploration";

    public override void Initialize()
    {
        base.Initialize();
        if (amountAwarded <= 0) throw new BrokenParametersException($"amountAwarded ({amountAwarded}) is invalid for {Host.Name}");
        if (string.IsNullOrEmpty(itemIdentifier))
            throw new BrokenParametersException($"itemIdentifier ({itemIdentifier}) invalid for {Host.Name}");
    }

    public override void OnTap()
    {
        views[level - 1].GetBelow<Animator>().SetTrigger(OpenTrigger);
        if (opening is not { IsRunning: true }) opening = RunAfter(OpeningSeconds, ChestOpened);
    }

    void ChestOpened()
    {
        if (amountAwarded > 0)
        {
            var kept = Account.instance.inventory.Credit(itemIdentifier, amountAwarded);
            UIDooberManager.instance.Deliver(itemIdentifier, kept, VillageCanvas.AnchoredPositionOf(Host.Position), maxDoobers: 2);
        }
        CleanupAndDestroy();
    }
}
