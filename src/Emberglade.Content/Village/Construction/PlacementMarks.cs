namespace Emberglade.Content.Village.Construction;

/// <summary>What is drawn on and over the ground while a structure is selected or moved, or a tutorial marks an area.</summary>
static class PlacementMarks
{
    /// <summary>Clear of the ground, against flicker.</summary>
    const float Lift = 0.06f;

    const float TileShare = 0.88f;
    const float OutlineWidth = 0.14f;

    /// <summary>The selection ring's width for each tile of the footprint: wide enough to go around the corners.</summary>
    const float RingPerTile = 1.6f;

    public static void Install(MainScene scene)
    {
        var marks = scene.Village.AddChild("Placement Marks");
        var grid = new PlacementGrid();
        AddOverlay(marks.AddChild("Placement Grid"), grid, Tile(1, Color.Green.Darker(0.1f), opacity: 0.42f));
        marks.Add(new CarriedLook { tiles = grid.root });

        var halfScale = marks.AddChild("Half Scale");
        halfScale.LocalScale = Vector3.One / GridAreaHighlighter.UnitsPerTile;
        AddOverlay(halfScale.AddChild("Area Highlighter"), new GridAreaHighlighter(),
            Tile(GridAreaHighlighter.UnitsPerTile, Hue.Gold.Light, opacity: 0.4f));

        var selection = marks.AddChild("Selection Ring").Add(new SelectedStructureIndicator { defaultScaleFactor = RingPerTile });
        selection.view = selection.Host.AddChild("View");
        AddFlat(selection.view, Surfaces.Ring, 1, Theme.Paper.WithAlpha(0.9f));

        var move = marks.AddChild("Move Indicator").Add<MoveStructureIndicator>();
        move.view = move.Host.AddChild("View");
        move.view.Add(new SpriteRenderer { Sprite = Icons.Move, Size = new(1.5f), FacesCamera = true });
        move.body = move.Host.AddChild("Body").Add(new RefereedBody { Rank = ScreenRanks.Placing });
        move.body.Host.SetActive(false);

        AddWildGround(marks);
        AddConfirmation(scene.Hud.Rect);
    }

    /// <summary>Faint, since it lies over grass and shore alike and only has to tell them from the open land.</summary>
    const float WildOpacity = 0.3f;

    /// <summary>Shades each land that never opens and borders one that may, which is where a player might try to build.</summary>
    static void AddWildGround(SceneObject marks)
    {
        var wild = marks.AddChild("Wild Ground").Add<WildGroundMarks>();
        wild.view = wild.Host.AddChild("View");
        wild.view.SetActive(false);
        foreach (var land in IslandPlan.Lands.Where(land => IslandPlan.RegionAt(land) is null && IslandPlan.BordersOpenLand(land)))
            AddFlat(wild.view.AddChild($"Wild {IslandPlan.LandId(land)}", IslandPlan.CenterOf(land)), Surfaces.Rounded,
                IslandPlan.LandWidth, Color.Red.WithAlpha(WildOpacity));
    }

    static void AddOverlay(SceneObject host, TileOverlay overlay, PlacementTile tile)
    {
        host.Add(overlay);
        overlay.placementTilePrefab = tile;
        overlay.root = host.AddChild("Root");
        overlay.root.SetActive(false);
        overlay.tiles = overlay.root.AddChild("Tiles");
        overlay.outline = overlay.root.AddChild("Outline", Vectors.Up * Lift * 3);
        overlay.outline.LocalEulerAngles = new(90, 0, 0);
        overlay.outline.Add(new LineRenderer
        {
            Points = [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)],
            IsLocal = true,
            Loops = true,
            Width = OutlineWidth,
        });
    }

    static PlacementTile Tile(float edge, Color free, float opacity)
    {
        var host = new SceneObject("Tile");
        return host.Add(new PlacementTile
        {
            green = AddFlat(host, Surfaces.Rounded, edge * TileShare, free.WithAlpha(opacity)),
            red = AddFlat(host, Surfaces.Rounded, edge * TileShare, Color.Red.WithAlpha(opacity)),
        });
    }

    static SceneObject AddFlat(SceneObject parent, Sprite sprite, float edge, Color tint)
    {
        var flat = parent.AddChild(sprite.Name, Vectors.Up * Lift);
        flat.LocalEulerAngles = new(90, 0, 0);
        flat.Add(new SpriteRenderer { Sprite = sprite, Size = new(edge), Tint = tint });
        return flat;
    }

    static void AddConfirmation(LayoutRect layer)
    {
        var confirmation = layer.AddBox(name: "Placement Confirmation").Host.Add<UIPlacementConfirmation>();

        // Below the structure, which must stay free to be grabbed.
        var root = confirmation.AddBox(240, 104, "Root").PoppingIn().Hidden()
            .With(new KeptOnScreen { offset = new(0, -150), margin = new(330, 80) });
        confirmation.root = root.Host;
        // On a node of their own, since the referee must not place what is kept on screen; they stay with the building.
        var buttons = root.AddLayer("Buttons").With(new Refereed { Rank = ScreenRanks.Placing, Stays = true });
        buttons.AddRoundButton(Icons.Close, confirmation.OnTapCancel, Hue.Red, size: 104).At(Alignment.Left).Named("Cancel Placement")
            .AnsweringEscape();
        confirmation.confirmButton =
            buttons.AddRoundButton(Icons.Tick, confirmation.OnTapConfirm, Hue.Cream, size: 104)
                .At(Alignment.Right).Named("Confirm Placement").Host;
    }
}
