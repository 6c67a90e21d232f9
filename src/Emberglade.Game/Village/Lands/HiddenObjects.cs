namespace Emberglade.Game.Village.Lands;

/// <summary>For the lists of what was switched off to make room for a minigame.</summary>
public static class HiddenObjects
{
    public static void ShowAndForget<T>(this List<T> hidden) where T : Component
    {
        foreach (var each in hidden)
        {
            Clearing.Forget(each.Host);
            if (each.IsAlive()) each.Host.SetActive(true);
        }
        hidden.Clear();
    }

    /// <summary>Lets each come back as the camera draws back from the close-up and leaves it, fading in.</summary>
    public static void BringBackAndForget<T>(this List<T> hidden, bool walk = false) where T : Component
    {
        foreach (var each in hidden)
        {
            if (!each.IsAlive()) continue;
            if (each.Host.IsActiveSelf) Clearing.Forget(each.Host);
            else Clearing.BringBack(each.Host, walks: walk);
        }
        hidden.Clear();
    }
}
