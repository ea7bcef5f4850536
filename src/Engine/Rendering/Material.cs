/*
 * Stores a surface's drawing settings as properties and also lets them be read and written by
 * shader name. The named setters and getters send known names to the properties and keep other
 * names in dictionaries, so a value has one home whichever way it is reached. SetMode writes the
 * blending properties together, and IsTransparent and EffectiveQueue are worked out from them on
 * each read.
 */
using Engine.Mathematics;
using Engine.Tweening;

namespace Engine.Rendering;

/// <summary>
/// How a surface looks: colour, texture, metallic shine, emission, blending and draw order.
/// Named shader values ("_Color", "_Metallic", "_SrcBlend", "_DstBlend", "_ZWrite", "_EmissionColor") map onto the properties;
/// other names are kept for whoever reads them.
/// </summary>
public sealed class Material : IColorTarget
{
    /// <summary>
    /// These three stay null until the first write, so readers must treat null as empty.
    /// </summary>
    private Dictionary<string, float>? floats;
    private Dictionary<string, Color>? colors;
    private HashSet<string>? keywords;

    public Material(string name = "Material") => Name = name;

    public Material(string name, Color color) : this(name) => Color = color;

    public string Name { get; set; }

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>0 is matte, 1 shines like metal.</summary>
    public float Metallic { get; set; }

    /// <summary>Light the surface gives off by itself; black for none.</summary>
    public Color Emission { get; set; } = Color.Black;

    public BlendFactor SrcBlend { get; set; } = BlendFactor.One;

    public BlendFactor DstBlend { get; set; } = BlendFactor.Zero;

    public bool ZWrite { get; set; } = true;

    /// <summary>Draw order; <see cref="RenderQueues.FromShader"/> (-1) takes 2000, or 3000 for a blended material.</summary>
    public int RenderQueue { get; set; } = RenderQueues.FromShader;

    /// <summary>The surface blends with what is behind it.</summary>
    public bool IsTransparent => DstBlend != BlendFactor.Zero || RenderQueue >= RenderQueues.Transparent;

    /// <summary>
    /// An explicit queue of 0 or more wins. With a negative one the blend factor decides: DstBlend
    /// Zero gives the Geometry queue, anything else the Transparent one.
    /// </summary>
    public int EffectiveQueue => RenderQueue >= 0 ? RenderQueue : IsTransparent ? RenderQueues.Transparent : RenderQueues.Geometry;

    /// <summary>Sets the blend factors, depth writing and queue for a ready-made mode.</summary>
    public void SetMode(MaterialMode mode)
    {
        switch (mode)
        {
            case MaterialMode.Opaque:
                SrcBlend = BlendFactor.One; DstBlend = BlendFactor.Zero; ZWrite = true; RenderQueue = RenderQueues.FromShader;
                break;
            case MaterialMode.Transparent:
                SrcBlend = BlendFactor.SrcAlpha; DstBlend = BlendFactor.OneMinusSrcAlpha; ZWrite = false; RenderQueue = RenderQueues.Transparent;
                break;
            case MaterialMode.Premultiplied:
                SrcBlend = BlendFactor.One; DstBlend = BlendFactor.OneMinusSrcAlpha; ZWrite = false; RenderQueue = RenderQueues.Transparent;
                break;
            // Any remaining mode adds its alpha-weighted colour to what is already drawn, as the
            // destination factor is One.
            default:
                SrcBlend = BlendFactor.SrcAlpha; DstBlend = BlendFactor.One; ZWrite = false; RenderQueue = RenderQueues.Transparent;
                break;
        }
    }

    public void SetInt(string name, int value)
    {
        switch (name)
        {
            case "_SrcBlend": SrcBlend = ToFactor(name, value); break;
            case "_DstBlend": DstBlend = ToFactor(name, value); break;
            case "_ZWrite": ZWrite = value != 0; break;
            // Other names go through SetFloat, so "_Metallic" reaches its property and unknown
            // names are stored as floats. SetFloat sends back just the three names handled above,
            // so the two calls cannot loop.
            default: SetFloat(name, value); break;
        }
    }

    /// <summary>
    /// Stored floats are cut towards zero: 0.9 reads as 0.
    /// </summary>
    public int GetInt(string name) => name switch
    {
        "_SrcBlend" => (int)SrcBlend,
        "_DstBlend" => (int)DstBlend,
        "_ZWrite" => ZWrite ? 1 : 0,
        _ => (int)GetFloat(name),
    };

    /// <summary>
    /// The names held as integers lose their fraction, so "_ZWrite" set to 0.5 becomes 0 and turns
    /// depth writing off.
    /// </summary>
    public void SetFloat(string name, float value)
    {
        if (name == "_Metallic") Metallic = value;
        else if (name is "_SrcBlend" or "_DstBlend" or "_ZWrite") SetInt(name, (int)value);
        else (floats ??= new())[name] = value;
    }

    /// <summary>
    /// A name that was not set reads as 0, the same as one set to 0.
    /// </summary>
    public float GetFloat(string name)
    {
        if (name == "_Metallic") return Metallic;
        if (name is "_SrcBlend" or "_DstBlend" or "_ZWrite") return GetInt(name);
        return floats != null && floats.TryGetValue(name, out var v) ? v : 0f;
    }

    public void SetColor(string name, Color value)
    {
        if (name == "_Color") Color = value;
        else if (name == "_EmissionColor") Emission = value;
        else (colors ??= new())[name] = value;
    }

    /// <summary>
    /// A name that was not set reads as black.
    /// </summary>
    public Color GetColor(string name)
    {
        if (name == "_Color") return Color;
        if (name == "_EmissionColor") return Emission;
        return colors != null && colors.TryGetValue(name, out var v) ? v : Color.Black;
    }

    /// <summary>
    /// Keywords form a set, so enabling one twice still takes a single disable to remove it.
    /// </summary>
    public void EnableKeyword(string keyword) => (keywords ??= new()).Add(keyword);

    public void DisableKeyword(string keyword) => keywords?.Remove(keyword);

    public bool IsKeywordEnabled(string keyword) => keywords?.Contains(keyword) == true;

    /// <summary>A copy that can be changed without touching the original.</summary>
    public Material Clone()
    {
        // The memberwise copy shares references, so the collections are duplicated below;
        // otherwise a named value set on the clone would show up in this material. The Texture
        // stays shared.
        var m = (Material)MemberwiseClone();
        m.floats = floats == null ? null : new Dictionary<string, float>(floats);
        m.colors = colors == null ? null : new Dictionary<string, Color>(colors);
        m.keywords = keywords == null ? null : new HashSet<string>(keywords);
        return m;
    }

    /// <summary>
    /// Accepts 0 to 10; a value such as 11 logs a warning and gives One instead of throwing.
    /// </summary>
    private BlendFactor ToFactor(string name, int value)
    {
        if (value is >= 0 and <= 10) return (BlendFactor)value;
        Logging.Log.Warning("Material '" + Name + "': blend factor " + value + " for " + name + " is unknown; One used");
        return BlendFactor.One;
    }

    /// <summary>
    /// One shared, mutable instance: a change to it reaches every holder, so Clone it before
    /// altering it for a single object.
    /// </summary>
    public static Material Default { get; } = new("Default", new Color(0.85f, 0.85f, 0.85f));
}
