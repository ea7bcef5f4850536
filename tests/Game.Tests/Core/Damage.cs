using System.Text;

namespace Game.Tests.Core;

/// <summary>The ways a hostile disk damages a saved file, each applied in place of a good file's bytes.</summary>
public static class Damage
{
    public static readonly string[] TextKinds =
        ["empty", "half", "random bytes", "100 MB", "zeros", "one invalid UTF-8 byte", "a folder", "not JSON", "a JSON array", "BOM", "UTF-16", "UTF-16 without BOM"];

    public static readonly string[] BinaryKinds = ["empty", "half", "random bytes", "100 MB", "zeros", "a folder", "BOM", "trailing bytes"];

    /// <summary>Damage that a reader can undo: the file is still the same text.</summary>
    public static bool Readable(string kind) => kind is "BOM" or "UTF-16" or "UTF-16 without BOM";

    /// <summary>Puts the damaged form of <paramref name="good"/> at <paramref name="path"/>.</summary>
    public static void Apply(string kind, string path, byte[] good)
    {
        File.Delete(path);
        switch (kind)
        {
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                return;
            case "100 MB":
                using (var big = File.Create(path)) big.SetLength(100L * 1024 * 1024);
                return;
        }
        File.WriteAllBytes(path, kind switch
        {
            "empty" => [],
            "half" => good[..(good.Length / 2)],
            "random bytes" => RandomBytes(),
            "zeros" => new byte[4096],
            "one invalid UTF-8 byte" => WithInvalidByte(good),
            "not JSON" => "saved progress"u8.ToArray(),
            "a JSON array" => "[1,2,3]"u8.ToArray(),
            "BOM" => [0xEF, 0xBB, 0xBF, .. good],
            "UTF-16" => [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes(Encoding.UTF8.GetString(good))],
            "UTF-16 without BOM" => Encoding.Unicode.GetBytes(Encoding.UTF8.GetString(good)),
            "trailing bytes" => [.. good, 0, 0, 0, 0],
            _ => throw new ArgumentException("unknown damage " + kind),
        });
    }

    /// <summary>The entries kept aside beside <paramref name="path"/> (files or folders).</summary>
    public static string[] KeptAside(string path) =>
        Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + "*.unreadable-*");

    private static byte[] RandomBytes()
    {
        var bytes = new byte[512];
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    /// <summary>The first letter inside a quoted text replaced by 0xFF, so the file is still well-formed JSON but not UTF-8.</summary>
    private static byte[] WithInvalidByte(byte[] good)
    {
        var copy = (byte[])good.Clone();
        copy[Array.IndexOf(copy, (byte)'"') + 1] = 0xFF;
        return copy;
    }
}
