namespace Engine.Characters;

/// <summary>Groups of the body's meshes that a look colours alike.</summary>
public enum SkinPart { Skin, Shirt, Pants, Shoes, Hands }
