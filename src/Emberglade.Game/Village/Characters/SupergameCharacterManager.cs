namespace Emberglade.Game.Village.Characters;

/// <summary>Marks the parent of all characters and builder figures.</summary>
public sealed class SupergameCharacterManager : Component
{
    public static SupergameCharacterManager instance => PerWorld.Get<SupergameCharacterManager>();

    protected override void OnCreate() => this.BecomeInstanceOrVanish();
}
