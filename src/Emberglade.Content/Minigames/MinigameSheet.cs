namespace Emberglade.Content.Minigames;

/// <summary>One minigame. In its texts, DRAGON stands for the nickname.</summary>
/// <param name="Wish">What the panel says when the dragon's bubble is tapped.</param>
/// <param name="Steps">Makes the steps anew for each scene, in playing order.</param>
sealed record MinigameSheet(string Id, Sprite Icon, string Wish, string Instruction, Func<DragonMinigameStep[]> Steps)
{
    /// <summary>Happiness for a win and for a loss.</summary>
    public (int Win, int Loss) Reward { get; init; } = (25, 10);

    public DragonMinigame.RequiredDragonBuildingType Building { get; init; }

    public void AddTo(SceneObject templates)
    {
        var template = templates.AddChild(Id);
        template.Add(new DragonMinigame
        {
            identifier = Id,
            icon = Icon,
            dragonWantsToPlayFlavorText = Wish,
            instruction = Instruction,
            winRewardHappinessExp = Reward.Win,
            loseRewardHappinessExp = Reward.Loss,
            requiredBuildingType = Building,
        });
        template.Add<DragonFlourishes>();
        foreach (var step in Steps())
        {
            var host = template.AddChild(step.GetType().Name).Add(step).Host;
            if (step is LevelUpMinigameStep) host.Add<AudioSource>();
        }
    }
}
