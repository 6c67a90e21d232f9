namespace Emberglade.Game.Progression.Tutorials.Steps;

/// <summary>A step that acts on the targets of the references below it. Of the references whose conditions hold, later ones win.</summary>
public abstract class PointerStep : PolledStep
{
    protected IReadOnlyList<(TutorialTargetReference Reference, List<Condition> Conditions)> ReferencesLastFirst => field ??=
        [.. Host.FindAllBelow<TutorialTargetReference>().AsEnumerable().Reverse()
            .Select(reference => (reference, reference.Host.FindAll<Condition>()))];
}
