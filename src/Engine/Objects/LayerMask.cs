/*
 * Packs a set of layers into one int, bit n for layer n, and keeps a table of 32 layer names
 * shared by the whole process. The static constructor fills the table through ResetNames, so the
 * engine's names are there before first use. GetMask turns names into bits through NameToLayer,
 * and the implicit conversions let a mask pass as a plain int.
 */
namespace Engine.Objects;

/// <summary>Named layers (0..31) and masks made of them.</summary>
public struct LayerMask : IEquatable<LayerMask>
{
    private static readonly string?[] Names = new string?[32];

    static LayerMask() => ResetNames();

    public int Value;

    public LayerMask(int value) { Value = value; }

    public static LayerMask Everything => new(~0);
    public static LayerMask Nothing => new(0);

    /// <summary>
    /// The range check matters because C# uses only the low five bits of the shift count: 1
    /// &lt;&lt; 32 is 1, so layer 32 would otherwise read as layer 0.
    /// </summary>
    public readonly bool Contains(int layer) => layer >= 0 && layer < 32 && (Value & (1 << layer)) != 0;

    public static implicit operator int(LayerMask m) => m.Value;
    public static implicit operator LayerMask(int v) => new(v);

    /// <summary>Names a layer; the engine's own are Default 0, TransparentFX 1, Ignore Raycast 2, Water 4, UI 5.</summary>
    public static void SetName(int layer, string name)
    {
        if (layer is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(layer));
        Names[layer] = name;
    }

    public static void ResetNames()
    {
        Array.Clear(Names);
        Names[0] = "Default"; Names[1] = "TransparentFX"; Names[2] = "Ignore Raycast"; Names[4] = "Water"; Names[5] = "UI";
    }

    /// <summary>Layer number of a name, or -1.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] ?? "" : "";

    /// <summary>A mask of the named layers; unknown names are skipped.</summary>
    public static LayerMask GetMask(params string[] names)
    {
        // With the engine's names, "Default" and "Water" give 1 | 16 = 17; an empty list gives 0.
        var v = 0;
        foreach (var n in names)
        {
            var l = NameToLayer(n);
            if (l >= 0) v |= 1 << l;
        }
        return new LayerMask(v);
    }

    public readonly bool Equals(LayerMask o) => Value == o.Value;
    public override readonly bool Equals(object? obj) => obj is LayerMask m && Equals(m);
    public override readonly int GetHashCode() => Value;
    public static bool operator ==(LayerMask a, LayerMask b) => a.Value == b.Value;
    public static bool operator !=(LayerMask a, LayerMask b) => a.Value != b.Value;
}
