namespace Emberglade.Content.Screens.Kit;

/// <summary>
/// The things that a player operates. A handler should be a component's method, so that it follows the component into a clone.
/// </summary>
public static class Buttons
{
    const string FaceName = "Face";

    extension(Component parent)
    {
        /// <summary>A glossy button, green unless told. Whatever is added to its <c>Face()</c> lines up after its text.</summary>
        public Button AddButton(string text, Action? onTap = null, Hue? hue = null, Sprite? icon = null, float width = 300)
        {
            var button = AddFaced(parent, (hue ?? Hue.Green).Button, width, Theme.ButtonHeight, onTap).Named($"{text} Button".Trim());
            var face = button.Face().AsRow(spacing: 10, padding: new Insets(22, 8, 22, 20));
            if (icon is not null) face.AddIcon(icon, 62);
            if (text.Length > 0) face.AddLabel(text, TextStyle.Light).Hugging(maxWidth: width - (icon is null ? 44 : 116)).Shrinking();
            return button;
        }

        /// <summary>A round button, blue unless told, with an optional caption over its lower edge.</summary>
        public Button AddRoundButton(Sprite? icon, Action? onTap = null, Hue? hue = null, float size = 112, string caption = "")
        {
            var button = AddFaced(parent, (hue ?? Hue.Blue).Disc, size, size, onTap);
            button.Face().AddIcon(icon, size * 0.64f).At(Alignment.Center, 0, size * 0.04f);
            return button.Captioned(caption, icon, width: size + 16, rise: size * 0.17f);
        }

        /// <summary>A square button with a big picture, cream unless told, as on the HUD and in the context menu.</summary>
        public Button AddTileButton(Sprite? icon, string caption, Action? onTap = null, Hue? hue = null, float size = 150)
        {
            var button = AddFaced(parent, (hue ?? Hue.Cream).Button, size, size, onTap);
            button.Face().AddIcon(icon, size * 0.6f).At(Alignment.Center, 0, size * 0.13f);
            // Room for a word as long as "Difficulty" on the smallest tile, in the smallest text.
            return button.Captioned(caption, icon, width: size - 10, rise: 20 + size * 0.09f);
        }

        /// <summary>The red cross on the parent's upper right corner.</summary>
        public Button AddCloseButton(Action? onTap) =>
            parent.AddRoundButton(Icons.Close, onTap, Hue.Red, size: 92).On(Alignment.TopRight, -26, -26).Named("Close Button").AnsweringEscape();

        /// <summary>An invisible button that covers its parent.</summary>
        public Button AddTapArea(Action? onTap = null) => Wire(parent.AddLayer("Tap Area").With(new HitArea()).Host, onTap);

        /// <summary>Makes this very element, such as a card or a bubble, a button.</summary>
        public Button Tappable(Action? onTap = null)
        {
            var button = Wire(parent.Host, onTap);
            return button.With(new ButtonMotion { Button = button, Face = parent.Host, Strength = 0.5f });
        }

        /// <summary>A tick box that shows a setting, and switches it when tapped. Its setting is given after cloning.</summary>
        public UICheckbox AddCheckbox()
        {
            var box = parent.AddWell(76, 76).Named("Checkbox");
            var checkbox = box.Host.Add(new UICheckbox { check = box.AddIcon(Icons.Tick, 80).At(Alignment.Center, 4, 6).Host });
            box.Tappable(checkbox.OnToggle);
            return checkbox;
        }

        public TextField AddTextField(string placeholder = "", float width = 560, int maxLength = 16)
        {
            const float CountWidth = 72;
            var well = parent.AddWell(width, 96).Named("Text Field").With(new Mask());
            var hint = well.AddLabel(placeholder, TextStyle.Body).Tinted(Theme.Faded).Filling(Theme.Gap);
            var label = well.AddLabel("", TextStyle.Heading).Filling(new Insets(Theme.Gap + CountWidth, Theme.Gap));
            label.Wraps = false;
            var selection = label.AddImage(null, 0, 52).Tinted(Theme.Water.WithAlpha(0.4f)).Named("Selection").Hidden();
            var caret = label.AddImage(null, 4, 52).Tinted(Theme.Ink).Named("Caret").Hidden();
            var count = well.AddLabel("", TextStyle.Small).Tinted(Theme.Faded).Sized(CountWidth, 40).At(Alignment.Right, -Theme.Gap / 2).Hidden();
            var field = well.Host.Add(new TextField
            {
                Label = label,
                Caret = caret.Host.Rect,
                Selection = selection.Host.Rect,
                Count = count,
                Placeholder = hint.Host,
                MaxLength = maxLength,
            });
            field.Unreadable += well.Host.Add<UIUnreadableTypingNotice>().Tell;
            return field;
        }
    }

    extension(Button button)
    {
        /// <summary>The glossy picture, which squashes when pressed and carries the text and icon.</summary>
        public Image Face() => button.Host.FindChild(FaceName)!.Get<Image>();

        public Label Caption() => button.Host.GetBelow<Label>(includeInactive: true);

        /// <summary>Lets Escape click the button, as it closes a desktop window.</summary>
        public Button AnsweringEscape()
        {
            button.AnswersEscape = true;
            return button;
        }

        public Image Icon() => button.Face().Host.FindChild("Icon")!.Get<Image>();

        /// <summary>Adds a handler, for when its component did not exist yet as the button was made.</summary>
        public Button OnTap(Action handler)
        {
            button.Bind(handler);
            return button;
        }

        Button Captioned(string caption, Sprite? icon, float width, float rise)
        {
            if (caption.Length > 0)
            {
                float side = button.Host.Rect.Size.X;
                button.Face().AddLabel(caption, TextStyle.LightSmall).Font(Math.Max(24, side * 0.17f)).Hugging(maxWidth: width).Shrinking()
                    .On(Alignment.Bottom, 0, rise);
            }
            return button.Named($"{(caption.Length > 0 ? caption : icon?.Name)} Button".Trim());
        }
    }

    /// <summary>Keeps a label that hugs its text to one line, which gets smaller where it would be too wide.</summary>
    public static Label Shrinking(this Label label)
    {
        (label.Wraps, label.ShrinksToFit) = (false, true);
        return label;
    }

    static Button AddFaced(Component parent, Sprite sprite, float width, float height, Action? onTap)
    {
        var button = Wire(parent.AddBox(width, height).Host, onTap);
        var face = button.AddImage(sprite).Filling().Named(FaceName);
        return button.With(new ButtonMotion { Button = button, Face = face.Host });
    }

    static Button Wire(SceneObject host, Action? onTap)
    {
        var button = host.Add(new Button { Colors = Theme.ButtonTints, GreysWhenDisabled = true });
        if (onTap is not null) button.Bind(onTap);
        host.Add<UIButton>();
        return button;
    }
}
