using Pilamo.Confirmator;
using Pilamo.Popup;
using Pilamo.ValueAnimator;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The popup window and the dialog, which the menu and every tower lay over their screens.</summary>
public static class Modals
{
    /// <summary>Above a scene's own screens and below the loader's fade.</summary>
    public const int SortOrder = 100;

    private const float HeaderHeight = 11 * Theme.Step;
    private const float FootHeight = 1.5f * Theme.Step;
    private const float PopupSeconds = 0.2f;

    /// <summary>A canvas is never under 720 units tall, so this fits any window.</summary>
    private const float TallestPopup = 720 - 2 * Theme.Margin;

    private const float DialogWidth = 72 * Theme.Step;
    private const float DialogSpeed = 16;

    /// <summary>Adds both to the scene being built.</summary>
    public static Canvas Build() => ScreenCanvas("Modals", Window(), Dialog()).With(canvas => canvas.SortOrder = SortOrder);

    private static PopupWindow Window()
    {
        var header = Heading("").Fill(new Insets(HeaderHeight, 0));
        var back = IconButton(Icons.Back, "Back").At(Alignment.Left, 2 * Theme.Step, 0).Hidden();
        var close = IconButton(Icons.Close, "Close").At(Alignment.Right, 2 * Theme.Step, 0);
        var content = Group("Content").Across(Alignment.Top);
        var scroll = ScrollArea(content).Fill(new Insets(0, FootHeight, 0, HeaderHeight));
        var loader = Panel(Theme.Paper.WithAlpha(0.85f), Spinner()).Named("Loader").Fill(new Insets(0, FootHeight, 0, HeaderHeight)).Hidden();

        var window = Panel(Theme.Paper, scroll, loader, Group("Header", header, back, close).Across(Alignment.Top).Height(HeaderHeight)).Named("Window");
        window.CornerRadius = Theme.CardRadius;
        window.Shadow = Theme.CardShadow;
        var overlay = Overlay(window.Hidden());

        var holder = Group("Popup", overlay).Fill().Object;
        var popup = holder.Add(new PopupWindow
        {
            animator = holder.Add(new ValAnimator()),
            animationDuration = PopupSeconds,
            maxSize = TallestPopup,
            headerSize = HeaderHeight + FootHeight,
            overlay = overlay,
            window = window.Rect,
            headerText = header,
            scrollingArea = scroll,
            mask = scroll.Viewport.Require<Mask>(),
            content = content,
            backButton = back.Object,
            closeButtons = [close],
            loader = loader.Object,
        });
        back.Clicked.Wire(popup.Back);
        return popup;
    }

    private static ConfirmationManager Dialog()
    {
        var holder = Group("Dialog").Fill();
        var answers = holder.Object.Add(new ConfirmationConnector());
        var window = Card(
                Heading("").As(out var header),
                Body("").Colored(Theme.Slate).As(out var text),
                Spacer(),
                Row(
                    Button("", answers.Cancel).Named("Cancel").As(out var cancel),
                    Button("", answers.Confirm).Named("Confirm").Primary().As(out var confirm),
                    Button("", answers.Confirm).Named("OK").Primary().As(out var ok)))
            .Padded(4 * Theme.Step)
            .Width(DialogWidth);

        return holder.Holding(Overlay(window).As(out var overlay)).Object.Add(new ConfirmationManager
        {
            animationSpeed = DialogSpeed,
            overlay = overlay,
            window = window.Rect,
            header = header,
            text = text,
            cancel = cancel.Rect,
            cancelText = cancel.GetInChildren<Label>()!,
            cofirm = confirm.Rect,
            confirmText = confirm.GetInChildren<Label>()!,
            ok = ok.Rect,
            okText = ok.GetInChildren<Label>()!,
        });
    }

    private static CanvasGroup Overlay(Component window)
    {
        window.Object.Add(new SpringUp());
        return Scrim(window).Hidden().Object.Add(new CanvasGroup { Alpha = 0 });
    }
}
