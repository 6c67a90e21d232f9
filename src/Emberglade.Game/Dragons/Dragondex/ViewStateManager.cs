/*
 * Keeps a map of strings, in which each dragon's guid leads to the level last shown on its page.
 * The dragon panel writes the entry when it hides.
 */
using System.Globalization;

namespace Emberglade.Game.Dragons.Dragondex;

/// <summary>What the screens remember between showings. It lasts until the game closes.</summary>
public sealed class ViewStateManager : Component
{
    public Dictionary<string, string> viewState = [];

    public static ViewStateManager instance => PerWorld.Get<ViewStateManager>();

    public static string LastSeenDragonPanelKey(Dragon dragon) => $"LastSeenDragonPanel-{dragon.guid}";

    /// <summary>
    /// A dragon without an entry gives 0, which is below the level 1 that a newborn starts with.
    /// </summary>
    public int LastSeenLevelForDragonPanel(Dragon dragon) =>
        viewState.TryGetValue(LastSeenDragonPanelKey(dragon), out var level) ? int.Parse(level, CultureInfo.InvariantCulture) : 0;

    public void UpdateLastSeenDragonPanel(Dragon dragon, int level) =>
        viewState[LastSeenDragonPanelKey(dragon)] = level.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Hands over the live map, not a copy, so later updates show in the record too. Loading
    /// likewise adopts the record's map.
    /// </summary>
    public ViewSaveState GetSaveState() => new() { viewState = viewState };

    public void LoadWithViewSaveState(ViewSaveState state) => viewState = state.viewState;

    protected override void OnCreate() => this.BecomeInstanceOrVanish();
}
