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

    public static StackLayout About() => PopupPage.Of(
        Body("Pilamo is a game about freerunning up a tower that is still being built."),
        Caption("The lettering is Open Sans."));
}
