namespace Orvane.Desktop;

/// <summary>Where a window stands on the desktop and how large it is, in the desktop's units, and whether it fills it.</summary>
public readonly record struct WindowPlace(int X, int Y, int Width, int Height, bool Maximized);
