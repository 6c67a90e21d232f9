namespace Emberglade.Game.Village.Habitats;

/// <summary>An ornament: built at once, up to a limit, and never upgraded.</summary>
public sealed class Decoration : Structure
{
    static readonly PerWorld<OrderedSet<Decoration>> Registry = new(() => []);

    [Authored] public int maxBuildCount;
    [Authored] public string descriptionText = "";

    /// <summary>Templates and previews included.</summary>
    public static OrderedSet<Decoration> all => Registry.Value;

    public static OrderedSet<Decoration> GetBuiltDecorations() => [.. all.Where(decoration => !decoration.isPreview)];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (levels is [{ upgradeDurationInMinutes: not 0 }, ..])
            throw new BrokenParametersException($"Decoration ({Host.Name}) has a non zero buildDurationInMinutes");
    }

    /// <summary>Safe to repeat. A decoration gets its grid coordinates from being placed, not from here.</summary>
    public override void Initialize() => all.Add(this);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        all.Remove(this);
    }

    public override int MaxQuantityOfStructures() => maxBuildCount;

    public override string Description() => descriptionText;

    public override string ContextMenuLevelLabel() => "";
}
