/*
 * Gives a rebuilt ruin the animation that its GetBuilt trigger starts. AddTo hangs a hidden effect
 * and an Animator on the ruin's viewRoot, and Rise then poses the looks and shows the effect. Rise
 * finds both by name, so viewRoot must already hold a child called StructureBuilder.LooksName.
 */
namespace Emberglade.Content.Village.Construction;

/// <summary>A rebuilt ruin springs out of the ground in a shower of confetti.</summary>
static class GetBuiltAnimation
{
    const string Fanfare = "Fanfare";

    static readonly AnimationGraph Graph = new AnimationGraph()
        .State("Standing")
        .OnTrigger("GetBuilt", new AnimationClip("GetBuilt", 3, Rise), fade: 0);

    static void Rise(Poser pose)
    {
        // OutBack overshoots 1 before settling, so the looks grow from 0.05 to beyond full size
        // and come to rest at 0.05 + 0.95 = 1.
        pose.Scale(StructureBuilder.LooksName, 0.05f + 0.95f * Ease.OutBack(pose.During(0, 0.2f)));
        pose.Stretch(StructureBuilder.LooksName, 0.22f * pose.Wobble(0.12f, 0.6f, cycles: 3));
        pose.Show(Fanfare);
    }

    public static void AddTo(HabitatStructure ruin)
    {
        var fanfare = ruin.viewRoot.AddChild(Effect());
        fanfare.Name = Fanfare;
        fanfare.SetActive(false);
        ruin.viewRoot.Add(new Animator { Controller = Graph });
    }

    /// <summary>What every finished construction is greeted with.</summary>
    public static SceneObject Effect()
    {
        var effect = new SceneObject("Construction Finished");
        Sparks.Poof.Scaled(2.4f).AttachTo(effect, Vectors.Up * 0.5f);
        Sparks.Confetti.Scaled(1.5f).AttachTo(effect, Vectors.Up * 2);
        Sparks.Sparkles.Scaled(2).AttachTo(effect, Vectors.Up * 2);
        return effect;
    }
}
