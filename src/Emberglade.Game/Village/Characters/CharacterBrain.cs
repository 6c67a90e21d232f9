namespace Emberglade.Game.Village.Characters;

/// <summary>A village character's identity, and whether the player has unlocked it.</summary>
public sealed class CharacterBrain : Component
{
    static readonly PerWorld<OrderedDictionary<string, CharacterBrain>> Registry = new(() => []);
    static readonly PerWorld<List<CharacterBrain>> Hidden = new(() => []);

    [Authored] public string characterIdentifier = "";

    /// <summary>A locked character stands still and takes only the tasks that admit locked workers.</summary>
    [Authored] public bool isUnlocked;

    public bool shouldDisableRandomMoveForTutorial;
    public Worker? workerScript;
    public NavAgent agent = null!;

    public static OrderedDictionary<string, CharacterBrain> charactersByName => Registry.Value;
    public static List<CharacterBrain> hiddenCharacters => Hidden.Value;

    public DragonEgg? DragonEggToLookAt => Structure.structuresByName.Values
        .SelectMany(kind => kind).OfType<DragonEgg>().FirstOrDefault(egg => !egg.isPreview && !egg.isStatic);

    public static HashSet<string> UnlockedCharacterIdentifiers() =>
        [.. charactersByName.Values.Where(character => character.isUnlocked).Select(character => character.characterIdentifier)];

    public static void HideCharactersInCirularArea(Vector3 center, float distance, IReadOnlyCollection<CharacterBrain> dontHide)
    {
        foreach (var character in charactersByName.Values.Except(dontHide))
        {
            // One hidden already, or not yet come to the village, is not for this clearing to bring back.
            if (!character.Host.IsActiveSelf || hiddenCharacters.Contains(character)
                || Vector3.Distance(character.Host.Position, center) >= distance)
                continue;
            hiddenCharacters.Add(character);
            Clearing.TakeAway(character.Host, walks: true);
        }
    }

    public static void ShowHiddenCharacters() => hiddenCharacters.ShowAndForget();

    public static void BringBackHiddenCharacters() => hiddenCharacters.BringBackAndForget(walk: true);

    protected override void OnCreate()
    {
        workerScript = Host.Find<Worker>();
        agent = Host.Get<NavAgent>();
        charactersByName.TryAdd(characterIdentifier, this);
    }

    public void Unlock()
    {
        isUnlocked = true;
        Host.Position = Host.Position.WithY(0);
        agent.Enabled = true;
        if (workerScript is not null) workerScript.Enabled = true;
    }

    /// <summary>In the village only the navigation agent moves a character.</summary>
    public void ConfigureForSupergame()
    {
        Host.Find<Body>()?.Remove();
        if (Host.Find<CapsuleCollider>() is { } capsule) capsule.Enabled = false;
    }

    public CharacterSaveState SaveState() => new(this);
}
