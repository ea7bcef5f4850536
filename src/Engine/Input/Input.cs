using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Pointer and keyboard state for the current frame. The mouse is one touch; Escape is the back key.
/// Hosts feed it through the Inject methods; the state they give becomes visible at the next frame.
/// </summary>
public static class Input
{
    private const int KeyCount = (int)KeyCode.Count;
    private const int Buttons = 3;

    private static readonly bool[] keyHeld = new bool[KeyCount], keyDown = new bool[KeyCount], keyUp = new bool[KeyCount];
    private static readonly bool[] nextKeyHeld = new bool[KeyCount], pendingKeyDown = new bool[KeyCount], pendingKeyUp = new bool[KeyCount];
    private static readonly bool[] buttonHeld = new bool[Buttons], buttonDown = new bool[Buttons], buttonUp = new bool[Buttons];
    private static readonly bool[] nextButtonHeld = new bool[Buttons], pendingButtonDown = new bool[Buttons], pendingButtonUp = new bool[Buttons];
    private static Vector2 nextPointer, pointer, previousPointer;
    private static float nextScroll;
    private const int MaxTyped = 64;
    private static readonly char[] typed = new char[MaxTyped], pendingTyped = new char[MaxTyped];
    private static int typedCount, pendingTypedCount;
    private static bool pointerSwallowed;

    /// <summary>Pointer position in pixels, origin at the bottom-left of the window.</summary>
    public static Vector2 MousePosition => pointer;

    public static Vector2 MouseDelta => pointer - previousPointer;

    public static float MouseScrollDelta { get; private set; }

    /// <summary>Characters typed on the keyboard this frame, in order (for text fields).</summary>
    public static ReadOnlySpan<char> TypedChars => typed.AsSpan(0, typedCount);

    /// <summary>Set by the UI layer when the UI took the pointer this frame; game input then ignores it.</summary>
    public static bool PointerOverUI { get; set; }

    public static bool GetKey(KeyCode k) => keyHeld[(int)k];
    public static bool GetKeyDown(KeyCode k) => keyDown[(int)k];
    public static bool GetKeyUp(KeyCode k) => keyUp[(int)k];

    /// <summary>The platform back key (Escape on the desktop) went down this frame.</summary>
    public static bool BackPressed => keyDown[(int)KeyCode.Escape];

    public static bool AnyKeyDown
    {
        get
        {
            for (var i = 1; i < KeyCount; i++) if (keyDown[i]) return true;
            return buttonDown[0];
        }
    }

    public static bool GetMouseButton(int b) => b is >= 0 and < Buttons && buttonHeld[b];
    public static bool GetMouseButtonDown(int b) => b is >= 0 and < Buttons && buttonDown[b];
    public static bool GetMouseButtonUp(int b) => b is >= 0 and < Buttons && buttonUp[b];

    /// <summary>1 while the primary button is held or was pressed or released this frame, else 0.</summary>
    public static int TouchCount => buttonHeld[0] || buttonDown[0] || buttonUp[0] ? 1 : 0;

    public static Touch GetTouch(int index)
    {
        if (index != 0 || TouchCount == 0) throw new ArgumentOutOfRangeException(nameof(index));
        var phase = buttonDown[0] ? TouchPhase.Began
            : buttonUp[0] ? TouchPhase.Ended
            : pointer != previousPointer ? TouchPhase.Moved : TouchPhase.Stationary;
        return new Touch(0, pointer, pointer - previousPointer, phase);
    }

    /// <summary>-1, 0 or 1 from the arrow keys or WASD, for "Horizontal" and "Vertical".</summary>
    public static float GetAxisRaw(string axis)
    {
        return axis switch
        {
            "Horizontal" => Sign(GetKey(KeyCode.RightArrow) || GetKey(KeyCode.D), GetKey(KeyCode.LeftArrow) || GetKey(KeyCode.A)),
            "Vertical" => Sign(GetKey(KeyCode.UpArrow) || GetKey(KeyCode.W), GetKey(KeyCode.DownArrow) || GetKey(KeyCode.S)),
            _ => 0f,
        };
    }

    private static float Sign(bool plus, bool minus) => (plus ? 1f : 0f) - (minus ? 1f : 0f);

    // Host side.

    public static void InjectPointer(Vector2 position) => nextPointer = position;

    public static void InjectMouseButton(int button, bool down)
    {
        if (button is < 0 or >= Buttons || nextButtonHeld[button] == down) return;
        nextButtonHeld[button] = down;
        if (down) pendingButtonDown[button] = true;
        else pendingButtonUp[button] = true;
    }

    public static void InjectKey(KeyCode key, bool down)
    {
        var k = (int)key;
        if (k <= 0 || k >= KeyCount || nextKeyHeld[k] == down) return;
        nextKeyHeld[k] = down;
        if (down) pendingKeyDown[k] = true;
        else pendingKeyUp[k] = true;
    }

    public static void InjectScroll(float delta) => nextScroll += delta;

    /// <summary>A character typed on the keyboard; control characters are ignored (keys carry those).</summary>
    public static void InjectChar(char c)
    {
        if (char.IsControl(c) || pendingTypedCount >= MaxTyped) return;
        pendingTyped[pendingTypedCount++] = c;
    }

    /// <summary>
    /// Hides this frame's presses, releases, holds and typed text from everything that reads input after
    /// the caller (a full-screen overlay that owns the screen while it shows).
    /// </summary>
    public static void ConsumeFrame()
    {
        Array.Clear(keyHeld); Array.Clear(keyDown); Array.Clear(keyUp);
        Array.Clear(buttonHeld); Array.Clear(buttonDown); Array.Clear(buttonUp);
        MouseScrollDelta = 0f;
        typedCount = 0;
    }

    /// <summary>
    /// Hides the primary button's current press from everything that reads input, from the next frame until it
    /// is released, its release included (the press that closed a full-screen overlay is no touch of the game's).
    /// </summary>
    public static void SwallowPointerUntilReleased()
    {
        if (nextButtonHeld[0] || buttonHeld[0] || buttonDown[0]) pointerSwallowed = true;
    }

    private static void ApplySwallow()
    {
        if (!pointerSwallowed) return;
        if (!buttonUp[0])
        {
            pointerSwallowed = buttonHeld[0];
            buttonHeld[0] = buttonDown[0] = false;
            return;
        }
        pointerSwallowed = false;
        buttonUp[0] = false;
        // Held again after the release: a new press, which the game sees.
        buttonDown[0] = buttonHeld[0];
    }

    /// <summary>Makes the injected state current; called by the runtime at the start of each frame.</summary>
    internal static void BeginFrame()
    {
        for (var i = 0; i < KeyCount; i++)
        {
            keyHeld[i] = nextKeyHeld[i];
            keyDown[i] = pendingKeyDown[i];
            keyUp[i] = pendingKeyUp[i];
            pendingKeyDown[i] = pendingKeyUp[i] = false;
        }
        for (var i = 0; i < Buttons; i++)
        {
            buttonHeld[i] = nextButtonHeld[i];
            buttonDown[i] = pendingButtonDown[i];
            buttonUp[i] = pendingButtonUp[i];
            pendingButtonDown[i] = pendingButtonUp[i] = false;
        }
        ApplySwallow();
        previousPointer = pointer;
        pointer = nextPointer;
        MouseScrollDelta = nextScroll;
        nextScroll = 0f;
        Array.Copy(pendingTyped, typed, pendingTypedCount);
        typedCount = pendingTypedCount;
        pendingTypedCount = 0;
        PointerOverUI = false;
    }

    internal static void Reset()
    {
        Array.Clear(keyHeld); Array.Clear(keyDown); Array.Clear(keyUp);
        Array.Clear(nextKeyHeld); Array.Clear(pendingKeyDown); Array.Clear(pendingKeyUp);
        Array.Clear(buttonHeld); Array.Clear(buttonDown); Array.Clear(buttonUp);
        Array.Clear(nextButtonHeld); Array.Clear(pendingButtonDown); Array.Clear(pendingButtonUp);
        nextPointer = pointer = previousPointer = Vector2.Zero;
        nextScroll = 0f;
        MouseScrollDelta = 0f;
        typedCount = pendingTypedCount = 0;
        PointerOverUI = false;
        pointerSwallowed = false;
    }
}
