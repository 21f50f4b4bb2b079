using System.Text;

namespace Orvane.Services;

/// <summary>What a request brought. A failed one has an error and no bytes.</summary>
public sealed record WebAnswer(byte[] Bytes, string? Error = null)
{
    /// <summary>The answer came, but was longer than the request takes.</summary>
    public bool TooLarge { get; init; }

    private const char ByteOrderMark = '\uFEFF';

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart(ByteOrderMark);
}
