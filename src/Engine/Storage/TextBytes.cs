using System.Text;

namespace Engine.Storage;

/// <summary>Text files as people and tools leave them: UTF-8 with or without a BOM, or UTF-16 (with a BOM or plainly so).</summary>
public static class TextBytes
{
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);
    private static readonly UnicodeEncoding StrictUtf16Le = new(false, false, throwOnInvalidBytes: true);
    private static readonly UnicodeEncoding StrictUtf16Be = new(true, false, throwOnInvalidBytes: true);

    /// <summary>The text of <paramref name="bytes"/>; throws <see cref="DecoderFallbackException"/> on bytes that are no text.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) return StrictUtf8.GetString(bytes[3..]);
        if (bytes.StartsWith((ReadOnlySpan<byte>)[0xFF, 0xFE])) return StrictUtf16Le.GetString(bytes[2..]);
        if (bytes.StartsWith((ReadOnlySpan<byte>)[0xFE, 0xFF])) return StrictUtf16Be.GetString(bytes[2..]);
        if (bytes.Length >= 2 && bytes.Length % 2 == 0)
        {
            if (bytes[0] != 0 && bytes[1] == 0) return StrictUtf16Le.GetString(bytes);
            if (bytes[0] == 0 && bytes[1] != 0) return StrictUtf16Be.GetString(bytes);
        }
        return StrictUtf8.GetString(bytes);
    }
}
