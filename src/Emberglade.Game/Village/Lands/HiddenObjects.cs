namespace Emberglade.Game.Village.Lands;

/// <summary>For the lists of what was switched off to make room for a minigame.</summary>
public static class HiddenObjects
{
    public static void ShowAndForget<T>(this List<T> hidden) where T : Component
    {
        foreach (var each in hidden)
        {
            if (each.IsAlive()) each.Host.SetActive(true);
        }
        hidden.Clear();
    }
}
