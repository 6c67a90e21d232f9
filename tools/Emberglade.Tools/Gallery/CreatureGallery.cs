/*
 * Describes the pictures of all creatures as three kinds of entry: model sheets for standing
 * figures, sprite sheets for portraits and frame strips for motion. Nearly all models are handed
 * over as functions, so that an entry can make its own. Shown pairs such a function with a label,
 * Turned and Caught alter a model before it is shown, and Strip and Gaits build the rows of a
 * strip. Strips put their models into a state through Enter, which also deals with layers and with
 * the flags in HeldBy.
 */
namespace Emberglade.Tools.Gallery;

/// <summary>Dragons, people, pets and monsters: standing, from all sides and in motion.</summary>
sealed class CreatureGallery : IGalleryArea
{
    /// <summary>
    /// The order of these values sets the order of the sheets, and of the rows where ages and
    /// breeds are combined.
    /// </summary>
    static readonly DragonAge[] Ages = Enum.GetValues<DragonAge>();
    static readonly Color Sand = 0xE9CF94;

    /// <summary>The states that last only while a bool is set.</summary>
    static readonly Dictionary<string, string> HeldBy = new()
    {
        ["Dance"] = "Dancing",
        ["Petted"] = "GettingPet",
        ["Eager"] = "WaitingHappy",
        ["Paw Up"] = "WaitingForHighFive",
        ["Crouch"] = "Crouch",
        ["Hammer"] = "building",
        ["Pet"] = "IsPetting",
    };

    /// <summary>
    /// Where two lists are combined, the outer one varies slowest: the turnaround gives a hatchling
    /// and an adult at 25 degrees, then both at -65, then both at 170. The faces pair the first
    /// state with the first breed and so on, ending with the shorter list. In the attack strips the
    /// model is an empty stand to which a row adds its own monster, so that one strip can show four
    /// different ones.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries() =>
    [
        .. Ages.Select(age => new ModelSheet($"breeds-{age}".ToLowerInvariant(),
            Breeds.All.Select(breed => Shown(breed, () => DragonModels.Model(breed, age)))) { Zoom = CloseUp(age), Ground = Sand }),
        new ModelSheet("breeds-village",
            Ages.SelectMany(age => Breeds.All.Select(breed => Shown(breed, () => DragonModels.Model(breed, age)))))
            { SameScale = true, Columns = 6, Yaw = 240, Pitch = 38, Zoom = 0.55f },
        new ModelSheet("breeds-turnaround", ((float[])[25, -65, 170])
            .SelectMany(yaw => new[] { DragonAge.Hatchling, DragonAge.Adult }.Select(age =>
            Shown($"{age}", () => Turned(DragonModels.Model(Breeds.Fire, age), yaw))))) { Pitch = 6, Zoom = 1.1f, Ground = Sand },
        new ModelSheet("breeds-faces", ((string[])["Idle", "Happy", "Fireball", "StandHindLegs", "Asleep", "Duck"])
            .Zip(Breeds.All, (state, breed) =>
            Shown(state, () => Caught(DragonModels.Model(breed, DragonAge.Hatchling), state, 0.42f))))
                { Yaw = 195, Pitch = 12, Zoom = 1.1f, Ground = Sand },
        new SpriteSheet("breeds-portraits", Ages.SelectMany(age => Breeds.All.Select(breed => DragonModels.Portrait(breed, age)))),
        Strip("moves-dragon-tricks",
            () => DragonModels.Model(Breeds.Fire, DragonAge.Hatchling), "Happy", "StandHindLegs", "Fireball", "Dance", "Chomp"),
        Strip("moves-dragon-rest",
            () => DragonModels.Model(Breeds.Water, DragonAge.Hatchling), "Lie Down", "Hatch", "Petted", "Eager", "Paw Up"),
        Strip("moves-dragon-adult", () => DragonModels.Model(Breeds.Storm, DragonAge.Adult),
            "Idle", "Lie Down", "LevelUp", "Dance", "Duck"),
        Gaits("moves-dragon-gaits", () => DragonModels.Hero(Breeds.Fire, DragonAge.Hatchling), "forward", 0, 1.2f, 4) with { Yaw = 260 },
        Gaits("moves-hero-from-behind",
            () => DragonModels.Hero(Breeds.Fire, DragonAge.Hatchling), "forward", 0, 4) with { Yaw = 10, Pitch = 55 },
        Gaits("moves-people-gaits", () => PeopleModels.Model(People.Bram), "speedPercent", 0.05f, 0.25f, 1) with { Yaw = 260 },
        new ModelSheet("eggs", Breeds.All.Select(breed => Shown(breed, () => EggModels.Hatching(breed)))) { Yaw = 190, Ground = Sand },
        Strip("moves-egg", () => EggModels.Hatching(Breeds.Fire), "Crack 1", "Crack 3", "Attack Stump") with { Yaw = 180, Zoom = 0.5f },
        new ModelSheet("people",
            [.. CreatureParade.Persons.Select(name => Shown(name, () => PeopleModels.Model(name))), Shown("Builder", PeopleModels.Builder)])
                { SameScale = true, Ground = Sand },
        new ModelSheet("people-from-behind", [.. CreatureParade.Persons.Select(name => Shown(name, () => PeopleModels.Model(name))),
            Shown("Builder", PeopleModels.Builder)]) { SameScale = true, Yaw = 20, Zoom = 0.25f, Ground = Sand },
        new SpriteSheet("people-portraits",
            CreatureParade.Persons.SelectMany(name => Enum.GetValues<Mood>().Select(mood => PeopleModels.Portrait(name, mood)))),
        Strip("moves-people",
            () => PeopleModels.Model(People.Veska), "Chop", "Hammer", "Cheer", "Dancing", "Crouch", "Pet") with { Yaw = 235 },
        new ModelSheet("pets", PetModels.All.Select(name => Shown(name, () => PetModels.Model(name)))) { Ground = Sand },
        new ModelSheet("monsters", Monsters) { Ground = Sand },
        new ModelSheet("monsters-from-above", Monsters) { SameScale = true, Yaw = 190, Pitch = 55, Zoom = 0.8f, Ground = 0x6F7F78 },
        new ModelSheet("monsters-bosses", ((float[])[0, 140]).SelectMany(yaw => Bestiary.All.Where(sheet => sheet.IsBoss).Select(boss =>
            Shown(boss.Name, () => Turned(MonsterModels.Model(boss.Name), yaw))))) { Columns = 5, Pitch = 30, Zoom = 0.8f, Ground = Sand },
        Strip("moves-goblin", () =>
            MonsterModels.Model(MonsterModels.GoblinScout), "Spawn", "Flinch", "Die", "Taunt", "Flee") with { Yaw = 195, Zoom = 0.6f },
        Strip("moves-slime", () => MonsterModels.Model(MonsterModels.Slime), "Spawn", "Flinch", "Die") with { Zoom = 0.6f },
        Strip("moves-viper", () => MonsterModels.Model(MonsterModels.Viper), "Spawn", "Flinch", "Die") with { Zoom = 0.7f },
        Strip("moves-captive", () => DragonModels.Model(Breeds.Lava, DragonAge.Hatchling), "Captive"),
        .. MonsterModels.All.Chunk(4).Select((names, page) => new FrameStrip($"moves-attacks-{page + 1}", () => new("Stand"),
            names.Select(name => (name, 1.1f, (Action<SceneObject>)(stand => Enter(stand.AddChild(UnitHigh(name)), "Attack")))))
            { Frames = 8, Yaw = 235, Pitch = 30, ViewHeight = 1.9f, Ground = Sand }),
    ];

    /// <summary>
    /// Makes a new sequence at each use, so the two monster sheets do not share one.
    /// </summary>
    static IEnumerable<(string, Func<SceneObject>)> Monsters =>
        MonsterModels.All.Select(name => Shown(name, () => MonsterModels.Model(name)));

    /// <summary>Older dragons carry their horns and wings higher, so they are framed a little wider.</summary>
    static float CloseUp(DragonAge age) => age switch { DragonAge.Hatchling => 1.1f, DragonAge.Young => 1, _ => 0.9f };

    static (string, Func<SceneObject>) Shown(string label, Func<SceneObject> make) => (label, make);

    /// <summary>
    /// Divides the scale by the monster's height, so that all stand one unit tall and fit the same
    /// view: at scale 1, a monster 2.5 high is brought to 0.4.
    /// </summary>
    static SceneObject UnitHigh(string monster)
    {
        var model = MonsterModels.Model(monster);
        model.LocalScale /= MonsterModels.Height(monster);
        return model;
    }

    /// <summary>
    /// Replaces the model's rotation and does not add to it.
    /// </summary>
    static SceneObject Turned(SceneObject model, float yaw)
    {
        model.LocalRotation = Rotations.Yaw(yaw);
        return model;
    }

    /// <summary>
    /// Starts the state part of the way through: a share of 0.42 is 42 percent of its length, where
    /// the pose can be read in a still picture.
    /// </summary>
    static SceneObject Caught(SceneObject model, string state, float share)
    {
        model.Get<Animator>().Play(state, normalizedTime: share);
        return model;
    }

    /// <summary>A row for each state, as long as the state is.</summary>
    static FrameStrip Strip(string name, Func<SceneObject> make, params string[] states) =>
        new(name, make, states.Select(state => (state, Enter(make(), state).Length, (Action<SceneObject>)(model => Enter(model, state)))))
        { Frames = 8, Yaw = 220, Zoom = 0.95f, Ground = Sand };

    /// <summary>
    /// A row for each speed, half a second long and labelled with the speed. Dragons and people
    /// name the parameter differently, so the caller gives it, and it is set before Move is entered
    /// so that the first frame already has the right gait.
    /// </summary>
    static FrameStrip Gaits(string name, Func<SceneObject> make, string parameter, params float[] speeds) =>
        new(name, make, speeds.Select(speed => ($"{speed}", 0.5f, (Action<SceneObject>)(model =>
        {
            model.Get<Animator>().SetFloat(parameter, speed);
            Enter(model, "Move");
        }))))
        { Frames = 8, Ground = Sand };

    /// <summary>
    /// Plays a state so that it can be seen and lasts, and returns its info. Strip calls it twice:
    /// once on a model made only to learn the state's length, and again on the model that is
    /// pictured.
    /// </summary>
    static AnimatorStateInfo Enter(SceneObject model, string state)
    {
        var animator = model.Get<Animator>();
        animator.Play(state);
        // Play is given no layer, so the layer is found by looking for the one whose current state
        // now has the name. A misspelt state is found in none, and First throws.
        int layer = Enumerable.Range(0, animator.LayerCount).First(index => animator.CurrentState(index).Name == state);
        // A layer with a low weight would hardly show its state, so it gets full weight.
        animator.SetLayerWeight(layer, 1);
        // Without its flag such a state would be left again before the strip ends. States missing
        // from HeldBy need none.
        if (HeldBy.TryGetValue(state, out string? flag)) animator.SetBool(flag, true);
        return animator.CurrentState(layer);
    }
}
