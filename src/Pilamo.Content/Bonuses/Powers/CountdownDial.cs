/*
 * Shows a running countdown as a number inside a shrinking ring, with a caption below. Build lays
 * out the parts and joins the dial to a GuiCountdown, which gets the dial as its animator and the
 * caption as its text. The setText overrides write the number, and OnLateUpdate reads the
 * countdown's state each frame to show the face and fill the ring.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The countdown's face: its number in a ring that runs down, over its caption.</summary>
internal sealed class CountdownDial : TextEffect<Label>
{
    private const float Diameter = 9 * Theme.Step;
    private const float RingWidth = 7;
    private const float CaptionHeight = 6 * Theme.Step;
    private const float CaptionWidth = 76 * Theme.Step;
    private const float CaptionOutline = 3;

    private GuiCountdown countdown = null!;

    public required SceneObject Face { get; init; }

    public required Image Ring { get; init; }

    public static CountdownDial Build()
    {
        var number = Heading("").Sized(36).Untranslated().Colored(Theme.Paper).At(Alignment.Center);
        number.Object.Add(new PopOnChange { Reading = number });
        var ring = Disc("Ring", Theme.Paper).Fill(new Insets(4));
        (ring.RingWidth, ring.Fill) = (RingWidth, FillMethod.Radial);
        var disc = Disc("Dial", Theme.Glass).Size(Diameter, Diameter).At(Alignment.Bottom, 0, Theme.Margin + CaptionHeight).Holding(ring, number);

        var caption = Heading("").OverScene().Size(CaptionWidth, CaptionHeight).At(Alignment.Bottom);
        (caption.OutlineWidth, caption.OutlineColor) = (CaptionOutline, Theme.Ink);

        var face = Group("Face", disc, caption).Fill().Hidden();
        // The dial sits on the outer group and not on the face, because it must go on updating
        // while the face is hidden in order to show it again.
        var dial = Group("Countdown", face).Fill().Object.Add(new CountdownDial { text = number, Face = face.Object, Ring = ring });
        // The two refer to each other, so the dial is made first and gets its countdown
        // afterwards.
        dial.countdown = dial.Object.Add(new GuiCountdown { animator = dial, text = caption });
        return dial;
    }

    public void Dress(BonusDefinition bonus) => Ring.Color = Theme.Lit(bonus.Color);

    public override void setText(string text) => Shown.Text = text;

    public override void setText(ReadOnlySpan<char> text) => Shown.SetText(text);

    protected override void OnLateUpdate()
    {
        // Requiring from to be above zero also guards the division below. With 4 of 10 seconds
        // left the ring is 0.4 full.
        Face.Active = countdown is { started: true, from: > 0 };
        if (Face.Active) Ring.FillAmount = countdown.floatCount / countdown.from;
    }

    private static Image Disc(string name, Color color) =>
        Group(name).Object.Add(new Image { Color = color, CornerRadius = Image.Round, RaycastTarget = false });
}
