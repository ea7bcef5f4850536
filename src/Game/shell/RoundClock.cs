using System.Globalization;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using Game.Core;

namespace Game.Shell;

/// <summary>
/// A round's countdown in scaled game time, so it stands still while the game is paused, shown as "0:ss"
/// ("0:31", "0:09", "0:00"). <see cref="OnTimeUp"/> runs once when it reaches 0.
/// </summary>
public class RoundClock : Behaviour
{
    public Text? txt_Time;

    /// <summary>Seconds left; whole seconds are shown rounded up.</summary>
    public float timeLeft;

    public bool isRunning;

    public Action? OnTimeUp;

    /// <summary>The seconds last written to the text; it is written again only when they change.</summary>
    private int written = -1;

    /// <summary>The whole seconds the clock shows.</summary>
    public int Shown => (int)MathF.Ceiling(timeLeft - 1e-4f);

    /// <summary>Starts counting down from <paramref name="seconds"/> and shows it.</summary>
    public void Begin(float seconds)
    {
        timeLeft = MathF.Max(0f, seconds);
        isRunning = true;
        written = -1;
        Show();
    }

    public void Stop() => isRunning = false;

    protected override void Update()
    {
        if (!isRunning) return;
        timeLeft = MathF.Max(0f, timeLeft - Time.DeltaTime);
        Show();
        if (timeLeft > 0f) return;
        isRunning = false;
        OnTimeUp?.Invoke();
    }

    /// <summary>Minutes, a colon and two-digit seconds: 31 → "0:31", 9 → "0:09", 0 → "0:00".</summary>
    public static string Format(int seconds) => Texts[Math.Max(0, seconds)];

    // A round's minute of texts made once, so a ticking clock makes no new string.
    private static readonly NumberTexts Texts = new(60, static s =>
        (s / 60).ToString(CultureInfo.InvariantCulture) + ":" + (s % 60).ToString("00", CultureInfo.InvariantCulture));

    private void Show()
    {
        var shown = Shown;
        if (txt_Time == null || shown == written) return;
        written = shown;
        txt_Time.Value = Format(shown);
    }
}
