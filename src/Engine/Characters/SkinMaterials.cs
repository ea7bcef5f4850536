/*
 * Builds the body and hat materials of a look on first request and returns the same objects
 * afterwards. SkinLook is a record, so two looks with equal values share one entry. Each method
 * holds its own dictionary's lock through lookup, building and storing, so two threads cannot
 * build one look twice.
 */
using Engine.Rendering;

namespace Engine.Characters;

/// <summary>The shared materials of each look, made once, so every character in a look draws in one batch.</summary>
internal static class SkinMaterials
{
    private static readonly Dictionary<SkinLook, Material[]> Cache = new();
    private static readonly Dictionary<SkinLook, Material> HatCache = new();

    public static Material[] For(SkinLook look)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(look, out var m)) return m;
            var shirt = new Material(look.Name + " shirt", look.Shirt);
            if (look.Pattern != ShirtPattern.Plain)
            {
                shirt.Texture = PatternTexture.Make(look.Pattern, look.Shirt, look.PatternColor);
                // The texture already contains the shirt colour, so white avoids tinting it again.
                shirt.Color = Mathematics.Color.White;
            }
            // The order matches SkinPart; change both together.
            m =
            [
                new Material(look.Name + " skin", look.Skin),
                shirt,
                new Material(look.Name + " pants", look.Pants),
                new Material(look.Name + " shoes", look.Shoes),
                new Material(look.Name + " hands", look.Hands),
            ];
            Cache[look] = m;
            return m;
        }
    }

    public static Material Hat(SkinLook look)
    {
        lock (HatCache)
        {
            if (HatCache.TryGetValue(look, out var m)) return m;
            m = new Material(look.Name + " hat", look.HatColor);
            // A helmet is see-through, at 0.35 alpha.
            if (look.Hat == HatStyle.Helmet)
            {
                m.SetMode(MaterialMode.Transparent);
                m.Color = look.HatColor.WithAlpha(0.35f);
                m.Metallic = 0.8f;
            }
            HatCache[look] = m;
            return m;
        }
    }
}
