/*
 * Pins down the JSON that JsonFields makes from an object's public instance fields and what it
 * accepts when reading. Everything holds a field of each supported kind with a telling initial
 * value, and the first test compares its whole output with a literal. The reading tests build on
 * that: text goes out and back, absent keys leave initial values alone, and unreadable text gives
 * null with one warning.
 */
using Engine.Logging;
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class JsonFieldsTests
{
    public enum Mood { Calm, Angry, Happy }

    public class BaseRecord
    {
        public int baseFirst = 1;
    }

    public sealed class Nested
    {
        public int id;
        public string name = "";
        public bool isUnlock;
    }

    /// <summary>
    /// The order and initial values of these fields are repeated in the expected JSON literal, so a
    /// change here needs the same change there.
    /// </summary>
    public sealed class Everything : BaseRecord
    {
        public static int Ignored = 5;
        public bool isNew = true;
        public int level = -3;
        /// <summary>
        /// This is 2^53 + 1, which a double can't hold; a detour through double would turn the
        /// final 3 into a 2.
        /// </summary>
        public long big = 9007199254740993;
        public float speed = 0.5f;
        public double ratio = 0.1;
        public string title = "a \"b\" é";
        public string? unset;
        public Mood mood = Mood.Happy;
        public int[] ids = [-1, 1, 1];
        public int[]? noIds;
        public List<int> owned = [9, 10];
        public List<int>? noList;
        public Nested one = new() { id = 2, name = "x" };
        public Nested? noNested;
        public Nested[] many = [new() { id = 0, isUnlock = true }];
        public Nested[]? noMany;
        public int Property { get; set; } = 42;
        private int hidden = 7;

        public int Hidden => hidden;
    }

    [Fact]
    public void WritesEveryFieldKindCompactInDeclarationOrder()
    {
        // The inherited field comes first. Nulls are not written as null: a string becomes "", a
        // list or array [], and a nested object one with its initial values. The enum is written
        // as its number, so Happy gives 2.
        var json = JsonFields.ToJson(new Everything());
        Assert.Equal(
            "{\"baseFirst\":1,\"isNew\":true,\"level\":-3,\"big\":9007199254740993,\"speed\":0.5,\"ratio\":0.1," +
            "\"title\":\"a \\\"b\\\" é\",\"unset\":\"\",\"mood\":2,\"ids\":[-1,1,1],\"noIds\":[]," +
            "\"owned\":[9,10],\"noList\":[],\"one\":{\"id\":2,\"name\":\"x\",\"isUnlock\":false}," +
            "\"noNested\":{\"id\":0,\"name\":\"\",\"isUnlock\":false},\"many\":[{\"id\":0,\"name\":\"\",\"isUnlock\":true}],\"noMany\":[]}",
            json);
    }

    [Fact]
    public void ReadsBackWhatItWrote()
    {
        var source = new Everything { level = 12, title = "t", mood = Mood.Angry, ids = [4], owned = [], one = new() { id = 8 } };
        var copy = JsonFields.FromJson<Everything>(JsonFields.ToJson(source))!;
        // Comparing text instead of fields allows for nulls that come back as empty values, since
        // both write the same JSON. It also shows that the empty owned list replaced the initial 9
        // and 10.
        Assert.Equal(JsonFields.ToJson(source), JsonFields.ToJson(copy));
        Assert.Equal(Mood.Angry, copy.mood);
        Assert.Equal([4], copy.ids);
        Assert.Equal(8, copy.one.id);
    }

    [Fact]
    public void MissingKeysKeepTheConstructorValuesAndUnknownKeysAreIgnored()
    {
        // "Property" names a real property, yet it must be skipped like an unknown key, so its
        // value stays 42.
        var copy = JsonFields.FromJson<Everything>("{\"level\":5,\"notAField\":[1,{\"a\":2}],\"Property\":1}")!;
        Assert.Equal(5, copy.level);
        Assert.True(copy.isNew);
        Assert.Equal([-1, 1, 1], copy.ids);
        Assert.Equal("x", copy.one.name);
        Assert.Equal(42, copy.Property);
    }

    /// <summary>
    /// Covers empty text, text cut short, a value of the wrong kind and a root that is not an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"level\":")]
    [InlineData("{\"level\":\"five\"}")]
    [InlineData("[1,2]")]
    public void UnreadableTextGivesNullAndALogLine(string json)
    {
        using var log = new LogCapture();
        Assert.Null(JsonFields.FromJson<Everything>(json));
        Assert.Equal(1, log.Count(LogLevel.Warning));
    }
}
