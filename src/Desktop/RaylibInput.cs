/*
 * Copies the window's current mouse, wheel, key and typed-character state into the engine's Input
 * on each Poll. The host polls before it runs the engine's frame, so that frame sees fresh input.
 * The key pairs are built once, when the class is first used.
 */
using System.Numerics;
using Engine.Input;
using Raylib_cs;

namespace Desktop;

/// <summary>Feeds the window's mouse and keyboard into the engine's input (the mouse is one touch).</summary>
internal static class RaylibInput
{
    private static readonly (KeyCode Key, KeyboardKey Raylib)[] Keys = BuildKeys();

    private static (KeyCode, KeyboardKey)[] BuildKeys()
    {
        var list = new List<(KeyCode, KeyboardKey)>();
        // Counting up from the first letter, digit or function key relies on both enums numbering
        // these runs without gaps, in the same order.
        for (var i = 0; i < 26; i++) list.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) list.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        for (var i = 0; i < 12; i++) list.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        list.Add((KeyCode.Space, KeyboardKey.Space));
        list.Add((KeyCode.Return, KeyboardKey.Enter));
        list.Add((KeyCode.Escape, KeyboardKey.Escape));
        list.Add((KeyCode.Backspace, KeyboardKey.Backspace));
        list.Add((KeyCode.Tab, KeyboardKey.Tab));
        list.Add((KeyCode.Delete, KeyboardKey.Delete));
        list.Add((KeyCode.LeftArrow, KeyboardKey.Left));
        list.Add((KeyCode.RightArrow, KeyboardKey.Right));
        list.Add((KeyCode.UpArrow, KeyboardKey.Up));
        list.Add((KeyCode.DownArrow, KeyboardKey.Down));
        list.Add((KeyCode.LeftShift, KeyboardKey.LeftShift));
        list.Add((KeyCode.RightShift, KeyboardKey.RightShift));
        list.Add((KeyCode.LeftControl, KeyboardKey.LeftControl));
        list.Add((KeyCode.RightControl, KeyboardKey.RightControl));
        list.Add((KeyCode.LeftAlt, KeyboardKey.LeftAlt));
        list.Add((KeyCode.RightAlt, KeyboardKey.RightAlt));
        list.Add((KeyCode.Minus, KeyboardKey.Minus));
        list.Add((KeyCode.Equals, KeyboardKey.Equal));
        list.Add((KeyCode.Period, KeyboardKey.Period));
        list.Add((KeyCode.Comma, KeyboardKey.Comma));
        list.Add((KeyCode.Slash, KeyboardKey.Slash));
        list.Add((KeyCode.Home, KeyboardKey.Home));
        list.Add((KeyCode.End, KeyboardKey.End));
        list.Add((KeyCode.PageUp, KeyboardKey.PageUp));
        list.Add((KeyCode.PageDown, KeyboardKey.PageDown));
        return list.ToArray();
    }

    public static void Poll()
    {
        var m = Raylib.GetMousePosition();
        // Raylib measures Y down from the top and the engine up from the bottom: in a window 1080
        // high, a mouse at 100 is sent as 980.
        Input.InjectPointer(new Vector2(m.X, Raylib.GetScreenHeight() - m.Y));
        Input.InjectMouseButton(0, Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.InjectMouseButton(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        Input.InjectMouseButton(2, Raylib.IsMouseButtonDown(MouseButton.Middle));
        Input.InjectScroll(Raylib.GetMouseWheelMove());
        // Every listed key is sent each time, up or down, so a release reaches the engine as well;
        // a key missing from the table is never reported.
        foreach (var (key, rk) in Keys) Input.InjectKey(key, Raylib.IsKeyDown(rk));
        // Several characters can be typed in one frame, so the queue is read until it gives 0.
        // Code points above 65,535 don't fit in a char and are dropped.
        for (var c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c <= char.MaxValue) Input.InjectChar((char)c);
    }
}
