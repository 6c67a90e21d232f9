namespace Emberglade.Content.Dragons;

/// <summary>Plain stand-ins for models and minigames that are still being made.</summary>
static class Extras
{
    static readonly Mesh Shell = Shape.Mesh("Plain Egg", egg => egg.Globe(new(0, 0.7f, 0), new Vector3(0.55f, 0.72f, 0.55f), 0xFFB562, sides: 24));

    public static SceneObject EggModel(string breed) => new SceneObject(breed).Add(new MeshRenderer { Mesh = Shell }).Host;

    public static SceneObject EggHatching(string breed) => EggModel(breed)
        .Add(new Animator { Controller = new AnimationGraph().State("Whole").State(new AnimationClip("Attack Stump", 0.1f, p => p.Scale("", 1 - 0.99f * p.T))) }).Host;

    public static Sprite EggPortrait(string breed) => Icons.Egg;

    public static SceneObject PetModel(string name) => DragonModels.Hero(Breeds.Leaf, DragonAge.Hatchling);

    public static Sprite PetPortrait(string name) => Icons.Pets;

    public static SceneObject PersonModel(string name) => DragonModels.Model(Breeds.Storm, DragonAge.Adult);

    public static Sprite PersonPortrait(string name, Mood mood) => Icons.Home;

    public static UIDragonMinigameTapPrompt AddTapPrompt(SceneObject canvas)
    {
        var prompt = canvas.AddChild("Tap Prompt").Rect.Sized(0).Untouchable().Hidden();
        return prompt.Host.Add(new UIDragonMinigameTapPrompt { root = prompt.AddIcon(Icons.Hand, 130).Host, canvas = canvas.Get<Canvas>() });
    }

    public static void AddMinigames(MainScene scene)
    {
        if (scene.Holder.FindBelow<DragonMinigameManager>(includeInactive: true) is not null) return;
        var templates = scene.Parameters.AddChild("Minigames");
        foreach (var id in (string[])[MinigameNames.Pet, MinigameNames.LookAtMe])
            templates.AddChild(id).Add(new DragonMinigame { identifier = id, instruction = id, dragonWantsToPlayFlavorText = id, icon = Icons.Petting, winRewardHappinessExp = 25 });
        scene.Village.AddChild("Minigame Manager").Add(new DragonMinigameManager { dragonMinigameParamObject = templates });
        scene.Find<SupergameCanvasSwitch>().dragonMinigameCanvasManager ??= scene.MinigameCanvas.Add<UIDragonMinigameCanvasManager>();
    }
}
