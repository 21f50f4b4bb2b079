namespace Orvane.Engine;

/// <summary>Text that the player can edit. While it has the keyboard, the game sees no key presses.</summary>
public sealed partial class InputField : Control, IKeyboardHandler
{
    private const float BlinkSeconds = 1;

    private int caret;
    private float caretMovedAt;

    /// <summary>Raises <see cref="Changed"/> when set to another text, by the player or by code.</summary>
    public string Text
    {
        get;
        set
        {
            var text = Shorten(value, CharacterLimit > 0 ? CharacterLimit : value.Length);
            if (text == field) return;
            field = text;
            caret = Math.Min(caret, text.Length);
            Changed.Invoke(text);
        }
    } = "";

    /// <summary>0 for none.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Enter starts a new line, where it otherwise ends the editing.</summary>
    public bool MultiLine { get; set; }

    public SceneEvent<string> Changed { get; } = new();

    /// <summary>Enter ended the editing.</summary>
    public SceneEvent Submitted { get; } = new();

    /// <summary>Plain text that fills a masked parent, in which it is moved to keep the caret in sight.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label.</summary>
    public required Graphic Caret { get; init; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; init; }

    public bool IsEditing => Keyboard.Owner == this;

    private static KeyboardFocus Keyboard => World.Current.Canvas.Keyboard;

    /// <summary>Takes the keyboard, with the caret at the end.</summary>
    public void Focus()
    {
        Keyboard.Take(this);
        Input.WantsText = true;
        MoveCaret(Text.Length);
    }

    void IKeyboardHandler.ReadKeys()
    {
        var pressedElsewhere = Input.PointerWentDown && !IsHeld;
        var submitted = !MultiLine && Input.KeyWentDown(Key.Enter);
        if (pressedElsewhere || submitted || Input.KeyWentDown(Key.Escape) || !IsUsable)
            Keyboard.Release(this);
        else
            Edit();

        if (submitted) Submitted.Invoke();
    }

    void IKeyboardHandler.OnKeyboardLost() => Input.WantsText = false;

    protected override void OnPress(PointerEvent pointer)
    {
        Focus();
        MoveCaret(IndexNearest(Label.RectTransform.ScreenToLocal(pointer.Position)));
    }

    protected override void OnEnable() => Show();

    protected override void OnLateUpdate() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        Keyboard.Release(this);
    }

    private void Show()
    {
        ShowText();
        Placeholder?.Enabled = Text.Length == 0;
        Caret.Enabled = IsEditing && (Time.Real - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;
        if (IsEditing)
            FollowCaret();
        else
            Label.RectTransform.AnchoredPosition = Vector2.Zero;
    }

    private void ShowText()
    {
        // An empty last line needs a blank for the caret to stand before.
        var needsBlank = IsEditing && Text is "" or [.., '\n'];
        var shown = Label.Text.AsSpan();
        if (!needsBlank)
            Label.Text = Text;
        else if (shown is not [.. var start, ' '] || !start.SequenceEqual(Text))
            Label.Text = Text + " ";
    }

    private void FollowCaret()
    {
        var label = Label.RectTransform;
        var place = Label.CaretPosition(caret);
        Caret.Transform.LocalPosition = new Vector3(place, 0);

        var margin = Caret.RectTransform.Size / 2;
        var shift = Vector2.Clamp(label.AnchoredPosition, label.Rect.Min + margin - place, label.Rect.Max - margin - place);

        // Text that gets shorter slides back in, so that no room is left empty after its end.
        var end = Label.CaretPosition(Text.Length);
        label.AnchoredPosition = MultiLine
            ? new Vector2(0, Scalar.Clamp(shift.Y, 0, MathF.Max(0, label.Rect.Min.Y + margin.Y - end.Y)))
            : new Vector2(Scalar.Clamp(shift.X, MathF.Min(0, label.Rect.Max.X - margin.X - end.X), 0), 0);
    }
}
