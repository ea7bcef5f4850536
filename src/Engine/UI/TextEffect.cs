/*
 * The decoration of a Text; None, being zero, is the default.
 */
namespace Engine.UI;

public enum TextEffect
{
    None,
    Outline,
    Shadow,
}
