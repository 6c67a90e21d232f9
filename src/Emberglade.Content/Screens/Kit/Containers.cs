namespace Emberglade.Content.Screens.Kit;

/// <summary>Canvases, boxes, rows, columns, grids and lists. Any component of a screen element stands for that element.</summary>
public static class Containers
{
    const float ListFade = 14, ThumbWidth = 10;

    public static Canvas AddCanvas(this SceneObject parent, string name, int sortOrder = 0) =>
        parent.AddChild(name).Add(new Canvas { SortOrder = sortOrder });

    /// <summary>An empty rectangle that covers its parent: the place for a menu's own component.</summary>
    public static LayoutRect AddLayer(this SceneObject parent, string name) => parent.AddChild(name).Rect.Filling();

    /// <summary>A detached rectangle from which cells, rows and floaters are cloned.</summary>
    public static LayoutRect Template(string name, float width = 0, float height = 0) => new SceneObject(name).Rect.Sized(width, height);

    extension(Component parent)
    {
        /// <inheritdoc cref="AddLayer(SceneObject, string)"/>
        public LayoutRect AddLayer(string name) => parent.Host.AddLayer(name);

        /// <summary>An empty rectangle; in a row or column, a gap.</summary>
        public LayoutRect AddBox(float width = 0, float height = 0, string name = "Box") =>
            parent.Host.AddChild(name).Rect.Sized(width, height);

        /// <summary>Lines its children up from the left, and hugs them until it is given a size.</summary>
        public LayoutRect AddRow(float spacing = Theme.Gap, Alignment alignment = Alignment.Center, Insets padding = default) =>
            parent.AddBox(name: "Row").AsRow(spacing, alignment, padding).Hugging();

        /// <summary>Lines its children up from the top, and hugs them until it is given a size.</summary>
        public LayoutRect AddColumn(float spacing = Theme.Gap, Alignment alignment = Alignment.Center, Insets padding = default) =>
            parent.AddBox(name: "Column").AsColumn(spacing, alignment, padding).Hugging();

        public LayoutRect AddGrid(int columns, float cellWidth, float cellHeight, float spacing = Theme.Gap) =>
            parent.AddBox(name: "Grid").AsGrid(columns, cellWidth, cellHeight, spacing).Hugging();

        /// <summary>A well that scrolls up and down, and takes the room left in its column unless sized. Fill its Content.</summary>
        public ScrollView AddList(float spacing = 14)
        {
            var list = AddScroller(parent, isHorizontal: false);
            list.Content.AsColumn(spacing, Alignment.Top, Theme.Gap);
            return list;
        }

        /// <summary>A list that scrolls sideways.</summary>
        public ScrollView AddShelf(float spacing = Theme.Gap)
        {
            var list = AddScroller(parent, isHorizontal: true);
            list.Content.AsRow(spacing, Alignment.Left, Theme.Gap);
            return list;
        }

        /// <summary>A list of equal cells; with 0 columns, as many as fit.</summary>
        public ScrollView AddGridList(int columns, float cellWidth, float cellHeight, float spacing = 16)
        {
            var list = AddScroller(parent, isHorizontal: false);
            list.Content.AsGrid(columns, cellWidth, cellHeight, spacing, Theme.Gap);
            return list;
        }
    }

    extension<T>(T element) where T : Component
    {
        public T AsRow(float spacing = Theme.Gap, Alignment alignment = Alignment.Center, Insets padding = default) =>
            element.With(new RowLayout { Spacing = spacing, Alignment = alignment, Padding = padding });

        public T AsColumn(float spacing = Theme.Gap, Alignment alignment = Alignment.Center, Insets padding = default) =>
            element.With(new ColumnLayout { Spacing = spacing, Alignment = alignment, Padding = padding });

        public T AsGrid(int columns, float cellWidth, float cellHeight, float spacing = Theme.Gap, Insets padding = default) =>
            element.With(new GridLayout
            {
                ConstraintCount = columns,
                CellSize = new(cellWidth, cellHeight),
                Spacing = new(spacing),
                Alignment = Alignment.Top,
                Padding = padding,
            });

        /// <summary>Gives a box, row or column one of the <see cref="Surfaces"/> as its background.</summary>
        public T Backed(Sprite surface, bool catchesInput = true) =>
            element.With(new Image { Sprite = surface, CatchesInput = catchesInput });

        /// <summary>Lets presses through the element and all that is on it.</summary>
        public T Untouchable()
        {
            (element.Host.Find<CanvasGroup>() ?? element.Host.Add<CanvasGroup>()).BlocksInput = false;
            return element;
        }

        /// <summary>Lets the tutorial arrow point down at the element. Without a tag here, the rules give it one.</summary>
        public T Pointable(params string[] tags) =>
            element.With(new TutorialTarget { tags = tags, arrowDirection = TutorialTarget.ArrowDirection.Down });

        /// <summary>
        /// Lets the tutorial arrow point at the element from its left, for a button in a column on the right edge: from above it would
        /// lie over the button there, and take its presses.
        /// </summary>
        public T PointableFromTheLeft(params string[] tags) =>
            element.With(new TutorialTarget { tags = tags, arrowDirection = TutorialTarget.ArrowDirection.Right });

        /// <summary>Adds another component to the same object.</summary>
        public T With(Component companion)
        {
            element.Host.Add(companion);
            return element;
        }
    }

    static ScrollView AddScroller(Component parent, bool isHorizontal)
    {
        var well = parent.AddBox(400, 400, "List").Backed(Surfaces.Well).Stretched().Growing();
        var along = isHorizontal ? Vector2.UnitX : Vector2.UnitY;
        var viewport = well.AddLayer("Viewport").Filling(4).With(new Mask { Softness = along * ListFade });
        var content = viewport.AddBox(name: "Content").Hugging(width: isHorizontal, height: !isHorizontal);
        (content.AnchorMin, content.AnchorMax) = isHorizontal ? (Vector2.Zero, Vector2.UnitY) : (Vector2.UnitY, Vector2.One);
        content.Pivot = (isHorizontal ? Alignment.Left : Alignment.Top).ToAnchor();

        var rail = well.AddLayer("Rail");
        (rail.AnchorMin, rail.AnchorMax) = isHorizontal ? (Vector2.Zero, Vector2.UnitX) : (Vector2.UnitX, Vector2.One);
        rail.SizeDelta = (Vector2.One - along) * ThumbWidth - along * 2 * Theme.Margin;
        rail.AnchoredPosition = isHorizontal ? new(0, 12) : new(-12, 0);
        var thumb = rail.AddImage(Surfaces.Rounded).Filling().Tinted(Theme.Faded).Named("Thumb").Hidden();
        return well.Host.Add(new ScrollView
        {
            Content = content,
            Viewport = viewport,
            IsHorizontal = isHorizontal,
            Thumb = thumb.Host.Rect,
        });
    }
}
