using System.Text;

namespace Orvane.Services;

/// <summary>What a request brought. A failed one has an error and no bytes.</summary>
public sealed record WebAnswer(byte[] Bytes, string? Error = null)
{
    private const char ByteOrderMark = '\uFEFF';

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart(ByteOrderMark);
}
