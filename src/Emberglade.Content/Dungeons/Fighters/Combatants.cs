namespace Emberglade.Content.Dungeons.Fighters;

/// <summary>Puts together what all fighters share: a look, legs, weapons, and for most a body that can be hurt.</summary>
static class Combatants
{
    /// <summary>Low enough for a knock-back to be seen sliding, in units a second squared.</summary>
    const float PushDrag = 55;

    /// <summary>Feet are narrower than the body, so that fighters can touch before they block each other.</summary>
    const float FeetShare = 0.8f;

    public static Actor Make(Actor actor, string name, Faction side, SceneObject model, float speed, params Weapon[] weapons)
    {
        var host = new SceneObject(name);
        var view = host.AddChild("View").Add(new ActorView { animator = model.FindBelow<Animator>() });
        view.Host.AddChild(model);
        view.Host.Add(new SmoothFacing { actor = actor });
        (actor.actorName, actor.actorViews) = (name, [view]);

        host.Add(actor);
        host.Add(new Allegiance { faction = side });
        host.Add(new Movement { speed = speed, pushDrag = PushDrag });
        host.Add(new Body { Locks = speed > 0 ? BodyLocks.Y | BodyLocks.Tilt : BodyLocks.All });
        host.Add<Effects>();
        host.Add<Attack>();
        host.Add(new Loadout { weapons = [.. weapons] });
        return actor;
    }

    extension(Actor actor)
    {
        public void AddFeet(int layer, float radius) =>
            actor.Host.AddChild(new SceneObject("Feet") { Layer = layer }).Add(new SphereCollider { Radius = radius * FeetShare });

        /// <summary>A wider sphere that only scenery meets, so that a big body does not reach through a wall.</summary>
        public void AddReach(float radius) =>
            actor.Host.AddChild(new SceneObject("Reach") { Layer = BattlePhysics.Paws }).Add(new SphereCollider { Radius = radius });

        public Health AddBody(int layer, float radius, float height, int maxHealth)
        {
            var host = actor.Host;
            host.Layer = layer;
            host.Add(new SphereCollider { Radius = radius, IsTrigger = true });
            host.Add(new CollisionReactor
            {
                tags = [layer == BattlePhysics.Friend ? CollisionReactor.Tag.Ally : CollisionReactor.Tag.Enemy],
                canCollideMultipleTimes = true,
            });
            return host.Add(new Health
            {
                maxHealth = maxHealth,
                healthBarAnchor = host.AddChild("Bar Anchor", Vectors.Up * height),
                meshRenderer = host.FindBelow<MeshRenderer>(),
            });
        }
    }

    /// <summary>Moves for about so many seconds at a time, and then rests for about so many.</summary>
    public static AI Mind(AI.Movement mode, float moving, float resting = 0) => new()
    {
        movement = mode,
        minMovementDuration = moving * 0.7f,
        maxMovementDuration = moving * 1.3f,
        minMovementPauseDuration = resting * 0.7f,
        maxMovementPauseDuration = resting * 1.3f,
        troopEngagementDistance = 16,
        hasEngaged = mode == AI.Movement.AllyTroop,
    };
}
