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

/// <summary>A test of drawing on the processor with its wide instructions, which the virtual screen's device does where it has them.</summary>
internal sealed class WideProcessorFactAttribute : FactAttribute
{
    public WideProcessorFactAttribute() => Skip = SkipReason;

    public static string? SkipReason =>
        LinuxFactAttribute.SkipReason ?? (System.Runtime.Intrinsics.X86.Avx2.IsSupported ? null : "Needs a processor with AVX2.");
}

/// <summary>A table of cases of drawing on the processor with its wide instructions.</summary>
internal sealed class WideProcessorTheoryAttribute : TheoryAttribute
{
    public WideProcessorTheoryAttribute() => Skip = WideProcessorFactAttribute.SkipReason;
}
