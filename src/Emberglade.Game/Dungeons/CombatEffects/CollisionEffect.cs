namespace Emberglade.Game.Dungeons.CombatEffects;

/// <summary>Something that can be done to an actor. Effects are authored as templates; a clone of one is executed on the target.</summary>
public class CollisionEffect : Component
{
    /// <summary>When not empty, an actor holds at most one effect with this identifier.</summary>
    [Authored] public string stackIdentifier = "";

    public static void ApplyAll(IReadOnlyList<CollisionEffect> templates, Actor target)
    {
        for (var i = 0; i < templates.Count; i++)
            templates[i].ApplyTo(target);
    }

    /// <summary>Executes a clone of this template on an actor, which must have <see cref="Effects"/>.</summary>
    public void ApplyTo(Actor target) => Clone(target.Host).Execute(target);

    public virtual void Execute(Actor target)
    {
        if (Host.Parent != target.Host)
            Host.SetParent(target.Host, keepWorldPose: false);
        target.Host.Get<Effects>().AddEffect(this);
    }

    public virtual CollisionEffect Clone(SceneObject parent) => Host.Clone(parent).Get<CollisionEffect>();
}
