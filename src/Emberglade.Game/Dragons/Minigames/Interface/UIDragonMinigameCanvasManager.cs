/*
 * Shows the running minigame's instruction and gives steps access to named objects on the canvas.
 * Show needs an active minigame and takes its first text from it; steps may replace the text later
 * through SetInstructionsLabelText. Named objects come from two parallel arrays, whose lengths are
 * compared on creation.
 */
namespace Emberglade.Game.Dragons.Minigames.Interface;

/// <summary>The canvas shown during a minigame: an instruction line, and objects that steps look up by name.</summary>
public sealed class UIDragonMinigameCanvasManager : Component
{
    public const string TapPromptReference = "circular tap prompt";

    [Authored] public Label instructionLabel = null!;
    [Authored] public string[] referenceNames = [];
    [Authored] public SceneObject[] referenceObjects = [];

    public static UIDragonMinigameCanvasManager instance => PerWorld.Get<UIDragonMinigameCanvasManager>();

    public UIDragonMinigameTapPrompt? TapPrompt => GetGameObjectByReferenceName(TapPromptReference)?.Find<UIDragonMinigameTapPrompt>();

    public void Show()
    {
        if (DragonMinigameManager.instance.activeDragonMinigame is not { } minigame)
        {
            Log.Error("Calling update on Dragon Minigame Canvas but there is no active minigame");
            return;
        }
        // The text is set before the canvas appears, so the previous game's line is not seen
        // first.
        SetInstructionsLabelText(minigame.instruction);
        Host.SetActive(true);
    }

    /// <summary>
    /// Puts the dragon's nickname in place of the token. With null text or no dragon it logs and
    /// leaves the old line standing.
    /// </summary>
    public void SetInstructionsLabelText(string? newText)
    {
        if (newText is null)
            Log.Info("Calling SetInstructionsLabelText with a null string");
        else if (DragonMinigameManager.instance.activeDragonMinigame?.dragon is not { } dragon)
            Log.Error("dragon is null for SetInstructionLabelText");
        else
            instructionLabel.ShowLiterally(newText.Replace(DragonMinigame.NicknameToken, dragon.dragonNickname));
    }

    /// <summary>
    /// An unknown name gives null, and the first match wins if a name is repeated.
    /// </summary>
    public SceneObject? GetGameObjectByReferenceName(string referenceName) =>
        Array.IndexOf(referenceNames, referenceName) is >= 0 and var index ? referenceObjects[index] : null;

    protected override void OnCreate()
    {
        this.BecomeInstanceOrVanish();
        // Lookups use an index from one array in the other, so unequal lengths could pair a name
        // with no object.
        if (referenceNames.Length != referenceObjects.Length)
            throw new BrokenParametersException(Host.Name + " referenceNames must have same length as referenceObjects");
    }
}
