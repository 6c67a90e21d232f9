/*
 * Registers itself under its template's identifier on creation, which is how
 * CharacterSaveState.Load finds it. SpawnCharacter clones the template at the spawner's place and
 * facing, under the SupergameCharacterManager's object, so that manager must exist by then.
 */
namespace Emberglade.Game.Village.Characters;

/// <summary>Marks where a character first appears, and creates it.</summary>
public sealed class SupergameCharacterSpawner : Component
{
    static readonly PerWorld<OrderedDictionary<string, SupergameCharacterSpawner>> Registry = new(() => []);

    [Authored] public CharacterBrain characterPrefab = null!;

    public static OrderedDictionary<string, SupergameCharacterSpawner> characterSpawnerByIdentifier => Registry.Value;

    public string identifier => characterPrefab.characterIdentifier;

    protected override void OnCreate()
    {
        if (characterPrefab is null) throw new BrokenParametersException($"Spawner ({Host.Name}) has no character template");
        // A later spawner with the same identifier replaces the earlier one.
        characterSpawnerByIdentifier[identifier] = this;
    }

    public CharacterBrain SpawnCharacter()
    {
        var character = characterPrefab.Clone(Host.Position, Rotations.Looking(Host.Forward), SupergameCharacterManager.instance.Host);
        character.ConfigureForSupergame();
        character.Host.SetActive(true);
        return character;
    }
}
