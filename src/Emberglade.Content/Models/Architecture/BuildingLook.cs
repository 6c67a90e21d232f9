namespace Emberglade.Content.Models.Architecture;

/// <summary>One level of a building: a mesh, and the smoke, flames and moving parts that are fitted to it.</summary>
sealed record BuildingLook(Action<Shape> Body)
{
    // The village's usual zoom shows a building at under this share of the screen's height, where fewer sides look as round.
    const float NearShare = .5f, CoarseDetail = .7f;

    IEnumerable<Action<SceneObject>> Fittings { get; init; } = [];

    public BuildingLook With(ParticleEffect effect, Vector3 position, bool when = true) =>
        when ? With(model => effect.AttachTo(model, position)) : this;

    /// <summary>Adds a part that turns, by default about the z axis that it faces along.</summary>
    public BuildingLook Turning(Vector3 hub, float degreesPerSecond, Action<Shape> part,
        float heading = 0, Vector3? axis = null, bool when = true)
    {
        var mesh = Shape.Mesh("Turning part", part);
        return !when ? this : With(model =>
        {
            var pivot = model.AddMark("Pivot", hub, yaw: heading);
            pivot.AddChild("Turning Part").Add(new MeshRenderer { Mesh = mesh })
                .Host.Add(new TurningPart { DegreesPerSecond = degreesPerSecond, Axis = axis ?? Vectors.Forward });
        });
    }

    /// <summary>A maker of models, all of which share their meshes.</summary>
    public Func<SceneObject> Maker(string name)
    {
        var far = new Mesh($"{name} from afar", () => new Shape { Detail = CoarseDetail, ScalesNamedSides = true }.With(Body).ToData());
        var mesh = new Mesh(name, () => new Shape().With(Body).ToData()) { Far = far, NearShare = NearShare };
        return () =>
        {
            var model = new SceneObject(name).Add(new MeshRenderer { Mesh = mesh }).Host;
            foreach (var fit in Fittings) fit(model);
            return model;
        };
    }

    BuildingLook With(Action<SceneObject> fitting) => this with { Fittings = [.. Fittings, fitting] };
}
