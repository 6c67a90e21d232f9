namespace Emberglade.Content.Dragons;

/// <summary>Fits the dragon models with all that the village and the minigames need of them.</summary>
public static class DragonViews
{
    const float MouthRadius = 0.45f;

    /// <summary>Units a second.</summary>
    const float StrollSpeed = 1.2f;

    /// <summary>Of a dragon's height, the radius that villagers walk round: its body and tail, grown in the village.</summary>
    const float BodyShare = 0.6f;

    /// <summary>Levels of one age share a template, so that the level-up between them happens in place.</summary>
    public static List<SceneObject> ByLevel(string breed)
    {
        var byAge = Enum.GetValues<DragonAge>().ToDictionary(age => age, age => Build(breed, age));
        return [.. Enumerable.Range(1, BreedSheets.LevelCosts.Length).Select(level => byAge[DragonModels.AgeAt(level)])];
    }

    static SceneObject Build(string breed, DragonAge age)
    {
        var view = DragonModels.Model(breed, age);
        var height = DragonModels.Height(age);
        view.Add(new SphereCollider { Center = Vectors.Up * height / 2, Radius = height * 0.6f, IsTrigger = true });
        view.Add(new Body { IsKinematic = true });
        view.Add(new NavAgent { Speed = StrollSpeed, TurnSpeed = 300, BodyRadius = height * BodyShare });
        view.Add<DragonStroll>();
        view.Add(new RefereedBody { Rank = ScreenRanks.Body, Box = Trunk(height), Face = Face(view) });
        view.Add(new VillageStature { Scale = age switch { DragonAge.Hatchling => 1.5f, DragonAge.Young => 1.35f, _ => 1.25f } });
        view.Add(new DragonView
        {
            anchor = view.AddChild("Floater Anchor", Vectors.Up * (height + 0.2f)),
            leftHandAnchor = Socket(Sockets.LeftHand),
            rightHandAnchor = Socket(Sockets.RightHand),
            dragonPanelPortrait = DragonModels.Portrait(breed, age),
        });

        var mouth = Socket(Sockets.Mouth);
        mouth.Add(new SphereCollider { Radius = MouthRadius, IsTrigger = true });
        mouth.Add(new AudioSource { PlaysOnEnable = false });
        mouth.Add<DragonMouthCollider>();
        return view;

        SceneObject Socket(string name) => view.FindDescendant(name)!;
    }

    /// <summary>A cube round the head, from its joint to its top, in the model's units, as the model stands at rest.</summary>
    static Bounds Face(SceneObject view)
    {
        Matrix4x4.Invert(view.WorldMatrix, out var toModel);
        var (joint, top) = (At(Sockets.Head), At(Sockets.Overhead));
        return new(Vector3.Lerp(joint, top, 0.4f), new Vector3(Vector3.Distance(joint, top)));

        Vector3 At(string socket) => Vector3.Transform(view.FindDescendant(socket)!.Position, toModel);
    }

    /// <summary>The head and the trunk without the tail or the wings' tips, in the model's units: the model faces +z.</summary>
    static Bounds Trunk(float height) => new(new(0, height / 2, 0.04f * height), new(0.8f * height, height, 0.88f * height));
}
