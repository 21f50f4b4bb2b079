/*
 * Build lays one canvas over a scene, with the popup window first, the scene's own windows next
 * and the dialog last. Popup and dialog share the same base, an initially hidden scrim with a
 * spring and a fade group, which their managers receive as the overlay. The wider Dialog overload
 * fills in any confirmation manager, so other dialogs can reuse the card with their own width,
 * answers and extras.
 */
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

    /// <summary>
    /// Header and foot are used twice, as insets round the scrolling area and, summed to 12.5
    /// steps, as the popup's headerSize. Both uses must agree, or the window's height no longer
    /// fits its content.
    /// </summary>
    private const float HeaderHeight = 11 * Theme.Step;
    private const float FootHeight = 1.5f * Theme.Step;
    private const float PopupSeconds = 0.2f;

    /// <summary>A canvas is never under 720 units tall, so this fits any window.</summary>
    private const float TallestPopup = 720 - 2 * Theme.Margin;

    private const float DialogWidth = 72 * Theme.Step;
    private const float DialogSpeed = 16;

    /// <summary>Adds both to the scene being built, with the scene's own windows between them.</summary>
    public static Canvas Build(params Component[] windows) =>
        ScreenCanvas("Modals", [Window(), .. windows, Dialog()]).With(canvas => canvas.SortOrder = SortOrder);

    /// <summary>Gives a dialog its card, with the extras between the text and the buttons, and returns the object it is on.</summary>
    internal static SceneObject Dialog(ConfirmationManager dialog, string name, float width, Action onCancel, Action onConfirm, params Component[] extras)
    {
        // Confirm and OK run the same action. The captions start empty because the manager is
        // given each button's rectangle and label to work with.
        var buttons = Row(
            Button("", onCancel).Named("Cancel").As(out var cancel),
            Button("", onConfirm).Named("Confirm").Primary().As(out var confirm),
            Button("", onConfirm).Named("OK").Primary().As(out var ok));
        dialog.header = Heading("");
        dialog.text = Body("").Colored(Theme.Slate);
        // The spacer takes up the spare height, which keeps the buttons at the bottom of the card,
        // below any extras.
        dialog.window = Card([dialog.header, dialog.text, .. extras, Spacer(), buttons]).Padded(4 * Theme.Step).Width(width).Rect;
        dialog.overlay = Overlay(dialog.window);
        dialog.animationSpeed = DialogSpeed;
        (dialog.cancel, dialog.cancelText) = (cancel.Rect, cancel.GetInChildren<Label>()!);
        (dialog.cofirm, dialog.confirmText) = (confirm.Rect, confirm.GetInChildren<Label>()!);
        (dialog.ok, dialog.okText) = (ok.Rect, ok.GetInChildren<Label>()!);
        // The manager joins its object last, when its window, overlay and buttons are already set.
        return Group(name, dialog.overlay).Fill().Object.Add(dialog).Object;
    }

    private static PopupWindow Window()
    {
        // Inset at both sides by the header's height, so that a long title stays clear of the back
        // and close buttons.
        var header = Heading("").Fill(new Insets(HeaderHeight, 0));
        var back = IconButton(Icons.Back, "Back").At(Alignment.Left, 2 * Theme.Step, 0).Hidden();
        var close = IconButton(Icons.Close, "Close").At(Alignment.Right, 2 * Theme.Step, 0);
        var content = Group("Content").Across(Alignment.Top);
        var scroll = ScrollArea(content).Fill(new Insets(0, FootHeight, 0, HeaderHeight));
        // Has the same insets as the scrolling area, so it covers the page while the header's
        // buttons stay within reach.
        var loader = Panel(Theme.Paper.WithAlpha(0.85f), Spinner()).Named("Loader").Fill(new Insets(0, FootHeight, 0, HeaderHeight)).Hidden();

        var window = Panel(Theme.Paper, scroll, loader, Group("Header", header, back, close).Across(Alignment.Top).Height(HeaderHeight)).Named("Window");
        window.CornerRadius = Theme.CardRadius;
        window.Shadow = Theme.CardShadow;
        // Window and scrim both start hidden, so nothing shows until the popup is opened.
        var overlay = Overlay(window.Hidden());

        var holder = Group("Popup", overlay).Fill().Object;
        // The popup and its animator sit on the holder, outside the overlay, so hiding the overlay
        // does not disable them.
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
        // The buttons need the connector's methods when they are made, so it is created first and
        // joins the manager's object once that has been returned.
        var dialog = new ConfirmationManager();
        var answers = new ConfirmationConnector();
        Dialog(dialog, "Dialog", DialogWidth, answers.Cancel, answers.Confirm).Add(answers);
        return dialog;
    }

    private static CanvasGroup Overlay(Component window)
    {
        // The spring starts anew whenever the window is enabled, and sets its anchored position
        // from 12 steps below up to zero. A position given to the window elsewhere is therefore
        // overwritten.
        window.Object.Add(new SpringUp());
        var scrim = Scrim(window).Hidden().Object;
        scrim.Add(new WorldCover());
        // Starts fully transparent, so an overlay that has just been activated shows only once its
        // alpha is raised.
        return scrim.Add(new CanvasGroup { Alpha = 0 });
    }
}
