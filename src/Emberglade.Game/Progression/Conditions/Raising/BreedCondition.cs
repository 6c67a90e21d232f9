/*
 * Compares the player's dragons and eggs with one outcome breed, and uses the two parent breeds
 * only to steer the go button. Initialize rejects empty or unknown ids, and the later lookups by
 * id rely on that. Guidance to a dragon or an egg is borrowed from DragonLevelCondition.
 */
namespace Emberglade.Game.Progression.Conditions.Raising;

/// <summary>The player has bred a dragon of one breed from two others.</summary>
public sealed class BreedCondition : GuidingCondition
{
    [Authored] public string outcomeDragonClassId = "";
    [Authored] public string parentDragonClassId1 = "";
    [Authored] public string parentDragonClassId2 = "";

    /// <summary>Otherwise owning the egg is enough.</summary>
    [Authored] public bool mustHatchEgg;

    DragonClass Outcome => DragonClass.dragonClassesById[outcomeDragonClassId];

    public override void Initialize()
    {
        string[] classIds = [outcomeDragonClassId, parentDragonClassId1, parentDragonClassId2];
        if (classIds.Contains(""))
            throw new BrokenParametersException($"BreedCondition ({Host.Name}) has an empty value");
        if (!classIds.All(DragonClass.dragonClassesById.ContainsKey))
            throw new BrokenParametersException("Bad dragon class id");
    }

    /// <summary>
    /// With mustHatchEgg off, an egg or a dragon of the outcome breed will do; with it on, only the
    /// dragon counts.
    /// </summary>
    protected override bool Evaluate() =>
        (!mustHatchEgg && Structure.Quantity(Outcome.EggStructureName) > 0) || Exists(outcomeDragonClassId);

    public override string Description() => $"Breed a {Outcome.className}";

    public override void GoButtonAction()
    {
        Guide.HidePanels();
        // A successful suggestion already moves the camera, so the chain stops at the first: egg,
        // first parent, second parent, a dragon of whatever breed (null), then the explanation.
        if (Structure.Placed(Outcome.EggStructureName).FirstOrDefault() is { } egg)
            DragonLevelCondition.PointAtEgg(egg);
        else if (!TrySuggestParent(parentDragonClassId1) && !TrySuggestParent(parentDragonClassId2) &&
            !DragonLevelCondition.TrySuggestDragonWithThoughtBubble(null))
            DragonLevelCondition.ShowExplanation();
    }

    static bool TrySuggestParent(string classId) => Exists(classId) && DragonLevelCondition.TrySuggestDragonWithThoughtBubble(classId);

    static bool Exists(string classId) => Dragon.FirstOfBreed(DragonClass.dragonClassesById[classId]) is not null;
}
