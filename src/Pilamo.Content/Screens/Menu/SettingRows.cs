using Pilamo.OrvaneDataStore;
using static Pilamo.Content.Kit;

namespace Pilamo.Content;

/// <summary>The sliders of the settings. Each takes effect as it is dragged.</summary>
internal static class SettingRows
{
    public static StackLayout Volume(Sprite icon, string name, string key)
    {
        // The store tells its listeners only twice a second, which is too slow for the ear.
        var slider = Slider(Volumes.Lowest, 0, 0);
        slider.Changed.Wire(Volumes.Control(slider.Object, key));
        slider.Changed.Wire(slider.Object.Add(new DataStoreSliderConnector { value = key, saveRate = 0 }).SetValue);
        return Setting(icon, name, slider);
    }

    public static StackLayout GestureSize()
    {
        // The hand grows with the gestures. It comes first, so that it has stored the default before the slider reads it.
        var hand = Icon(Icons.Hand).Colored(Theme.Paper);
        var scaler = hand.Object.Add(new GesturatorScaler());
        var slider = Slider(GesturatorScaler.SmallestSize, GesturatorScaler.LargestSize, GesturatorScaler.SmallestSize, scaler.SetSize);
        slider.Object.Add(new DataStoreSliderConnector { value = GesturatorScaler.GesutatorSizeKey });
        return Setting(Icons.Swipe, "Gesture size", hand, slider);
    }

    public static StackLayout Resolution()
    {
        var setter = new ResolutionSetter { resolutionViewer = Caption("").Untranslated() };
        setter.slider = Slider(0, 1, 1, setter.SetResolution);
        setter.slider.Object.Add(setter);
        setter.automatic = Button("Auto", setter.SetAutomatic);

        // The width drawn goes under the name, which so keeps the row's room for itself.
        var name = Column(Body("Resolution"), setter.resolutionViewer.Aligned(Alignment.Left)).Spaced(0).Aligned(Alignment.Left).Grow();
        return Row(Icon(Icons.Display).Colored(Theme.Slate), name, setter.automatic, setter.slider).Named("Resolution");
    }

    private static StackLayout Setting(Sprite icon, string name, params Component[] controls) =>
        Row([Icon(icon).Colored(Theme.Slate), Body(name).Aligned(Alignment.Left).Grow(), .. controls]).Named(name);
}
