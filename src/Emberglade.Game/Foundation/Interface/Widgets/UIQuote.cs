namespace Emberglade.Game.Foundation.Interface.Widgets;

/// <summary>Shows one of several quotes, picked anew each time it appears.</summary>
public sealed class UIQuote : Component
{
    [Authored] public SceneObject[] quotes = [];

    protected override void OnEnable()
    {
        var chosen = Chance.Range(0, quotes.Length);
        for (var index = 0; index < quotes.Length; index++)
            quotes[index].SetActive(index == chosen);
    }
}
