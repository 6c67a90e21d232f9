/*
 * Queues objects and components for destruction, at once or at a set time, until DestroyDoomed
 * carries it out.
 */
namespace Emberglade.Engine.Scenes;

/// <summary>A world's root objects, and what is waiting to be destroyed.</summary>
sealed class Scene
{
    readonly Queue<object> doomed = new();
    readonly PriorityQueue<SceneObject, double> doomedLater = new();

    public List<SceneObject> Roots { get; } = [];

    public void Doom(object objectOrComponent) => doomed.Enqueue(objectOrComponent);

    public void DoomAt(SceneObject obj, double time) => doomedLater.Enqueue(obj, time);

    public void DestroyDoomed(double now)
    {
        while (doomedLater.TryPeek(out _, out double time) && time <= now) doomed.Enqueue(doomedLater.Dequeue());
        // Whatever a destroy hook dooms joins this same queue and goes in this call, but anything
        // it passes to DoomAt waits for the next.
        while (doomed.TryDequeue(out var next))
        {
            if (next is SceneObject obj) obj.DestroyNow();
            else ((Component)next).RemoveNow();
        }
    }
}
