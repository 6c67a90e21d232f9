/*
 * Gathers the particle effects and sorts them by two tests: whether the first layer loops, and
 * whether the scale is above 1. Effects of scale 1 or less go on model sheets, where the early and
 * late sheets show the same non-looping effects after different running times. The larger ones are
 * attached to a canvas and shot together in one scenario.
 */
using System.Reflection;

namespace Emberglade.Tools.Gallery;

/// <summary>The ready particle effects, each caught in mid-play.</summary>
sealed class ParticleGallery : IGalleryArea
{
    static readonly Color Ember = 0xF2592B, Frost = 0x4FB4EC;

    /// <summary>
    /// Each read builds the list afresh. The cast requires every public static field of Sparks to
    /// be a ParticleEffect.
    /// </summary>
    static IEnumerable<ParticleEffect> All =>
    [
        .. typeof(Sparks).GetFields(BindingFlags.Public | BindingFlags.Static).Select(member => (ParticleEffect)member.GetValue(null)!),
        Sparks.Explosion(Ember), Sparks.Impact(Frost), Sparks.Shockwave(Frost, 2), Sparks.Fire(Ember), Sparks.Breath(Ember),
            Sparks.Breath(Frost),
        .. new[] { Breeds.Fire, Breeds.Leaf, Breeds.Crystal }.Select(EggModels.Chips),
    ];

    public IEnumerable<GalleryEntry> Entries() =>
    [
        Sheet("particles-early", loops: false, seconds: .12f),
        Sheet("particles-late", loops: false, seconds: .4f),
        Sheet("particles-lasting", loops: true, seconds: 4),
        new Scenario("particles-screen", ShowOnScreen),
    ];

    static bool IsForScreens(ParticleEffect effect) => effect.Scale > 1;

    static ModelSheet Sheet(string name, bool loops, float seconds) => new(name,
        All.Where(effect => effect.Layers[0].Loops == loops && !IsForScreens(effect))
            .Select(effect => (effect.Name, (Func<SceneObject>)(() => effect.Make().Host))))
    { Seconds = seconds, ViewHeight = 3.6f, GroundHeight = loops ? -1 : -.6f, Yaw = 45, Pitch = 38, Ground = 0x74BE4E };

    static void ShowOnScreen(Photographer photographer)
    {
        using var player = Player.InEmptyScene();
        var canvas = new SceneObject("Canvas").AddToScene().Add<Canvas>();
        // Index 0, 1 and 2 land at -500, 0 and 500, which centres a row of three.
        foreach (var (index, effect) in All.Where(IsForScreens).Index()) effect.AttachTo(canvas.Host, new((index - 1) * 500, 0, 0));
        photographer.TakeAfter(.45f, player);
    }
}
