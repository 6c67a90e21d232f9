/*
 * Copies a character's identifier, place, facing and unlocked flag from a live CharacterBrain.
 * Load finds the spawner registered under that identifier, has it create a new character and puts
 * the values back on it.
 */
namespace Emberglade.Game.Village.Characters;

/// <summary>The saved record of one village character.</summary>
public sealed class CharacterSaveState()
{
    public string identifier = "";
    public Vector3 position;
    public Vector3 forward;
    public bool isUnlocked;

    public CharacterSaveState(CharacterBrain character) : this()
    {
        identifier = character.characterIdentifier;
        position = character.Host.Position;
        forward = character.Host.Forward;
        isUnlocked = character.isUnlocked;
    }

    public void Load()
    {
        if (!SupergameCharacterSpawner.characterSpawnerByIdentifier.TryGetValue(identifier, out var spawner))
        {
            Log.Error($"Trying to spawn character with identifier {identifier} but cannot find corresponding spawner");
            return;
        }
        var character = spawner.SpawnCharacter();
        character.Host.Position = position;
        character.Host.Forward = forward;
        // Comes after the position is restored, because Unlock sets the height to 0 before it
        // enables the agent.
        if (isUnlocked) character.Unlock();
    }
}
