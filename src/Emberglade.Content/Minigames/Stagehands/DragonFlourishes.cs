/*
 * Reads the name of the playing dragon's animator state each frame and looks it up in a table of
 * sounds, effects and instruction lines. A newly entered state plays its flourish at once, and a
 * lasting one repeats it when nextTime is reached. Until the minigame runs, the component rests.
 */
namespace Emberglade.Content.Minigames.Stagehands;

/// <summary>Gives the playing dragon's moves their sounds and particles.</summary>
public sealed class DragonFlourishes : Component
{
    /// <summary>
    /// An entry without RepeatSeconds plays once per visit to its state, as the default is
    /// infinity.
    /// </summary>
    static readonly Dictionary<string, Flourish> ByState = new()
    {
        [DragonClips.Petted.Name] = new([Sfx.Purr], RepeatSeconds: 0.9f),
        [DragonClips.PawUp.Name] = new(Sfx.Chirps, RepeatSeconds: 2.4f),
        [DragonClips.Eager.Name] = new(Sfx.Chirps, RepeatSeconds: 2.7f),
        [DragonClips.HighFive.Name] = new([Sfx.HighFive], PlayEffects.Slap, Sockets.LeftHand),
        [DragonClips.Happy.Name] = new([Sfx.Happy], Sparks.Hearts.Scaled(0.65f), Sockets.Overhead),
        [DragonClips.Rear.Name] = new(Sfx.Chirps, Sparks.Dust),
        [DragonClips.Dance.Name] = new(Sfx.Chirps, Sparks.MusicNotes.Lasting(1).Scaled(1.1f), Sockets.Overhead, RepeatSeconds: 1),
        [DragonClips.LieDown.Name] = new([Sfx.Purr], Line: "Shh... DRAGON is dreaming."),
        [DragonClips.Asleep.Name] = new([Sfx.Snore], RepeatSeconds: 1.6f),
        [DragonClips.Wake.Name] = new(Sfx.Chirps, Sparks.Sparkles, Sockets.Overhead, Line: "DRAGON is awake and well rested!"),
        [DragonClips.Run.Name] = new(Sfx.Footsteps, RepeatSeconds: 0.21f),
        [DragonClips.Fireball.Name] = new([Sfx.WindUp]),
        [DragonClips.LevelUp.Name] = new([Sfx.Transform], Sparks.Dust),
    };

    DragonMinigame minigame = null!;
    string? state;
    float nextTime;

    protected override void OnCreate() => minigame = Host.Get<DragonMinigame>();

    protected override void OnFrame()
    {
        if (!minigame.isRunning)
        {
            // Until its minigame runs, which wakes it.
            RestUntilWoken();
            return;
        }
        var current = minigame.dragon.Animator.CurrentState().Name;
        // Run, at 0.21, sounds at 10.0 and again from 10.21; a one-shot has nextTime at infinity
        // and stays quiet until the state changes.
        if (current == state && Time.Now < nextTime) return;
        // Recorded before the lookup, so that passing through an unlisted state still lets the
        // earlier one play afresh on return.
        state = current;
        if (!ByState.TryGetValue(current, out var flourish)) return;

        var view = minigame.dragon.viewRoot;
        nextTime = Time.Now + flourish.RepeatSeconds;
        AudioSystem.Current.Play(Chance.Pick(flourish.Sounds));
        // A named socket must exist below the dragon's view, or reading its position fails.
        flourish.Effect?.PlayAt((flourish.Socket is null ? view : view.FindDescendant(flourish.Socket)!).Position);
        if (flourish.Line is { } line) UIDragonMinigameCanvasManager.instance.SetInstructionsLabelText(line);
    }

    /// <param name="Socket">Where the effect plays; without one, at the feet.</param>
    /// <param name="Line">Replaces an instruction that has been carried out.</param>
    sealed record Flourish(AudioClip[] Sounds, ParticleEffect? Effect = null, string? Socket = null,
        float RepeatSeconds = float.PositiveInfinity, string? Line = null);
}
