namespace Engine.Rendering;

/// <summary>Ready-made blend set-ups: solid, alpha-blended, premultiplied alpha, and added light (sparks).</summary>
public enum MaterialMode { Opaque, Transparent, Premultiplied, Additive }
