namespace Emberglade.Content.Dragons.Hatching;

/// <summary>Each breed's nest as the village builds it, of which the clearing shows the nest of the egg that hatches.</summary>
sealed class HatchingNest : Component
{
    /// <summary>
    /// Degrees that turn a nest, which faces the village's camera, to face the scene's camera along +z, so that the breed's element
    /// rises behind the egg.
    /// </summary>
    const float Turn = -45;

    [Authored] public List<SceneObject> nests = [];
    [Authored] public List<string> breeds = [];

    public static void AddTo(SceneObject root)
    {
        var shown = root.AddChild("Nests").Add<HatchingNest>();
        foreach (var breed in Breeds.All)
        {
            var nest = shown.Host.AddChild(Buildings.Model(StructureNames.Nest(breed)));
            nest.LocalRotation = Rotations.Yaw(Turn);
            nest.SetActive(false);
            shown.nests.Add(nest);
            shown.breeds.Add(breed);
        }
    }

    // The scene is cloned and handed its egg before it is first switched on.
    protected override void OnCreate()
    {
        var breed = Host.FindAbove<HatchingInteraction>()?.dragonEgg?.dragonClassId;
        for (int i = 0; i < nests.Count; i++) nests[i].SetActive(breeds[i] == breed);
    }
}
