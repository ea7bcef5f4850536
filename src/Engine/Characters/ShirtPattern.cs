/*
 * Lists the shirt patterns; Plain is the one drawn without a texture.
 */
namespace Engine.Characters;

public enum ShirtPattern { Plain, Stripes, Dots, Checks, Zigzag }
