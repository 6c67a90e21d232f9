/*
 * Sets up the pets and the structure that hatches them. Install adds one Pet per entry of Pets
 * under the catalog, then the incubator, then the pet screens. The incubator takes the pet egg
 * item both as what it incubates and as its cost of one, and its view is an egg mesh moved by
 * EggMoves. The scene must hold the pet egg item before Install runs, because AddIncubator looks
 * it up.
 */
namespace Emberglade.Content.Dragons;

/// <summary>The pets, and the incubator that hatches them.</summary>
public static class PetContent
{
    const float IncubationMinutes = 2;

    /// <summary>The incubator triples the size of what it reveals.</summary>
    const float RevealScale = 0.55f;

    static readonly (string Name, string Description)[] Pets =
    [
        (PetModels.EmberFox, "Its tail never quite goes out. It follows brave dragons into any den."),
        (PetModels.MossOwl, "Sleeps so soundly that things have begun to grow on it."),
        (PetModels.PuddleFrog, "Brings its own puddle, and will gladly share it with your boots."),
    ];

    static readonly Mesh Egg = Shape.Mesh("Pet Egg", egg => egg
        .Globe(new(0, 0.42f, 0), new Vector3(0.34f, 0.44f, 0.34f), Coat.Gradient(0xF7DFAE, 0xFFFBEF) with { Gloss = 0.4f }, sides: 20)
        .Around(7, (spot, index) => spot.Globe(new(0, 0.34f + 0.17f * (index % 2), 0.31f), new Vector3(0.09f, 0.09f, 0.04f), 0x2DB9AE)));

    /// <summary>
    /// The clips find their targets by the names "Egg" and "Burst", so the children built in
    /// AddIncubator must keep those names. On "hatch" the egg swells to 1.3 times its size, shrinks
    /// to nothing and stays so until "reset" brings back the rocking.
    /// </summary>
    static readonly AnimationGraph EggMoves = new AnimationGraph()
        .State(AnimationClip.Loop("Warm", 2.4f, p => p.Turn("Egg", z: 9 * p.Wobble(0, 0.4f))))
        .StayOnTrigger("hatch",
            new AnimationClip("Hatch", 0.25f, p => p.Scale("Egg", p.Key((0, 1), (0.4f, 1.3f), (1, 0))).Show("Burst")), fade: 0)
        .Any("Warm", When.Trigger("reset"), fade: 0);

    public static void Install(MainScene scene)
    {
        var pets = scene.Catalog.AddChild("Pets");
        foreach (var (name, description) in Pets)
        {
            // The name is the key to both model and portrait, so each name in Pets must be one
            // that PetModels knows.
            var (model, portrait) = (PetModels.Model(name), PetModels.Portrait(name));
            pets.AddChild(name).Add(new Pet
            {
                petName = name,
                description = description,
                portrait = portrait,
                petCirclePortrait = portrait,
                avatar = model,
                revealView = model,
            });
        }

        AddIncubator(scene);
        PetScreens.AddReveal(scene.Village);
        PetScreens.AddMenu(scene);
    }

    static void AddIncubator(MainScene scene)
    {
        var item = scene.FindItem(Items.PetEgg);
        item.Host.Add(new IncubationParameters { incubationDurationInMinutes = IncubationMinutes });
        var incubator = scene.AddStructure(
            new Incubator
            {
                item = item,
                incubationCostItem = item,
                incubationCostQuantity = 1,
                floaterPrefab = EggScreens.IncubatorFloater(),
            },
            new StructureSheet(StructureNames.Incubator, (2, 2), LevelSheet.Free) { IsBuildable = false });

        var cradle = incubator.viewRoot.AddChild("Cradle", Vectors.Up * 0.27f);
        incubator.floatingAnchor = cradle;
        incubator.incubationAnimator = cradle.Add(new Animator { Controller = EggMoves });
        incubator.incubationView = cradle.AddChild("Incubation");
        incubator.incubationView.AddChild("Egg").Add(new MeshRenderer { Mesh = Egg });
        var burst = incubator.incubationView.AddChild("Burst").Playing(Sfx.Hatch);
        Sparks.Poof.AttachTo(burst);
        Sparks.Confetti.AttachTo(burst);
        // The burst waits switched off, with its sound and sparks attached, until the Hatch clip
        // shows it.
        burst.SetActive(false);

        incubator.incubationResultAnchor = incubator.viewRoot.AddChild("Pet Anchor", new(-1.3f, 0, -1.3f));
        // Tripled on reveal, 0.55 comes to 1.65 times the model's own size.
        incubator.incubationResultAnchor.LocalScale = new Vector3(RevealScale);
    }
}
