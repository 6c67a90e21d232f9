/*
 * Queues a worker task that says the line, then waits for that task's callback to set
 * dismissedSpeechBubble, which is what IsDone reports. Begin checks the text, the character and
 * any region camera before it queues the task, so a bad parameter found there throws with no
 * bubble pending. RegionCamera supplies the framing.
 */
namespace Emberglade.Game.Progression.Tutorials.Staging;

/// <summary>Has a character say a line in a bubble over its head, until the player taps it.</summary>
public sealed class SpeechBubbleStep : PolledStep
{
    public enum CameraMode { Default, SpecifyRegionNameCamera }

    [Authored] public string speechText = "", characterId = "";
    [Authored] public CameraMode cameraMode;
    [Authored] public string specifyRegionNameCamera = "";

    bool dismissedSpeechBubble;

    protected override bool IsDone => dismissedSpeechBubble;

    public override void Begin()
    {
        base.Begin();
        // Cleared before the task is queued, so that a tap from an earlier run does not count and
        // a new one is not wiped out.
        dismissedSpeechBubble = false;
        if (speechText.Length == 0)
            throw new BrokenParametersException("SpeechText must be defined");
        if (characterId.Length == 0)
            throw new BrokenParametersException($"CharacterId must be defined for SpeechStep {Host.Name}");
        if (!CharacterBrain.charactersByName.ContainsKey(characterId))
            throw new BrokenParametersException($"Cant find a CharacterBrain with name {characterId} for SpeechStep ({Host.Name})");

        // In Default mode the framing is null and specifyRegionNameCamera is not read, so a wrong
        // name there goes unreported.
        var framing = cameraMode == CameraMode.SpecifyRegionNameCamera ? RegionCamera() : null;
        WorkerManager.instance.QueueTask(
            new SaySpeechBubbleWorkerTask(speechText, () => dismissedSpeechBubble = true,
                Worker.GetWorkerByIdentifier(characterId), framing));
        isActive = true;
    }

    /// <summary>
    /// Goes from the name to the region to its camera for this device, and throws at the first link
    /// that is missing, with a different message for each.
    /// </summary>
    Camera RegionCamera()
    {
        var step = $"SpeechBubbleStep ({Host.Name})";
        if (specifyRegionNameCamera.Length == 0)
            throw new BrokenParametersException($"{step} CameraMode set to ({cameraMode}) but empty {nameof(specifyRegionNameCamera)}");
        var region = Region.regionsByName.GetOrDefault(specifyRegionNameCamera)
            ?? throw new BrokenParametersException($"{step} specifies unknown regionNameCamera ({specifyRegionNameCamera})");
        return region.GetDeviceSpecificRegionCamera()
            ?? throw new BrokenParametersException($"{step} has an invalid regionCamera on region ({specifyRegionNameCamera})");
    }
}
