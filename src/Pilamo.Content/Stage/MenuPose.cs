namespace Pilamo.Content;

/// <summary>The poses of the menu's camera, as indexes for <see cref="MenuCameraPositioner.setCamera"/>.</summary>
public enum MenuPose
{
    Home,
    Towers,
    Tricks,
    Head,
    Top,
    Legs,
    Shoes,
    Store,
}
