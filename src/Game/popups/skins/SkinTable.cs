/*
 * Holds the appearance of each skin in one fixed array, where the position of a row is the skin
 * id. Get looks up a row and falls back to the first one for an id that has none, while IsValid
 * lets a caller test an id beforehand without a log line. SkinPortraits takes the colours and
 * styles it paints from here. The array is filled once, when the class is initialised, and nothing
 * in the class changes it afterwards.
 */
using Engine.Characters;
using Engine.Logging;
using Engine.Mathematics;

namespace Game.Popups.Skins;

/// <summary>The looks of the 28 skins, by skin id 0..27, that the humanoid puts on.</summary>
public static class SkinTable
{
    /// <summary>
    /// These four shared colours must stay above Looks. Static fields are initialised in the order
    /// they are written, so a colour placed below the table would still hold its default value when
    /// the rows copy it.
    /// </summary>
    private static readonly Color Peach = C("#ffd6b8");
    private static readonly Color Tan = C("#e8a87c");
    private static readonly Color White = C("#ffffff");
    private static readonly Color Ink = C("#2b2b3a");

    /// <summary>
    /// The order of the rows is fixed by SkinName: row 9 is Shark, as SkinName.shark is 9. A row
    /// inserted in the middle would give every later skin the look of its neighbour, so a new one
    /// belongs at the end, together with a new enum value. A pattern and a hat are each followed by
    /// their colour, which SkinPortraits ignores for Plain and None.
    /// </summary>
    private static readonly SkinLook[] Looks =
    [
        new("Classic", Peach, C("#3aa7ff"), C("#2b4a8a"), White, Peach, ShirtPattern.Plain, White, HatStyle.None, White),
        new("Glissa", Peach, C("#ff7eb6"), C("#ffffff"), C("#ff4f9a"), Peach, ShirtPattern.Dots, White, HatStyle.Bow, C("#ff4f9a")),
        new("Burlow", C("#b07a52"), C("#8a5a3b"), C("#6b442c"), C("#3d2a1e"), C("#b07a52"), ShirtPattern.Plain, White, HatStyle.BearEars, C("#8a5a3b")),
        new("Krell", C("#8fe36b"), C("#6c4bd8"), C("#3b2a8a"), C("#ffd23f"), C("#8fe36b"), ShirtPattern.Zigzag, C("#ffd23f"), HatStyle.Antenna, C("#8fe36b")),
        new("Pipkin", Peach, C("#ff8a3d"), C("#3a5bd8"), C("#ffffff"), Peach, ShirtPattern.Stripes, C("#ffd0a8"), HatStyle.Beanie, C("#ff5a3d")),
        new("Spindle", Tan, C("#9b5cff"), C("#2b2b3a"), C("#2b2b3a"), White, ShirtPattern.Stripes, C("#d9c2ff"), HatStyle.TopHat, C("#2b2b3a")),
        new("Corvin", Tan, C("#2b2b3a"), C("#2b2b3a"), C("#d8323c"), C("#2b2b3a"), ShirtPattern.Plain, White, HatStyle.Mask, C("#d8323c")),
        new("Mystor", Peach, C("#3b4bd8"), C("#2a2f8a"), C("#ffd23f"), Peach, ShirtPattern.Dots, C("#ffd23f"), HatStyle.Wizard, C("#3b4bd8")),
        new("Grinley", Peach, C("#ffd23f"), C("#3aa7ff"), C("#ff5a5a"), Peach, ShirtPattern.Checks, C("#ff9f1c"), HatStyle.Cap, C("#ff5a5a")),
        new("Shark", C("#c9d6e3"), C("#5b7fa6"), C("#3f5b7a"), C("#ffffff"), C("#c9d6e3"), ShirtPattern.Plain, White, HatStyle.Fin, C("#5b7fa6")),
        new("Minion", C("#ffe14d"), C("#ffe14d"), C("#3a6fd8"), Ink, Ink, ShirtPattern.Plain, White, HatStyle.Goggles, C("#9aa3ad")),
        new("Vorndoll", Peach, C("#ff9f1c"), C("#ffd23f"), C("#6b442c"), Peach, ShirtPattern.Plain, White, HatStyle.Buns, C("#2b2b3a")),
        new("Tarvex", C("#b8c4d0"), C("#8d9aa8"), C("#5d6873"), C("#3d4650"), C("#b8c4d0"), ShirtPattern.Checks, C("#6fd8ff"), HatStyle.Antenna, C("#ff5a5a")),
        new("Duelist", Peach, White, White, Ink, White, ShirtPattern.Stripes, C("#ff3b5c"), HatStyle.Fedora, C("#ff3b5c")),
        new("Cowboy", Tan, C("#d8323c"), C("#3a5bd8"), C("#6b442c"), Tan, ShirtPattern.Checks, C("#ffe0d0"), HatStyle.WideBrim, C("#a86a3d")),
        new("Police", Peach, C("#2f5fd8"), C("#1f2f6b"), Ink, Peach, ShirtPattern.Plain, White, HatStyle.PeakedCap, C("#1f2f6b")),
        new("Mafia", Peach, C("#2b2b3a"), C("#2b2b3a"), Ink, White, ShirtPattern.Stripes, C("#6b6b80"), HatStyle.Fedora, C("#2b2b3a")),
        new("Astronaut", Peach, White, White, C("#9aa3ad"), C("#dfe6ee"), ShirtPattern.Plain, White, HatStyle.Helmet, C("#bfe9ff")),
        new("Tracksuit", Peach, C("#1fa37a"), C("#1fa37a"), White, Peach, ShirtPattern.Stripes, White, HatStyle.None, White),
        new("Hopsie", Peach, C("#ffb3d1"), C("#ffffff"), C("#ff7eb6"), White, ShirtPattern.Dots, White, HatStyle.BunnyEars, C("#ffffff")),
        new("Bramble", Tan, C("#5cbf3a"), C("#6b442c"), C("#3d2a1e"), Tan, ShirtPattern.Zigzag, C("#a8e063"), HatStyle.Leaves, C("#3fa535")),
        new("Pollet", C("#fff3b0"), C("#ffe14d"), C("#ff9f1c"), C("#ff9f1c"), C("#fff3b0"), ShirtPattern.Plain, White, HatStyle.Comb, C("#ff3b3b")),
        new("Redmask", Peach, C("#ff3b6b"), C("#ff3b6b"), Ink, Ink, ShirtPattern.Plain, White, HatStyle.Mask, Ink),
        new("Mottle", Tan, C("#6b8f3a"), C("#5a4a2e"), C("#3d2a1e"), Tan, ShirtPattern.Dots, C("#a88a4a"), HatStyle.Cap, C("#4a6b2a")),
        new("Sunder", Peach, Ink, Ink, C("#ffd23f"), Peach, ShirtPattern.Zigzag, C("#ffd23f"), HatStyle.Horns, C("#ffd23f")),
        new("Hornet", C("#ffe14d"), C("#ffd23f"), Ink, Ink, Ink, ShirtPattern.Stripes, Ink, HatStyle.Antenna, Ink),
        new("Jangle", Peach, C("#ff5a5a"), C("#3a5bd8"), C("#ffd23f"), Peach, ShirtPattern.Checks, C("#ffd23f"), HatStyle.Jester, C("#9b5cff")),
        new("Wandling", Peach, C("#7b3fd8"), C("#4a2a8a"), C("#ffd23f"), White, ShirtPattern.Dots, C("#ffd23f"), HatStyle.Crown, C("#ffcf3f")),
    ];

    /// <summary>
    /// Taken from the array, so it follows the table when rows are added.
    /// </summary>
    public static int Count => Looks.Length;

    /// <summary>The look of an id; the first look, with a log line, for an id outside 0..27.</summary>
    public static SkinLook Get(int id)
    {
        // The cast to uint turns a negative id into a very large number, so one comparison checks
        // both ends: -1 becomes 4294967295 and fails, 27 passes and 28 fails.
        if ((uint)id < (uint)Looks.Length) return Looks[id];
        Log.Warning("No skin " + id + "; skin 0 used");
        // Falling back to a real look means a caller still gets something to draw for an unknown
        // id, such as one from a newer table.
        return Looks[0];
    }

    /// <summary>
    /// Makes the same test as Get but stays silent, for callers that choose their own fallback, as
    /// SkinPortraits.Register does.
    /// </summary>
    public static bool IsValid(int id) => (uint)id < (uint)Looks.Length;

    /// <summary>
    /// Keeps the rows short. It runs while the static fields are set up, so the hex strings are
    /// parsed once and not on each Get.
    /// </summary>
    private static Color C(string hex) => Color.FromHex(hex);
}
