/*
 * Gives each speaker a child object under the holder, carrying the voice's sounds and a
 * CharacterProfile. The profiles are made as the cast is constructed, so a second cast on the same
 * holder would add a second set of children. Steps takes the characterName from here as the
 * character's identifier.
 */
namespace Emberglade.Content.Campaign.Writing;

/// <summary>The people who speak in the campaign.</summary>
public sealed class Cast(SceneObject holder)
{
    public CharacterProfile Veska { get; } = Profile(holder, People.Veska, Sfx.VeskaVoice);

    public CharacterProfile Bram { get; } = Profile(holder, People.Bram, Sfx.BramVoice);

    public CharacterProfile Juniper { get; } = Profile(holder, People.Juniper, Sfx.JuniperVoice);

    public CharacterProfile Oriel { get; } = Profile(holder, People.Oriel, Sfx.OrielVoice);

    /// <summary>
    /// The Sad expression shows the Worried portrait, which is what Frets brings up.
    /// </summary>
    static CharacterProfile Profile(SceneObject holder, string name, AudioClip voice) =>
        holder.AddChild(name).AddSounds(voice).Host.Add(new CharacterProfile
        {
            characterName = name,
            expressionPortraitPairs =
            [
                new(CharacterProfile.Expression.Neutral, PeopleModels.Portrait(name, Mood.Neutral)),
                new(CharacterProfile.Expression.Happy, PeopleModels.Portrait(name, Mood.Happy)),
                new(CharacterProfile.Expression.Sad, PeopleModels.Portrait(name, Mood.Worried)),
            ],
        });
}
