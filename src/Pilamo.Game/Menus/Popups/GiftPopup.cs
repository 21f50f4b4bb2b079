/*
 * Opens the popup window with a gift template and fills its content through the Fill callback.
 * Callers go through instance, which OnCreate sets, so the component must have been created before
 * the first gift. The template's children are found by the names in the fields.
 */
using Pilamo.Popup;

namespace Pilamo;

/// <summary>Shows a gift in the popup window, with one or two buttons.</summary>
public sealed class GiftPopup : Component
{
    public string defaultHeader = "Gift for you!";
    public SceneObject template = null!;
    public string textName = "text";
    public string button1Name = "button1";
    public string button2Name = "button2";
    public string background = "background";

    public static GiftPopup instance { get => field.OrNull()!; private set; }

    public void ShowGift(string text, GiftButton button1, GiftButton? button2 = null, string? backgroundUrl = null, string? header = null)
    {
        PopupWindow.instance.ShowPopup(template, string.IsNullOrEmpty(header) ? defaultHeader : header, allowScroll: false, Fill);

        void Fill(SceneObject content)
        {
            Child<Label>(content, textName).SetTranslatedText(text);
            Bind(Child<Button>(content, button1Name), button1);
            Bind(Child<Button>(content, button2Name), button2);
            // The image child is looked up only when there is an address, so a gift without one
            // can use a template that lacks it.
            if (!string.IsNullOrEmpty(backgroundUrl)) Connection.Instance.LoadImage(backgroundUrl, Child<Image>(content, background));
        }
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Type and name must both match, and First throws if nothing does. The template therefore
    /// needs both buttons, even for a gift with one.
    /// </summary>
    private static T Child<T>(SceneObject content, string name)
        where T : Component => content.GetAllInChildren<T>().First(child => child.Name == name);

    private static void Bind(Button button, GiftButton? choice)
    {
        // A missing choice hides its button.
        button.Object.Active = choice is not null;
        if (choice is null) return;
        button.Clicked.Add(choice.action);
        button.GetInChildren<Label>().SetTranslatedText(choice.name);
    }

    /// <summary>A button's label, as a translation key, and what it does.</summary>
    public sealed record GiftButton(string name, Action action);
}
