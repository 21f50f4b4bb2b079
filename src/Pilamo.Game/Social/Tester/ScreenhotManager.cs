/*
 * Collects the ids that the service gives for uploaded screenshots. The report form finds this
 * component through the static instance, sends the joined ids with the report, and clears them
 * only once that report has arrived.
 */
using System.Globalization;

namespace Pilamo.Tester;

/// <summary>Takes screenshots for the next report and keeps their ids until it is sent.</summary>
public sealed class ScreenhotManager : Component
{
    public Label? screenshotCount;
    public Button resetButton = null!;
    public Button sendButton = null!;
    public List<string> ids = [];

    public static ScreenhotManager? instance { get; private set; }

    public void MakeScreenshot()
    {
        // Stays disabled until the upload answers, so that a report cannot leave without its
        // picture. An empty id adds nothing but still enables sending again.
        sendButton.Interactable = false;
        Debugger.Instance.SendScreenShot(Debugger.LocalName, id =>
        {
            if (!this.IsAlive()) return;
            if (id != "")
            {
                ids.Add(id);
                resetButton.Interactable = true;
            }

            sendButton.Interactable = true;
            screenshotCount.OrNull()?.SetLiteralText(ids.Count.ToString(CultureInfo.InvariantCulture));
        });
    }

    public void ClearCache()
    {
        ids.Clear();
        resetButton.Interactable = false;
        screenshotCount.OrNull()?.SetLiteralText("");
    }

    public string GetScreenshots() => string.Join(",", ids);

    protected override void OnCreate() => instance = this;
}
