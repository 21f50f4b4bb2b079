namespace Pilamo.Play.Tests;

/// <summary>A test that needs a virtual screen or signals.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = SkipReason;

    public static string? SkipReason => OperatingSystem.IsLinux() ? null : "Needs Linux.";
}

/// <summary>A table of cases that need a virtual screen or signals.</summary>
internal sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = LinuxFactAttribute.SkipReason;
}
