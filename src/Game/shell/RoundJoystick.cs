using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;

namespace Game.Shell;

/// <summary>The mini-games' on-screen joystick: a touch area at the bottom left with a round base and handle.</summary>
public static class RoundJoystick
{
    public static readonly Color HandleColor = Color.FromHex("#ef476f");
    public static readonly Vector2 Place = new(300f, 320f);

    /// <summary>A joystick of type <typeparamref name="T"/> under <paramref name="parent"/>.</summary>
    public static T Build<T>(Transform parent) where T : Joystick, new()
    {
        var area = UiObject.Create("JoystickArea", parent, Vector2.Zero, Place, new Vector2(380f, 380f));
        var joystick = area.GameObject.AddComponent<T>();
        var background = HubStyle.Box(area.Transform, "Background", HubStyle.Middle, Vector2.Zero, new Vector2(340f, 340f), new Color(1f, 1f, 1f, 0.45f), BuiltinSprites.Circle);
        var handle = HubStyle.Box(background.Transform, "Handle", HubStyle.Middle, Vector2.Zero, new Vector2(150f, 150f), HandleColor, BuiltinSprites.Circle);
        handle.RaycastTarget = false;
        var hit = area.GameObject.AddComponent<Image>();
        hit.Color = new Color(0f, 0f, 0f, 0f);
        joystick.Background = background.RectTransform;
        joystick.Handle = handle.RectTransform;
        return joystick;
    }
}
