using System.Text.RegularExpressions;

namespace Orvane.Engine;

/// <summary>
/// GLSL 3.30 text and the state it draws with. The one text is compiled twice, with VERTEX and with FRAGMENT defined.
/// A uniform takes its value from the material, else from <see cref="Globals"/>, else from its initialiser.
/// </summary>
public sealed partial class Shader : Asset
{
    /// <param name="source">The text, without a version line.</param>
    /// <param name="readInclude">Gives the text for each <c>#include "name"</c>; a file is included once.</param>
    public Shader(string source, Func<string, string>? readInclude = null) =>
        Source = readInclude is null ? source : Expand(source, readInclude, []);

    /// <summary>Values that every shader sees.</summary>
    public static ShaderValues Globals => World.Current.Graphics.Globals;

    public string Source { get; }

    public int Queue { get; init; } = RenderQueue.Opaque;

    public BlendMode Blend { get; init; } = BlendMode.Opaque;

    public CullMode Cull { get; init; } = CullMode.Back;

    public bool DepthTest { get; init; } = true;

    public bool DepthWrite { get; init; } = true;

    /// <summary>
    /// Values, such as a clock, by which the shader's picture drifts too slowly for the eye to follow from frame to frame.
    /// A kept picture of it need follow them only a few times a second.
    /// </summary>
    public IReadOnlyList<ShaderProperty> Drifts { get; init; } = [];

    /// <summary>
    /// Of the <see cref="Drifts"/>, those that move the picture by no more than a few pixels a second, such as a clock by
    /// which clouds sail: a kept picture follows these half as often as the rest.
    /// </summary>
    public IReadOnlyList<ShaderProperty> SlowDrifts { get; init; } = [];

    private static string Expand(string source, Func<string, string> read, HashSet<string> seen) =>
        IncludeLine().Replace(source, line => seen.Add(line.Groups[1].Value) ? Expand(read(line.Groups[1].Value), read, seen) : "");

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex IncludeLine();
}
