namespace Emberglade.Game.Progression.Tutorials.Actions;

/// <summary>
/// Fills the finished producers of one name with a day's goods, and waits for the player to collect from the last of them.
/// </summary>
public sealed class HarvestStep : PolledStep
{
    /// <summary>A structure name.</summary>
    [Authored] public string producerClassId = "";

    DateTime yesterdayTimestamp;
    Producer? producer;

    protected override bool IsDone => producer?.lastCollection > yesterdayTimestamp;

    public override void Begin()
    {
        base.Begin();
        var expectation = $"Tutorial expects structure of type \"{producerClassId}\"";
        yesterdayTimestamp = TimeKeeper.instance.Now.AddDays(-1);
        foreach (var structure in Structure.OwnedStructuresByName(producerClassId).Where(structure => structure.isBuildFinished))
        {
            producer = structure as Producer ?? throw new BrokenParametersException($"{expectation} to be a Producer");
            producer.lastCollection = yesterdayTimestamp;
        }
        if (producer is null)
            throw new BrokenParametersException($"{expectation} but none was found");
        isActive = true;
    }
}
