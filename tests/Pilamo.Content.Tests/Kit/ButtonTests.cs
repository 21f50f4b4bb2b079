/*
 * Shows widgets of the kit, works them with a simulated pointer and checks what is drawn:
 * positions, colours, sizes and lettering. Most tests build through Show, find the inner parts by
 * type, and let time pass with Run before they measure, because a look reaches its new state over
 * several frames. On turns a widget, or a point within it given as fractions, into the position
 * that the pointer helpers take.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content.Tests;

public sealed class ButtonTests : KitTest
{
    [Fact]
    public void AButtonSinksUnderAPressAndComesBackWhileTheGameIsPaused()
    {
        var clicks = 0;
        var button = Show(() => Button("Resume", () => clicks++).Primary());
        var face = button.Require<ButtonLook>().Face;
        var resting = On(face).Y;

        // The press lands close to the top edge, which the face moves away from as it sinks; the
        // click must count all the same.
        Press(On(button, y: 0.99f));
        Run(0.5);
        // Depth is in the kit's own units while On answers in those of the pointer, so Scale
        // converts between them.
        Assert.Equal(resting - ButtonLook.Depth * Scale, On(face).Y, 0.1f);

        // The release comes before the pointer leaves, so it still ends over the button and makes
        // the one click counted below.
        Release();
        MoveTo(Corner);
        Run(0.5);
        Assert.Equal(resting, On(face).Y, 0.1f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ASwitchedOffButtonTurnsGreyWithSlateLetteringAndGetsItsColoursBack()
    {
        var button = Show(() => Card("Ad break", Button("Collect").Primary().Disabled()).Width(68 * Theme.Step)).GetInChildren<Button>()!;
        var look = button.Require<ButtonLook>();
        var label = button.GetInChildren<Label>()!;
        Run(0.5);
        Assert.Equal(Theme.Mist, look.Face.Color);
        Assert.Equal(Theme.Slate, label.Tint);
        // Being off is told by the colours alone; the button stays fully opaque.
        Assert.Equal(1, look.Fade.Alpha);

        // A colour painted while it is off shows once it is on again.
        button.Colored(Theme.Good);
        button.Interactable = true;
        Run(0.5);
        Assert.Equal(Theme.Good, look.Face.Color);
        Assert.Equal(Color.White, label.Tint);
    }

    [Fact]
    public void ButtonsShareTheWidthOfACardAndLongTextsStayInside()
    {
        var card = Show(() => Card(
            "A heading that is rather too long for it",
            Body(string.Concat(Enumerable.Repeat("Words and more words. ", 8))),
            Row(Button(Icons.Restart, "Erneut versuchen"), Button("OK"))));
        var buttons = card.GetAllInChildren<Button>();

        // The sizes match although one button has an icon and a long text and the other just two
        // letters.
        Assert.Equal(buttons[0].Rect.Size, buttons[1].Rect.Size);
        Assert.All(card.GetAllInChildren<Label>(), label =>
        {
            var holder = (RectTransform)label.Transform.Parent!;
            Assert.False(label.Overflows, label.Text);
            // Two opposite corners inside the parent's rectangle put the whole label inside it.
            Assert.True(holder.Contains(On(label, 0, 0)) && holder.Contains(On(label, 1, 1)), label.Text);
        });
    }

    [Theory]
    [InlineData("Head", "Top", "Trousers", "Shoes")]
    [InlineData("Kopf", "Oberteil", "Hose", "Schuhe")]
    [InlineData("Heeaad", "Toop", "Troouuseers", "Shooees")]
    public void ARowThatSharesByWordsKeepsEveryNameAtItsSize(params string[] names)
    {
        var row = Show(() => Card(Row([.. names.Select(name => Button(name))]).Spaced(Theme.Step).With(tabs => tabs.Object.Add(new SharesByWords { Padding = 2 * Theme.Step })))
            .Width(68 * Theme.Step));
        Run(0.1);
        var buttons = row.GetAllInChildren<Button>();
        var labels = row.GetAllInChildren<Label>();

        // Equal sizes mean that no name was shrunk to make it fit.
        Assert.All(labels, label => Assert.Equal(label.FontSize, label.ShownFontSize));
        Assert.All(labels, label => Assert.False(label.Overflows, label.Text));

        // The names that fit in an equal share keep one.
        var fitting = buttons.Where((button, i) => labels[i].PreferredWidth + (2 * Theme.Step) < buttons.Min(other => other.Rect.Size.X)).ToArray();
        // A name fits if its width plus the padding stays below the narrowest button. Were that
        // button 100 wide and the padding 16, a name of 80 would fit and one of 90 would not. An
        // empty selection would let the next check pass without comparing anything.
        Assert.NotEmpty(fitting);
        Assert.All(fitting, button => Assert.Equal(fitting[0].Rect.Size.X, button.Rect.Size.X, 0.01f));
    }

    [Fact]
    public void ACopiedButtonWorksOnItsOwnParts()
    {
        // The handler refers to the button it was built with; in a copy, that reference has to
        // lead to the copy.
        var template = Template.Build(() => Button("Buy").With(button => button.Clicked.Wire(() => button.Interactable = false)));
        var copy = template.Copy(Show(() => Group("Holder")));
        Step();

        Click(On(copy));
        Run(0.5);

        // Only the copy lies switched off, turned to the grey of a key that is off.
        static float Off(Color face) => MathF.Abs(face.R - Theme.Mist.R) + MathF.Abs(face.G - Theme.Mist.G) + MathF.Abs(face.B - Theme.Mist.B);
        // Had the copied handler still reached the template, this would be false.
        Assert.True(template.Interactable);
        // Off adds up the differences of the three channels, so 0.02 in each makes 0.06 and
        // already fails.
        Assert.InRange(Off(copy.Require<ButtonLook>().Face.Color), 0, 0.05f);
        Assert.NotEqual(template.Require<ButtonLook>().Face.Color, copy.Require<ButtonLook>().Face.Color);
    }

    [Fact]
    public void WidgetsUnderThePointerAllocateNothingInASteadyFrame()
    {
        // Both are filled by As while Show builds the card, so they are usable once it returns.
        InputField field = null!;
        ScrollView list = null!;
        Show(() => Card(
            Button("Play"),
            Slider(0, 1, 0),
            Dropdown("Language", ["English"]),
            Spinner(),
            InputField("Name").As(out field),
            ScrollList(ListRow().Height(9000)).As(out list)));

        Click(On(field));
        // The tall row gives the list room to keep scrolling, so the measured frames include
        // movement and not just widgets at rest.
        list.Velocity = new Vector2(0, 2000);

        Assert.Equal(0, BytesAllocatedIn(30));
    }
}
