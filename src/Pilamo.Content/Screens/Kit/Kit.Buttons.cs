namespace Pilamo.Content;

public static partial class Kit
{
    private const float IconButtonGlyph = 28;

    /// <summary>A button as wide as its label, which is also its object's name.</summary>
    public static Button Button(string label, Action? onClick = null) => TextButton(label, onClick, ButtonLabel(label));

    public static Button Button(Sprite icon, string label, Action? onClick = null) =>
        TextButton(label, onClick, Icon(icon), ButtonLabel(label));

    /// <summary>A round button. Its name says what it does.</summary>
    public static Button IconButton(Sprite icon, string name, Action? onClick = null) =>
        RaisedButton(name, onClick, Image.Round, Icon(icon, IconButtonGlyph))
            .Size(Theme.ControlHeight - ButtonLook.Depth, Theme.ControlHeight);

    /// <summary>Makes any widget a button. Every button of the kit is made here, so what they all do on a click belongs here.</summary>
    public static Button Clickable(Graphic area, Action? onClick = null)
    {
        area.RaycastTarget = true;
        var button = area.Object.Add(new Button());
        area.Object.Add(new SoundEffectButton { soundKey = SoundEffects.ClickSound, soundKeyDisabled = SoundEffects.RefusalSound });
        if (onClick is not null) button.Clicked.Wire(onClick);
        return button;
    }

    private static Label ButtonLabel(string label) => Line(label, Fonts.Bold, Theme.ButtonSize);

    private static Button TextButton(string label, Action? onClick, params Graphic[] content)
    {
        var button = RaisedButton(label, onClick, Theme.ControlRadius, content);
        button.Require<ButtonLook>().Face.Require<StackLayout>().Padded(Theme.Margin, 0);
        return button;
    }

    /// <summary>The face moves inside a frame that stays put, so that a press never slips off the button.</summary>
    private static Button RaisedButton(string name, Action? onClick, float radius, params Graphic[] content)
    {
        var face = Ornament("Face", Theme.Cloud, radius).Grow();
        Stack(face, Axis.Horizontal).Spaced(Theme.Step).Holding(content);

        var button = Clickable(TouchArea(name), onClick);
        var frame = Stack(button, Axis.Horizontal).Stretched().Height(Theme.ControlHeight).Holding(face);
        var fade = face.Object.Add(new CanvasGroup());
        button.Object.Add(new ButtonLook { Button = button, Frame = frame, Face = face, Fade = fade, Content = content });
        return button.Colored(Theme.Cloud);
    }
}
