namespace Pilamo.Store;

/// <summary>The parts of one entry's view; any that its template lacks is null.</summary>
public sealed record GuiData(Label? name, RectTransform? nextPointer, Button? actionButton, VectorImage? image);
