namespace Emberglade.Game.Dragons.Minigames;

/// <summary>Small moves that minigames and cinematics share.</summary>
public static class Stagecraft
{
    /// <summary>How long a cheer lasts, in seconds.</summary>
    public const float CheerSeconds = 2;

    /// <summary>Puts a character on a mark, facing the way the mark does.</summary>
    public static void StandOn(this SceneObject character, SceneObject mark)
    {
        if (character.Find<NavAgent>() is { Enabled: true } agent) agent.Warp(mark.Position);
        else character.Position = mark.Position;
        character.Forward = mark.Forward;
    }

    public static void StartCheer(Animator workerAnimator)
    {
        workerAnimator.SetLayerWeight(Worker.CelebrationLayer, 1);
        workerAnimator.SetTrigger("celebrateA");
    }

    public static void StopGesture(Animator workerAnimator) => workerAnimator.SetLayerWeight(Worker.CelebrationLayer, 0);

    /// <summary>The end of a quiz, won or lost: the dragon rears up and the worker cheers.</summary>
    public static IEnumerable<Wait> Applaud(Animator dragonAnimator, Animator workerAnimator)
    {
        dragonAnimator.SetTrigger("StandHindLegs");
        StartCheer(workerAnimator);
        yield return Wait.Seconds(CheerSeconds);
        StopGesture(workerAnimator);
    }

    /// <summary>Hides a stand-in and puts a dragon's view in its place, without the agent that it has in the village.</summary>
    public static SceneObject ReplaceStandIn(SceneObject standIn, SceneObject viewTemplate, SceneObject parent)
    {
        standIn.SetActive(false);
        var view = viewTemplate.Clone(parent);
        view.Find<NavAgent>()?.RemoveNow();
        view.LocalPosition = standIn.LocalPosition;
        view.Rotation = standIn.Rotation;
        view.SetActive(true);
        return view;
    }

    /// <summary>Clones an effect where another object stands, and shows it.</summary>
    public static SceneObject SpawnAt(this SceneObject template, SceneObject place, SceneObject? parent = null)
    {
        var clone = template.Clone(place.Position, place.Rotation, parent);
        clone.SetActive(true);
        return clone;
    }
}
