/*
 * Pairs each of three override values with a flag that says whether it counts. MeshRenderer owns a
 * block, fills it through CopyFrom, and reads a value only while its flag is set, else the
 * material's.
 */
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>Shader values for one renderer that override its material's ("_Color", "_Metallic", "_EmissionColor").</summary>
public sealed class MaterialPropertyBlock
{
    internal bool HasColor, HasMetallic, HasEmission;
    internal Color ColorValue, EmissionValue;
    internal float MetallicValue;

    public bool IsEmpty => !HasColor && !HasMetallic && !HasEmission;

    public void SetColor(string name, Color value)
    {
        if (name == "_Color") { HasColor = true; ColorValue = value; }
        else if (name == "_EmissionColor") { HasEmission = true; EmissionValue = value; }
        else Logging.Log.Warning("Property block: colour '" + name + "' is not a per-renderer value; ignored");
    }

    public void SetFloat(string name, float value)
    {
        if (name == "_Metallic") { HasMetallic = true; MetallicValue = value; }
        else Logging.Log.Warning("Property block: value '" + name + "' is not a per-renderer value; ignored");
    }

    /// <summary>
    /// Lowers the flags only; old values stay behind but go unread, since MeshRenderer tests the
    /// flag first.
    /// </summary>
    public void Clear() => HasColor = HasMetallic = HasEmission = false;

    /// <summary>
    /// Copies flags along with values, so an override missing in the other block is switched off
    /// here, not merged.
    /// </summary>
    internal void CopyFrom(MaterialPropertyBlock other)
    {
        HasColor = other.HasColor; ColorValue = other.ColorValue;
        HasMetallic = other.HasMetallic; MetallicValue = other.MetallicValue;
        HasEmission = other.HasEmission; EmissionValue = other.EmissionValue;
    }
}
