using System.IO.Hashing;
using System.Text;

namespace Orvane.Engine;

/// <summary>The one hash for parameters, states and texts. It is stored and sent, so it must never change.</summary>
public static class NameHash
{
    private const int LongestOnStack = 128;

    /// <summary>The CRC-32 of the text's UTF-8 bytes, read as a signed number.</summary>
    public static int Of(ReadOnlySpan<char> text)
    {
        var size = Encoding.UTF8.GetByteCount(text);
        var bytes = size <= LongestOnStack ? stackalloc byte[size] : new byte[size];
        Encoding.UTF8.GetBytes(text, bytes);
        return unchecked((int)Crc32.HashToUInt32(bytes));
    }
}
