/*
 * Checks BinaryRecords in both directions against a byte layout spelled out by hand, so that
 * reader and writer cannot agree on a shared mistake. Reading the hex fixture must give known
 * values, and writing the same values must give the same bytes apart from the library name. Other
 * tests send a record through Write and then Read, or feed Read another record type or altered
 * bytes. Refusals must come back as null with one warning each, counted through LogCapture. Patch
 * makes most of the altered inputs by search and replace on the hex text of the fixture.
 */
using Engine.Logging;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class BinaryRecordsTests
{
    // A glass-bridge style save written by hand from the format's record layouts:
    // header, library "Assembly-CSharp", class record with 5 int32 and 1 bool members, values, end.
    private const string HandMadeGlassRecord =
        "00" + "01000000" + "ffffffff" + "01000000" + "00000000" +
        "0c" + "02000000" + "46" + "417373656d626c792d4353686172702c2056657273696f6e3d302e302e302e302c2043756c747572653d6e65757472616c2c205075626c69634b6579546f6b656e3d6e756c6c" +
        "05" + "01000000" + "20" + "456e67696e652e54657374732e53746f726167652e476c6173735265636f7264" + "06000000" +
        "13" + "636f756e7447726f756e645065724c6576656c" + "0e" + "636f756e744d617847726f756e64" +
        "10" + "636f756e74426f745065724c6576656c" + "0b" + "636f756e744d6178426f74" +
        "0c" + "63757272656e744c6576656c" + "0a" + "6973436f6e74726f6c31" +
        "000000000000" + "080808080801" + "02000000" +
        "02000000" + "07000000" + "02000000" + "07000000" + "05000000" + "00" +
        "0b";

    /// <summary>
    /// Decodes the hex anew on each access, so a test can slice its array without sharing it with
    /// another test.
    /// </summary>
    private static byte[] Fixture => Convert.FromHexString(HandMadeGlassRecord);

    [Fact]
    public void HandMadeFileIsRead()
    {
        var record = BinaryRecords.Read<GlassRecord>(Fixture)!;
        Assert.Equal((2, 7, 2, 7), (record.countGroundPerLevel, record.countMaxGround, record.countBotPerLevel, record.countMaxBot));
        Assert.Equal(5, record.currentLevel);
        Assert.False(record.isControl1);
    }

    [Fact]
    public void WriterOutputMatchesTheHandMadeLayout()
    {
        // The other four fields keep their initial values 2, 7, 2, 7, which are the ones in the
        // fixture; these two differ from their initial values and have to be set.
        var written = BinaryRecords.Write(new GlassRecord { currentLevel = 5, isControl1 = false });
        // Offset of the library name's length byte: 1 record type byte and 16 header bytes, then 1
        // type byte and a 4-byte id, which makes 22.
        var libraryStart = 1 + 16 + 1 + 4;
        var fixture = Fixture;
        // Same bytes apart from the library name, which names our own assembly.
        var fixtureAfterLibrary = fixture[(libraryStart + 1 + fixture[libraryStart])..];
        // Skips the length byte and the name it counts. In the fixture that byte is 0x46, or 70,
        // so the comparison goes on at 22 + 1 + 70 = 93, the type byte of the class record.
        var writtenAfterLibrary = written[(libraryStart + 1 + written[libraryStart])..];
        Assert.Equal(fixture[..libraryStart], written[..libraryStart]);
        Assert.Equal(fixtureAfterLibrary, writtenAfterLibrary);
    }

    [Fact]
    public void EveryMemberKindRoundTrips()
    {
        // notStored is set to 3, away from its initial 99, so the copy shows whether the value
        // travelled through the bytes.
        var source = new MixedRecord { name = "Ünï", count = -5, flag = true, speed = 1.25f, ratio = Math.PI, notStored = 3 };
        var copy = BinaryRecords.Read<MixedRecord>(BinaryRecords.Write(source))!;
        Assert.Equal(("Ünï", -5, true, 1.25f, Math.PI), (copy.name, copy.count, copy.flag, copy.speed, copy.ratio));
        Assert.Null(copy.missing);
        // 99 means that the 3 was not stored and that the field initialiser ran for the object
        // Read returned.
        Assert.Equal(99, copy.notStored);
    }

    [Fact]
    public void RecordOfAnotherTypeIsRefused()
    {
        using var log = new LogCapture();
        // OtherRecord has the same member names and types as GlassRecord, so here the class name
        // alone must cause the refusal. The next line tries the same pair the other way round.
        Assert.Null(BinaryRecords.Read<OtherRecord>(Fixture));
        Assert.Null(BinaryRecords.Read<GlassRecord>(BinaryRecords.Write(new OtherRecord())));
        Assert.Null(BinaryRecords.Read<GlassRecord>(BinaryRecords.Write(new MixedRecord())));
        Assert.Equal(3, log.Count(LogLevel.Warning));
    }

    public static TheoryData<string, byte[]> Tampered()
    {
        var data = new TheoryData<string, byte[]>();
        var good = Convert.FromHexString(HandMadeGlassRecord);
        // The cuts fall at different depths: 17 leaves just the header, 40 ends inside the library
        // name and 150 inside the first member name. The last two drop the end byte, with and
        // without the bool value before it.
        foreach (var cut in new[] { 1, 17, 40, 150, good.Length - 2, good.Length - 1 })
            data.Add("cut at " + cut, good[..cut]);
        // The new name has the same length, so the length bytes stay true and the name is the one
        // thing that differs.
        data.Add("member renamed", Patch(good, "currentLevel", "currentLevex"));
        // The six bytes are the members' type codes in order; this changes the fifth, which
        // belongs to currentLevel.
        data.Add("int member stored as int64", Patch(good, "080808080801", "080808080901"));
        data.Add("bool member stored as string", Patch(good, "080808080801", "080808080812"));
        data.Add("bad record type", Patch(good, "0501000000", "0701000000"));
        // The leading 6f7264 is the end of the class name and ties the match to the member count
        // behind it. The new count is little-endian 0x7fffffff, or 2147483647, far more members
        // than the bytes could hold.
        data.Add("huge member count", Patch(good, "6f726406000000", "6f7264ffffff7f"));
        data.Add("garbage", [0xde, 0xad, 0xbe, 0xef, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13]);
        // Has a header, a string record and the end byte, but no class record to fill a
        // GlassRecord from.
        data.Add("string root", Convert.FromHexString("0001000000ffffffff0100000000000000060100000003616263" + "0b"));
        data.Add("empty", []);
        return data;
    }

    [Theory]
    [MemberData(nameof(Tampered))]
    public void DamagedOrForeignBytesAreRefusedWithoutAnException(string kind, byte[] bytes)
    {
        using var log = new LogCapture();
        Assert.Null(BinaryRecords.Read<GlassRecord>(bytes));
        Assert.True(log.Count(LogLevel.Warning) == 1, kind);
    }

    /// <summary>
    /// Replaces each occurrence of find and returns new bytes. An argument made up wholly of hex
    /// digits is taken as hex, anything else as UTF-8 text, so a member name such as "face" would
    /// be misread as two bytes.
    /// </summary>
    private static byte[] Patch(byte[] bytes, string find, string replace)
    {
        var hex = Convert.ToHexString(bytes).ToLowerInvariant();
        var findHex = find.All(Uri.IsHexDigit) ? find : Convert.ToHexString(System.Text.Encoding.UTF8.GetBytes(find)).ToLowerInvariant();
        var replaceHex = replace.All(Uri.IsHexDigit) ? replace : Convert.ToHexString(System.Text.Encoding.UTF8.GetBytes(replace)).ToLowerInvariant();
        // Stops a case whose search text no longer occurs in the fixture, which would otherwise
        // pass on undamaged bytes.
        Assert.Contains(findHex, hex);
        return Convert.FromHexString(hex.Replace(findHex, replaceHex));
    }
}
