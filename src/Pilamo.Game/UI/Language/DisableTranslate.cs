namespace Pilamo;

/// <summary>Makes the label on its object show whatever it is handed, untranslated.</summary>
public sealed class DisableTranslate : Component;
