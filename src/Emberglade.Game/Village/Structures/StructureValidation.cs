/*
 * Stops a structure whose authored data is broken by throwing a BrokenParametersException. The
 * private methods each look for a fault and return its text, or null if there is none, and Raise
 * turns a text into the exception. Structure calls in at several points of its life: CheckTemplate
 * when a preview is created, the view check again in Initialize, and the habitat and role checks
 * at start. Only the first fault found is reported, so mending one may bring up the next.
 */
namespace Emberglade.Game.Village.Structures;

/// <summary>The checks that a structure's authored data must pass.</summary>
static class StructureValidation
{
    const string StaticNode = StaticStructuresErrorChecker.NodeName;
    /// <summary>
    /// Goes only into the messages; the tests accept whole world units and do not read it.
    /// </summary>
    const int TileEdge = GridUtility.gridToWorldUnitMultiplier;

    /// <summary>
    /// Needs the levels to be collected already, as OnCreate does. The views are looked at only if
    /// the template itself has no fault.
    /// </summary>
    public static void CheckTemplate(Structure structure) => Raise(TemplateFault(structure) ?? ViewFault(structure));

    public static void assertViewsConfiguredProperly(Structure structure) => Raise(ViewFault(structure));

    public static void CheckHabitat(Structure structure)
    {
        if (structure.requiredHabitatId != "" && structure.GetRequiredHabitat() is null)
            Raise($"Structure ({structure.Host.Name}) references an unknown requiredHabitatId ({structure.requiredHabitatId})");
    }

    public static void CheckRole(Structure structure)
    {
        // Matches by the names of the parent and grandparent alone; a missing one just fails to
        // match. Supergame, named in the message, is not tested.
        if (!structure.isPreview && structure.Host.Parent is { Name: "Structures", Parent.Name: "Parameters" })
        {
            Raise($"Structure ({structure.Host.Name}) has broken params.  " +
                "It is sitting in the path Supergame/Parameters/Structures but isPreview is not set true");
        }
    }

    static void Raise(string? fault)
    {
        if (fault is not null)
            throw new BrokenParametersException(fault);
    }

    static string? TemplateFault(Structure structure)
    {
        var host = structure.Host;
        if (structure.levels.Length == 0)
            return $"Structure ({host.Name}) doesn't define any StructureLevels";
        if ((ColliderFault(host) ?? ObstacleFault(host)) is { } fault)
            return fault;
        // A single timed level is enough to require the view: 0.5 minutes needs one, while levels
        // that all take 0 do not.
        if (structure.constructionView is null && structure.levels.Any(level => level.upgradeDurationInMinutes > 0))
            return $"Structure ({host.Name}) has non-zero built times, but has no constructionView set";
        if (structure.unclaimedView is not null && structure.unclaimedView == structure.viewRoot)
        {
            return $"Structure ({host.Name}) has an unclaimedView set to the same view as viewRoot. " +
                "This will result in building being invisible.  Must set unclaimedView to empty or a new thing";
        }
        // An exact comparison, so even 1.001 on one axis fails. ColliderFault tests the unscaled
        // size, and a scale of 2 would double a footprint that it had passed.
        if (host.LocalScale != Vector3.One)
            return $"Structure ({structure.structureName}) has a localscale ({host.LocalScale}) which is not (1, 1, 1)";
        return host.Position.Y != 0 ? $"Structure ({structure.structureName}) has a y position ({host.Position.Y}) which is nonzero" : null;
    }

    /// <summary>
    /// The arms are tried in order, so the later ones can count on a collider that exists, is
    /// disabled and is a trigger. It must start disabled because Materialize is what switches it
    /// on. A width of 3 passes and 2.5 fails; the height is not tested.
    /// </summary>
    static string? ColliderFault(SceneObject host) => host.Find<BoxCollider>() switch
    {
        null => $"Structure ({host.Name}) is missing BoxCollider",
        { Enabled: true } => $"Structure's ({host.Name}) BoxCollider should not be enabled in the params",
        { IsTrigger: false } => $"Structure ({host.Name}) should have isTrigger enabled in params",
        { Size.X: var width } when !float.IsInteger(width) =>
            $"Structure ({host.Name}) has a width ({width}) which is not divisible by the grid width ({TileEdge})",
        { Size.Z: var length } when !float.IsInteger(length) =>
            $"Structure ({host.Name}) has a length ({length}) which is not divisible by the grid width ({TileEdge})",
        _ => null,
    };

    /// <summary>
    /// As with the collider, the obstacle must be there but off until Materialize.
    /// </summary>
    static string? ObstacleFault(SceneObject host) => host.Find<NavObstacle>() switch
    {
        null => $"Structure ({host.Name}) does not have a NavMeshObstacle script",
        { Enabled: true } => $"Structure ({host.Name}) NavMeshObstacle should not have an enabled NavMeshObstacle",
        _ => null,
    };

    static string? ViewFault(Structure structure)
    {
        if (structure.viewRoot is null)
            return $"Need viewRoot to be defined for {structure.structureName}";
        if (structure.views.Count == 0)
            return $"Need at least one view defined for {structure.structureName}";
        // IndexOf gives the first null entry, or -1 if there is none. Views of A, null, B report
        // view 1, counting from zero.
        if (structure.views.IndexOf(null!) is >= 0 and var missing)
            return $"Structure ({structure.structureName}) does not have a view set for view ({missing})";
        // Has to precede the reading of the parent's name below.
        if (structure.Host.Parent is null)
            return $"Structure ({structure.Host.Name}) has no parent!";
        return structure.Host.Parent.Name == StaticNode ? StaticFault(structure) : null;
    }

    /// <summary>
    /// Applies to direct children of the static node. Since isPreview must be off, a template
    /// cannot live there. Negative whole coordinates pass, so -4 is on the grid and 2.5 is not; z
    /// is tested before x.
    /// </summary>
    static string? StaticFault(Structure structure)
    {
        var (name, position) = (structure.Host.Name, structure.Host.Position);
        if (!structure.isStatic)
            return $"Structure ({name}) is a child of static node ({StaticNode}) but does not have isStatic turned on";
        if (structure.isPreview)
            return $"Structure ({name}) is a child of static node ({StaticNode}) but does not have isPreview turned off";
        if (!float.IsInteger(position.Z))
            return OffGrid("z", position.Z) + ")";
        return float.IsInteger(position.X) ? null : OffGrid("x", position.X);

        string OffGrid(string axis, float value) =>
            $"Static structure ({StaticNode}/{name}) has a {axis} coordinate ({value}) which is off the grid. "
            + $"Must be divisible by {TileEdge}";
    }
}
