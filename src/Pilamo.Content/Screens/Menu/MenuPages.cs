/*
 * Builds pages for popups, each a plain set of parts handed to PopupPage.Of. The menu passes these
 * methods on as builders, and they keep nothing between one build and the next.
 */
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>What the menu's popups show.</summary>
internal static class MenuPages
{
    public static StackLayout Settings() => PopupPage.Of(
        SettingRows.Volume(Icons.Music, "Music", Mix.MusicVolume),
        SettingRows.Volume(Icons.Sound, "Sound", Mix.SoundVolume),
        SettingRows.GestureSize(),
        SettingRows.Resolution(),
        LanguageSelector.Build(),
        AccountSection.Build());

    /// <summary>
    /// The words describe controls and rewards that are set elsewhere, and nothing links the two,
    /// so a change there must be carried over here by hand.
    /// </summary>
    public static StackLayout About() => PopupPage.Of(
        Body("Pilamo is a game about freerunning up a tower that is still being built."),
        Body("Swipe to run, swipe up to jump or climb, swipe back to turn round, and tap to stop."),
        Body("Pieces keep falling onto the tower: dodge them and climb as high as you can."),
        Body("Draw a stroke as you run for a trick. Tricks earn points and coins, which buy towers, tricks and clothes."),
        Caption("The lettering is Open Sans."));
}
