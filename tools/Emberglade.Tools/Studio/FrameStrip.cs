namespace Emberglade.Tools.Studio;

/// <summary>Rows of frames of a model in motion. Each row starts something on a fresh model, such as an animation state.</summary>
sealed record FrameStrip(string Name, Func<SceneObject> Make, IEnumerable<(string Label, float Seconds, Action<SceneObject> Start)> Rows)
    : StagedEntry(Name)
{
    // Room for limbs that move beyond the first frame's pose.
    const float Leeway = 1.15f;

    public int Frames { get; init; } = 6;

    public override void Shoot(Photographer photographer)
    {
        var rows = Rows.ToList();
        float width = MathF.Floor(photographer.Size.X / Frames);
        var cellSize = new Vector2(width, Math.Max(width, MathF.Floor(Math.Min(photographer.Size.Y / rows.Count, width * 1.3f))));
        List<Raster> cells = [];
        foreach (var (label, seconds, start) in rows)
        {
            using var stage = new Stage(photographer, cellSize, this, Make);
            var box = BoxOf(stage);
            start(stage.Model);
            stage.Run(Stage.FrameSeconds);
            for (int frame = 0; frame < Frames; frame++)
            {
                cells.Add(stage.Shoot(frame == 0 ? label : $"{seconds * frame / Frames:0.00}", box, Zoom / Leeway));
                stage.Run(seconds / Frames);
            }
        }
        photographer.Save(cells, Frames);
    }
}
