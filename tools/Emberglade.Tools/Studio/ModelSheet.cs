namespace Emberglade.Tools.Studio;

/// <summary>Labelled models side by side. Each is made inside a world of its own and put in its scene.</summary>
sealed record ModelSheet(string Name, IEnumerable<(string Label, Func<SceneObject> Make)> Models) : StagedEntry(Name)
{
    /// <summary>All are drawn to one scale, instead of each filling its cell.</summary>
    public bool SameScale { get; init; }

    /// <summary>How long each model runs before its picture is taken.</summary>
    public float Seconds { get; init; }

    public override void Shoot(Photographer photographer)
    {
        var models = Models.ToList();
        var (columns, cellSize) = Grid(models.Count, photographer.Size);
        var stages = models.ConvertAll(model => new Stage(photographer, cellSize, this, model.Make));
        stages.ForEach(stage => stage.Run(Seconds));
        var boxes = stages.ConvertAll(BoxOf);
        if (SameScale) boxes = boxes.ConvertAll(box => box with { Size = boxes.Select(other => other.Size).Aggregate(Vector3.Max) });
        photographer.Save([.. stages.Select((stage, i) => stage.Shoot(models[i].Label, boxes[i], Zoom))], columns);
        stages.ForEach(stage => stage.Dispose());
    }
}
