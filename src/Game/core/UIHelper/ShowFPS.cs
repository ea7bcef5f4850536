/*
 * Keeps one overlay object alive across scene changes and writes two text lines on a canvas of its
 * own. Awake settles which instance survives, Start builds the canvas and fills in the device line
 * once, and Update smooths the frame time and refreshes the rate line. The static instance field
 * is set in Awake and cleared in OnDestroy.
 */
using System.Globalization;
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;
using Platform.Common;

namespace UIHelper.Utils;

/// <summary>Developer overlay: smoothed frame time and rate, and the device's graphics and processor facts, in green at the top-left.</summary>
public class ShowFPS : Behaviour
{
    public static ShowFPS? instance;

    public float _deltaTime;
    public Rect rect;
    public Rect rect1;
    public float msec;
    public float fps;
    public string text = "";

    private Text? label;
    private Text? details;

    protected override void Awake()
    {
        if (instance != null && instance != this)
        {
            // A later copy removes its whole object and returns before touching instance, so the
            // first one stays registered.
            Destroy(GameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed in Awake is not the registered instance, so this test keeps it
        // from clearing the survivor's reference.
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        var h = Screen.Height;
        var w = Screen.Width;
        rect = new Rect(0, 0, w, 2 * h / 100);
        rect1 = new Rect(0, 40, w, 2 * h / 100);
        var fontSize = 2 * h / 60;
        var canvas = UiObject.CreateCanvas("ShowFPS", 1000);
        canvas.Transform.SetParent(Transform, false);
        label = Line(canvas, "Fps", rect, fontSize);
        details = Line(canvas, "Device", rect1, fontSize);
        var info = PlatformServices.Device.Info;
        details.Value = string.Format(CultureInfo.InvariantCulture,
            "ShaderLevel:{0}\n graphicsMemorySize: {1}\n processorCount: {2}\n processorFrequency: {3}",
            info.GraphicsShaderLevel, info.GraphicsMemoryMB, info.ProcessorCount, info.ProcessorFrequencyMHz);
    }

    protected override void Update()
    {
        // Moves a tenth of the way to the latest frame time: from 0.020, a 0.030 frame gives
        // 0.021. Unscaled time keeps the reading independent of the game's time scale.
        _deltaTime += (Time.UnscaledDeltaTime - _deltaTime) * 0.1f;
        // The average above takes in each frame, but the text is rebuilt on every fifth only. The
        // test for zero protects the division below.
        if (label == null || Time.FrameCount % 5 != 0 || _deltaTime <= 0f) return;
        msec = _deltaTime * 1000f;
        fps = 1f / _deltaTime;
        text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", msec, fps);
        label.Value = text;
    }

    /// <summary>A green top-left line at a pixel rectangle (from the top of the window).</summary>
    private static Text Line(Canvas canvas, string name, Rect r, float fontSize)
    {
        // The rectangles are in window pixels, so they are divided by the canvas scale; a scale of
        // zero or less counts as 1. At scale 2, rect1's top of 40 becomes -20, negative because
        // the offset runs down from the top-left anchor.
        var scale = canvas.ScaleFactor <= 0f ? 1f : canvas.ScaleFactor;
        var rt = UiObject.Create(name, canvas.Transform, new Vector2(0, 1), new Vector2(r.X / scale, -r.Y / scale), new Vector2(r.Width / scale, r.Height * 6 / scale));
        rt.Pivot = new Vector2(0, 1);
        var t = rt.GameObject.AddComponent<Text>();
        t.Color = new Color(0, 1, 0, 1);
        t.FontSize = fontSize / scale;
        t.Alignment = TextAnchor.UpperLeft;
        return t;
    }
}
