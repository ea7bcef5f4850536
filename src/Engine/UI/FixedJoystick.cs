namespace Engine.UI;

/// <summary>A joystick whose base stays where it was placed.</summary>
public class FixedJoystick : Joystick
{
}
