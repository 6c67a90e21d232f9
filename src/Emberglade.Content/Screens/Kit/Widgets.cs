namespace Emberglade.Content.Screens.Kit;

/// <summary>The things that a screen shows. Each adds a child to the parent and returns the component that the rules will set.</summary>
public static class Widgets
{
    extension(Component parent)
    {
        /// <summary>A label that hugs its text until it is given a size. The style is Body unless named.</summary>
        public Label AddLabel(string text = "", TextStyle? style = null) =>
            parent.Host.AddChild("Label").Add((style ?? TextStyle.Body).NewLabel(text)).Hugging();

        /// <summary>A picture that keeps its shape, lets presses through, and is empty until it has a sprite.</summary>
        public Image AddIcon(Sprite? sprite, float size) =>
            parent.AddBox(size, size, "Icon").Host.Add(new Image
            {
                Sprite = sprite,
                KeepsAspect = true,
                NeedsSprite = true,
                CatchesInput = false,
            });

        /// <summary>A picture that stretches, or with no sprite a plain colour. It lets presses through.</summary>
        public Image AddImage(Sprite? sprite, float width = 100, float height = 100) =>
            parent.AddBox(width, height, "Image").Host.Add(new Image { Sprite = sprite, CatchesInput = false });

        public Image AddCard(float width, float height) => parent.AddSurface(Surfaces.Card, width, height).Named("Card");

        public Image AddWell(float width, float height) => parent.AddSurface(Surfaces.Well, width, height).Named("Well");

        /// <summary>One of the <see cref="Surfaces"/>, which keeps presses from what is behind it.</summary>
        public Image AddSurface(Sprite surface, float width, float height) =>
            parent.AddBox(width, height, "Surface").Host.Add(new Image { Sprite = surface });

        /// <summary>Covers the parent and swallows presses; dimmed, or else invisible.</summary>
        public Graphic AddBlocker(bool dims = true) =>
            parent.AddLayer("Blocker").Host.Add<Graphic>(dims ? new Image { Color = Theme.Dim } : new HitArea());

        /// <summary>A title on a ribbon. Place the label's <c>Frame()</c>.</summary>
        public Label AddRibbon(string text, float width, Hue? hue = null)
        {
            var ribbon = parent.AddSurface((hue ?? Hue.Orange).Ribbon, width, 124).Named("Ribbon");
            return ribbon.AddLabel(text, TextStyle.Title).Filling(new Insets(84, 14, 84, 40));
        }

        /// <summary>A groove with a glossy fill and a caption, empty at first.</summary>
        public BarView AddBar(float width, float height = 44, Hue? hue = null)
        {
            var track = parent.AddImage(Surfaces.Track, width, height).Named("Bar");
            var fill = track.AddLayer("Groove").Filling(Math.Min(5, height / 7)).AddImage((hue ?? Hue.Green).Bar).Filling().Named("Fill");
            var style = TextStyle.LightSmall with { Size = Math.Max(Theme.SmallestText, height * 0.6f) };
            return new(track.Host.Rect, fill, track.AddLabel("", style).At(Alignment.Center));
        }

        /// <summary>A bar whose fill follows a value that the player cannot change.</summary>
        public Slider AddMeter(float width, float height = 44, Hue? hue = null)
        {
            var bar = parent.AddBar(width, height, hue);
            return bar.Root.Host.Add(new Slider { FillImage = bar.Fill, Interactable = false });
        }

        /// <summary>An amount on a dark pill, with its icon over the left end.</summary>
        public AmountView AddCounter(Sprite? icon, float width = 230)
        {
            var pill = parent.AddSurface(Surfaces.Shade, width, 62).Named("Counter");
            var label = pill.AddLabel("0", TextStyle.Light).Filling(new Insets(62, 6, 18, 6));
            return new(pill.Host.Rect, pill.AddIcon(icon, 84).On(Alignment.Left, 16, 2), label);
        }

        /// <summary>An icon with a number beside it, as for a price or a reward.</summary>
        public AmountView AddCost(Sprite? icon = null, string amount = "", TextStyle? style = null)
        {
            style ??= TextStyle.Light;
            var row = parent.AddRow(spacing: 8).Named("Cost");
            return new(row, row.AddIcon(icon, style.Size * 1.5f), row.AddLabel(amount, style));
        }

        /// <summary>A card with a picture, and an amount over its lower edge.</summary>
        public AmountView AddTile(Sprite? icon = null, string amount = "", float size = 150)
        {
            var card = parent.AddCard(size, size).Named("Tile");
            var picture = card.AddIcon(icon, size * 0.7f).At(Alignment.Center, 0, size * 0.07f);
            return new(card.Host.Rect, picture, card.AddLabel(amount, TextStyle.Light).Font(34).At(Alignment.Bottom, 0, 6));
        }

        /// <summary>A short text on a small pill that hugs it. Place the label's <c>Frame()</c>.</summary>
        public Label AddTag(string text, Hue? hue = null)
        {
            var pill = parent.AddRow(padding: new Insets(16, 6, 16, 8)).Backed((hue ?? Hue.Blue).Tag, catchesInput: false).Named("Tag");
            pill.Host.Get<ContentFitter>().MinSize = new(48);
            return pill.AddLabel(text, TextStyle.LightSmall);
        }

        /// <summary>A pulsing red tag on the parent's upper right corner. Switch the label's <c>Frame()</c>.</summary>
        public Label AddBadge(string text = "!")
        {
            var label = parent.AddTag(text, Hue.Red);
            label.Frame().On(Alignment.TopRight, -14, -14).Pulsing().Named("Badge");
            return label;
        }

        /// <summary>A plaque with a tail below it.</summary>
        public Image AddBubble(float width, float height)
        {
            var bubble = parent.AddSurface(Surfaces.Plaque, width, height).Named("Bubble");
            bubble.AddImage(Surfaces.Tail, 52, 44)
                .Pinned(Alignment.Bottom, Alignment.Top, 0, 20).Named("Tail").With(new LayoutSize { IsIgnored = true });
            return bubble;
        }

        /// <summary>Golden sunbeams that turn behind whatever is added next. Over the world they take no room from others.</summary>
        public Image AddRays(float size) =>
            parent.AddImage(Surfaces.Rays, size, size).Tinted(Theme.Gold).At(Alignment.Center).Spinning().With(new TakesNoRoom());

        /// <summary>A golden frame around the parent, hidden at first.</summary>
        public Image AddSelection() => parent.AddImage(Surfaces.Selection).Filling(-8).Named("Selection").Hidden();

        /// <summary>A thin line across a column.</summary>
        public Image AddDivider() => parent.AddImage(Surfaces.Rounded, 100, 5).Tinted(Hue.Cream.Dark.WithAlpha(0.5f)).Stretched();

        /// <summary>The rectangle that this one sits on: a label's ribbon, tag or badge.</summary>
        public LayoutRect Frame() => parent.Host.Parent!.Rect;
    }
}
