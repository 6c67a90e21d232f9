/*
 * Makes each breed's egg in two forms, one that rests and stirs and one that cracks, bursts and
 * crumbles. Meshes, portraits and shell chips are built once for each breed and looked up by its
 * name; an unknown breed throws. The hatching form is driven by the Crack number on its base
 * layer, while a second layer throws the cap and cup apart.
 */
using static Emberglade.Content.Models.Creatures.Parts.Bones;

namespace Emberglade.Content.Models.Creatures;

/// <summary>Each breed's egg, about 1.4 tall.</summary>
public static class EggModels
{
    const int Crumbled = 5;

    /// <summary>The box that holds an egg, in its own units.</summary>
    public static readonly Bounds Shell = new(new(0, 0.7f, 0), new(1.15f, 1.4f, 1.15f));

    const string Crack = "Crack";

    /// <summary>
    /// Static fields are initialised from top to bottom, so Figures must stay above Portraits, and
    /// the clips above the graphs that take them.
    /// </summary>
    static readonly Dictionary<string, Figure> Figures = EggShell.All.ToDictionary(egg => egg.Breed, egg => egg.ToFigure());
    static readonly Dictionary<string, ParticleEffect> ShellChips = EggShell.All.ToDictionary(egg => egg.Breed, egg => egg.Chips);
    static readonly Dictionary<string,
        Sprite> Portraits = Figures.ToDictionary(egg => egg.Key, egg => egg.Value.Portrait(new("Egg", 1), new(188, 10)));

    static readonly AnimationClip Stir = AnimationClip.Loop("Stir", 5, p =>
        p.Turn(Root, z: 7 * p.Wobble(0.55f, 0.85f, 3)).Stretch(Root, 0.012f * p.Wave(2) + 0.04f * p.Wobble(0.52f, 0.7f, 2)));

    static readonly AnimationClip Burst = new("Attack Stump", 1.2f, Scatter);

    static readonly AnimationGraph Resting = new AnimationGraph().State(Stir).Staggered();

    /// <summary>
    /// Cracks appear at once because nothing fades. Setting Crack back to 0 leads to Stir only from
    /// "Crack 1", and a value of 4 matches no state.
    /// </summary>
    static readonly AnimationGraph Cracking = new AnimationGraph()
        .State(Stir)
        .State(Cracked(1)).Any("Crack 1", When.Is(Crack, 1), fade: 0).Go("Crack 1", "Stir", When.Is(Crack, 0))
        .State(Cracked(2)).Any("Crack 2", When.Is(Crack, 2), fade: 0)
        .State(Cracked(3)).Any("Crack 3", When.Is(Crack, 3), fade: 0)
        .Layer("Burst", weight: 1).State("Whole").State(Burst)
        .State(new AnimationClip("Crumble", 0.8f, p =>
        {
            // Applying the end of Burst keeps the pieces where they fell; without it they would
            // jump back into a whole egg while shrinking. InBack first dips below 0, so they swell
            // briefly before they vanish.
            Burst.Apply(p, 1);
            p.Scale(EggShell.Cap, 1 - Ease.InBack(p.T)).Scale(EggShell.Cup, 1 - Ease.InBack(p.T));
        })).Any("Crumble", When.Is(Crack, Crumbled), fade: 0);

    /// <summary>It stirs now and then, and is turned to show its front to the village's camera.</summary>
    public static SceneObject Model(string breed)
    {
        var egg = Figures[breed].Make(Resting);
        egg.LocalRotation = Rotations.Yaw(VillageView.TowardViewer);
        return egg;
    }

    /// <summary>
    /// The int "Crack" shows cracks from 1 to 3, the state "Attack Stump" bursts the shell, and "Crack" 5 clears the pieces away.
    /// </summary>
    public static SceneObject Hatching(string breed) => Figures[breed].Make(Cracking);

    public static Sprite Portrait(string breed) => Portraits[breed];

    public static ParticleEffect Chips(string breed) => ShellChips[breed];

    /// <summary>
    /// Higher stages are quicker and rougher: the loop lasts 2, 1.6 and 1.2 seconds, and the
    /// rocking reaches for 3, 6 and 9 degrees. Earlier cracks stay visible, as stage 3 shows
    /// entries 0 to 2.
    /// </summary>
    static AnimationClip Cracked(int stage) => AnimationClip.Loop($"Crack {stage}", 2.4f - 0.4f * stage, p =>
    {
        for (int i = 0; i < stage; i++) p.Show(EggShell.Cracks[i]);
        p.Turn(Root, z: 3 * stage * p.Wobble(0, 0.55f, 3)).Stretch(Root, -0.03f * stage * p.Wobble(0, 0.3f, 1.5f));
    });

    static void Scatter(Poser p)
    {
        (float flight, float fall) = (Ease.OutQuad(p.During(0, 0.75f)), Ease.OutBounce(p.During(0, 0.7f)));
        // The cap rises on an Arc while InQuad pulls it down, lands at 0.65 with y at -0.98, and
        // makes one small bounce until 0.85. The cup only tips over.
        p.Move(EggShell.Cap, x: 1.5f * flight,
            y: 1.1f * p.Arc(0, 0.65f) + 0.14f * p.Arc(0.65f, 0.85f) - 0.98f * Ease.InQuad(p.During(0, 0.65f)), z: -0.7f * flight)
            .Turn(EggShell.Cap, y: 30 * flight, z: -490 * flight)
            .Move(EggShell.Cup, x: 0.65f * flight, y: -0.14f * fall, z: 0.15f * flight).Turn(EggShell.Cup, y: -20 * flight, z: -50 * fall);
    }
}
