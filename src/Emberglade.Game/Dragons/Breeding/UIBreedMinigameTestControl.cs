/*
 * Turns a developer's taps into BreedingToken changes, ignoring whether they succeed, and
 * registers itself as its world's instance.
 */
namespace Emberglade.Game.Dragons.Breeding;

/// <summary>A developer's panel that grants or takes breeding tokens.</summary>
public sealed class UIBreedMinigameTestControl : Component
{
    [Authored] public SceneObject root = null!;

    public static UIBreedMinigameTestControl instance => PerWorld.Get<UIBreedMinigameTestControl>();

    public void OnTapToggleHUDButton() => root.SetActive(!root.IsActiveSelf);

    /// <summary>
    /// Adding minus the held count leaves none: with 7 held, it adds -7.
    /// </summary>
    public void OnTapClearCurrency() => BreedingToken.TryAdd(-BreedingToken.Held);

    public void OnTapAddCurrency(int amount) => BreedingToken.TryAdd(amount);

    protected override void OnCreate() => PerWorld.Set(this);
}
