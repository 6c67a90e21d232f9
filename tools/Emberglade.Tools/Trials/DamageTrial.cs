namespace Emberglade.Tools.Trials;

/// <summary>Launches the game on saves spoiled at random.</summary>
sealed class DamageTrial() : Trial("damage", usualRounds: 2000)
{
    readonly Lazy<string> soundSave = new(SaveDamage.SoundSave);

    protected override string Round(int seed) => SaveDamage.Try(soundSave.Value, seed) ? "loaded" : "gave the alert and kept the file";
}
