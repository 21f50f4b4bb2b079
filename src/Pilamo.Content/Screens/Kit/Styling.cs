namespace Pilamo.Content;

/// <summary>The variants of the kit's widgets. Each call returns the widget, so they chain.</summary>
public static class Styling
{
    public static T Colored<T>(this T graphic, Color color)
        where T : Graphic => graphic.With(it => it.Color = color);

    extension(Label label)
    {
        public Label Aligned(Alignment alignment) => label.With(it => it.Alignment = alignment);

        public Label Sized(float fontSize) => label.With(it => it.FontSize = fontSize);

        /// <summary>White with a shadow, to stand on the sky with no card behind it.</summary>
        public Label OverScene()
        {
            label.Shadow = new Shadow(Theme.Ink.WithAlpha(0.45f), new Vector2(0, -MathF.Max(1.5f, label.FontSize / 18)));
            return label.Colored(Theme.Paper);
        }

        /// <summary>Shows its text as it stands: for names, and whatever else people have typed.</summary>
        public Label Verbatim() => label.Untranslated().With(it => it.RichText = false);

        /// <summary>The same in every language: for numbers, and the name of the game.</summary>
        public Label Untranslated()
        {
            if (label.Get<DisableTranslate>() is null) label.Object.Add(new DisableTranslate());
            return label;
        }
    }

    extension(Button button)
    {
        /// <summary>The one button that a screen leads to.</summary>
        public Button Primary() => button.Colored(Theme.Accent);

        /// <summary>Dark, for a button that stands on the sky or must be told from a plain one beside it.</summary>
        public Button Secondary() => button.Colored(Color.Lerp(Theme.Ink, Theme.Slate, 0.3f));

        /// <summary>Only its label and icon, in slate unless told otherwise.</summary>
        public Button Quiet(Color? color = null)
        {
            button.Require<ButtonLook>().Quiet = true;
            return Paint(button, color ?? Theme.Slate, color ?? Theme.Slate);
        }

        public Button Colored(Color face) => Paint(button, face, Theme.ReadableOn(face));

        public Button Disabled() => button.With(it => it.Interactable = false);

        /// <summary>A size up, for the button that starts a run.</summary>
        public Button Large()
        {
            const float growth = 9 / 7f;
            foreach (var graphic in button.Require<ButtonLook>().Content)
            {
                if (graphic is Label label)
                    label.FontSize *= growth;
                else
                    graphic.Rect.Size *= growth;
            }

            button.Rect.Size *= growth;
            return button;
        }
    }

    private static Button Paint(Button button, Color face, Color content)
    {
        var look = button.Require<ButtonLook>();
        look.Face.Color = face;
        foreach (var graphic in look.Content) graphic.Color = graphic is VectorImage icon && icon.Sprite == Icons.Coin ? Color.White : content;
        return button;
    }
}
