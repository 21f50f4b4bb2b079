using Pilamo.Popup;

namespace Pilamo.Tester;

/// <summary>The form for a new report, or for a comment on one.</summary>
public sealed class UIReportAdd : Component
{
    private const float BackDelay = 1;

    public int category;

    /// <summary>0 for a new report, else the report commented on.</summary>
    public int subreport;
    public InputField nameField = null!;
    public InputField descritpionField = null!;

    /// <summary>Disabled while the form is on its way.</summary>
    public Button btn = null!;

    private bool IsComment => subreport != 0;

    /// <summary>A report needs a name and a comment a text; without it nothing happens.</summary>
    public void Send()
    {
        if ((IsComment ? descritpionField.Text : nameField.Text) == "") return;
        var screenshots = ScreenhotManager.instance.OrNull();
        btn.Interactable = false;
        Debugger.Instance.SendReport(
            IsComment ? "" : nameField.Text, descritpionField.Text, Debugger.LocalName, category, subreport, screenshots?.GetScreenshots() ?? "", Sent);

        // Only a report that arrived lets go of its screenshots and its form: one that failed can be sent again.
        void Sent(bool success)
        {
            if (success) screenshots.OrNull()?.ClearCache();
            if (!this.IsAlive() || !Object.IsActive) return;
            if (success)
                StartRoutine(UIReportCategory.After(BackDelay, Autoback));
            else
                btn.Interactable = true;
        }
    }

    public void Autoback() => PopupWindow.instance.OrNull()?.Back();
}
