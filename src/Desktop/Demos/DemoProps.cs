/*
 * Creates ready-coloured primitives, text labels and a sun for the demo scenes. Each method makes
 * a new object, sets it up and returns the part that callers go on to change: the object itself,
 * its text or its light.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;

namespace Desktop.Demos;

/// <summary>Small builders the demo scenes share.</summary>
internal static class DemoProps
{
    public static GameObject Shape(PrimitiveShape shape, Vector3 pos, Vector3 scale, string color, string? name = null)
    {
        var go = GameObject.CreatePrimitive(shape, name);
        go.Transform.Position = pos;
        go.Transform.LocalScale = scale;
        go.GetComponent<MeshRenderer>()!.Material.Color = Color.FromHex(color);
        return go;
    }

    /// <summary>
    /// The position is relative to the parent, so a label set above a character's origin follows it
    /// as it moves. The returned text can be changed later.
    /// </summary>
    public static TextMesh Label(Transform parent, Vector3 local, string text, float size, string color = "#ffffff")
    {
        var go = new GameObject("label", parent);
        go.Transform.LocalPosition = local;
        var t = go.AddComponent<TextMesh>();
        t.Text = text;
        t.CharacterSize = size;
        t.Color = Color.FromHex(color);
        return t;
    }

    public static Light Sun(Vector3 euler, float intensity = 1f)
    {
        var sun = new GameObject("Sun");
        var l = sun.AddComponent<Light>();
        l.Intensity = intensity;
        l.Color = Color.FromHex("#fff4e0");
        sun.Transform.EulerAngles = euler;
        return l;
    }
}
