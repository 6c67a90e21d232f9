/*
 * Chooses the view by the rank of the account's hero of this class, or the first view if no such
 * hero is found.
 */
namespace Emberglade.Game.Dungeons.Actors;

/// <summary>The player's dragon, whose look follows its hero's rank.</summary>
public sealed class HeroActor : Actor
{
    [Authored] public string heroClassName = "";

    public override ActorView? GetActorView()
    {
        if (actorViews.Length > 0 && HeroClass.heroClassesByName.TryGetValue(heroClassName, out var heroClass)
            && Account.instance.HeroOfClass(heroClass) is { } hero)
        {
            // With three views, rank 2 gives index 1 and rank 5 gives index 2.
            return actorViews[Math.Clamp(hero.rank, 1, actorViews.Length) - 1];
        }

        return base.GetActorView();
    }
}
