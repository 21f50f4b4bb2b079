/*
 * Reports and saves the star count, then hides the popup whatever the rating. From
 * askForReviewFrom stars up, a confirmation also asks for a public review: at the default of 4,
 * three stars end here and four lead to the question. Its two answers are reported under separate
 * names, and only a yes opens the store.
 */
using Pilamo.Confirmator;
using Pilamo.Persist;
using Pilamo.Popup;

namespace Pilamo;

/// <summary>Takes the player's stars, and after a good rating asks for one in the store.</summary>
public sealed class RateWindow : Component
{
    public const string RateKey = "userRate";

    public int askForReviewFrom = 4;
    public string playstoreLink = "";
    public string appstoreLink = "";

    public void Rate(int starCount)
    {
        Report("user_rate", starCount);
        PersistData.Instance.Set(RateKey, starCount);
        if (starCount >= askForReviewFrom) AskForReview(starCount);
        PopupWindow.instance.Hide();
    }

    private static void Report(string name, int starCount) => API.CustomEvent(name, new Dictionary<string, object> { ["reserved"] = starCount });

    private void AskForReview(int starCount)
    {
        var (store, link) = ApplicationUtil.TargetPlatform == DevicePlatform.Android ? ("Play store", playstoreLink) : ("App Store", appstoreLink);
        // The store's name goes after the bar, apart from the text with {0}, so the sentence is
        // the same for both stores.
        ConfirmationManager.instance.Confirm(
            "Thank you for rate!",
            "Happy you like the game! Could you please rate it on {0}?|" + store,
            "Not now",
            "Yes, I'll rate",
            Publish,
            () => Report("user_rate_not_publish", starCount));

        void Publish()
        {
            Device.OpenAddress(link);
            Report("user_rate_publish", starCount);
        }
    }
}
