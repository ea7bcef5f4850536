using System.Globalization;
using Game.Core;

namespace Game.Minigames.PerfectMatch;

/// <summary>Where a revive resumes the wave, chosen by when the fall came.</summary>
public enum PerfectMatchResume
{
    /// <summary>The picture phase of the wave starts over with new pictures.</summary>
    PicturePhase,

    /// <summary>The countdown starts over with the same pictures, every tile raised.</summary>
    Countdown,

    /// <summary>The next wave comes 3 s later, the user at the drop position.</summary>
    NextWave,
}

/// <summary>The round's clock, phase timers and texts, the revive's branch and the clock warning.</summary>
public static class PerfectMatchRules
{
    public const float RoundSeconds = 40f;
    public const float PictureSeconds = 5f;
    public const float CountdownSeconds = 4f;
    public const float WaveSeconds = 10f;
    public const float NextWaveWait = 3f;
    public const float DropDepth = 6.9f;
    public const float DropTime = 0.5f;
    public const float RaisedY = -0.3f;
    public const float RaiseTime = 0.1f;
    public const int WarningSecond = 8;
    public const int PulseSecond = 5;
    public const int WrongTileOdds = 17;
    public const float ArrivedSq = 1.4f;

    /// <summary>The clock text: "00:" and two digits.</summary>
    public static string ClockText(int time) => Clock[time];

    private static readonly NumberTexts Clock = new((int)RoundSeconds + 1, static t => (t >= 10 ? "00:" : "00:0") + t.ToString(CultureInfo.InvariantCulture));

    /// <summary>Whole seconds of a timer, toward zero.</summary>
    public static int Whole(float timer) => (int)timer;

    /// <summary>Faces show during the last 2 s of the picture phase (its whole seconds below 3).</summary>
    public static bool FacesShown(int d) => d < 3;

    /// <summary>The round clock when the wave numbered <paramref name="wave"/> starts.</summary>
    public static float WaveStart(int wave) => RoundSeconds - WaveSeconds * wave;

    /// <summary>The revive's branch for a fall at clock <paramref name="fallClock"/> during wave <paramref name="wave"/>.</summary>
    public static PerfectMatchResume ResumeFor(bool inPicturePhase, float fallClock, int wave)
    {
        if (inPicturePhase) return PerfectMatchResume.PicturePhase;
        return fallClock > WaveStart(wave) - 7.6f ? PerfectMatchResume.Countdown : PerfectMatchResume.NextWave;
    }

    /// <summary>The clock after a revive by <paramref name="resume"/>.</summary>
    public static float ResumeClock(PerfectMatchResume resume, int wave) => resume switch
    {
        PerfectMatchResume.PicturePhase => WaveStart(wave),
        PerfectMatchResume.Countdown => WaveStart(wave) - 4f,
        _ => WaveStart(wave) - 7f,
    };

    /// <summary>The clock warning sounds once, on the frame the shown seconds first reach 8.</summary>
    public static bool WarningStarts(int previousTime, int time) => time == WarningSecond && previousTime != WarningSecond;

    /// <summary>
    /// A bot's tile for the wave: every target tile is a candidate, every other one with chance 1/17; a uniform
    /// draw among the tiles repeats until it lands on a candidate. −1 when there is none.
    /// </summary>
    public static int ChooseCard(bool[] alive, bool[] options, Func<int, int> draw)
    {
        var any = false;
        for (var i = 0; i < alive.Length; i++)
        {
            options[i] = alive[i] || draw(WrongTileOdds) == 0;
            any |= options[i];
        }
        if (!any) return -1;
        while (true)
        {
            var pick = draw(alive.Length);
            if (options[pick]) return pick;
        }
    }
}
