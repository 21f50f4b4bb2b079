namespace Pilamo.Confirmator;

/// <summary>One request for the dialog. Without a cancel callback it has a single button.</summary>
public readonly record struct Confirmation(
    string header, string text, string? _cancelText, string? _confrimText, Action? successCallback, Action? cancelCallback)
{
    public string cancelText => _cancelText ?? "";

    public string confirmText => _confrimText ?? "";
}
