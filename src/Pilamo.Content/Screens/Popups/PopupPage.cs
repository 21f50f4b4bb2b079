using Pilamo.Popup;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>Declares what a popup shows.</summary>
public static class PopupPage
{
    private static readonly Insets Padding = new(4 * Theme.Step, 2.5f * Theme.Step, 4 * Theme.Step, Theme.Step);

    /// <summary>A column as wide as the window and as tall as what is on it. The text buttons of a row share the width.</summary>
    public static StackLayout Of(params Component[] children)
    {
        foreach (var child in children) ShareWidthAmongButtons(child);
        return Column(children).Named("Page").Stretched().Padded(Padding).Across(Alignment.Top);
    }

    /// <summary>Makes a button show a copy of a page; from within a popup, the page slides in and can be gone back from.</summary>
    public static Button Opens(this Button button, string header, Func<Component> page, int width = 0)
    {
        var invoker = new PopupWindowInvoker { content = Template.Build(page).Object, header = header, specificWidth = width, allowTrace = true };
        button.Clicked.Wire(button.Object.Add(invoker).Invoke);
        return button;
    }
}
