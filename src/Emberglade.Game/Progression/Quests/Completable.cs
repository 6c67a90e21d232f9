namespace Emberglade.Game.Progression.Quests;

/// <summary>A goal that can be finished.</summary>
public interface Completable
{
    bool isCompleted { get; }
}
