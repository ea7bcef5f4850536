using Engine.Mathematics;

namespace Game.Minigames.Redlight;

/// <summary>The numbers of the red-light round: course length, clock text, steering limit, speeds and the doll's timers.</summary>
public static class RedLightRules
{
    public const float ShotInterval = 0.15f;
    public const float FirstShotDelay = 0.3f;
    public const float LyingShotDelay = 0.5f;
    public const float DummyGuard = 0.9f;
    public const float GetUpDelay = 1.45f;
    public const float HandOffDelay = 1.55f;
    public const float FirstGreen = 3.8f;

    /// <summary>Local z of the finish line for a level: 60, 65, 70, 75, then 80.</summary>
    public static int FinishZ(int level) => (int)Math.Clamp(5L * level + 60, 60, 80);

    public static bool ShowsGrass(int level) => level != 0 && level % 2 == 0;

    public static bool ShowsDummies(int level) => level % 2 != 0;

    /// <summary>"00:ss" with a leading zero below ten seconds.</summary>
    public static string ClockText(int timeCountdown)
    {
        var s = timeCountdown % 60;
        return s < 10 ? "00:0" + s : "00:" + s;
    }

    /// <summary>Keeps a yaw (0..360) within 80 degrees of straight ahead; a backward yaw is mirrored forward.</summary>
    public static float LimitYaw(float y)
    {
        if (y < 90f) return Math.Clamp(y, 0f, 80f);
        if (y < 180f) return 180f - Math.Clamp(y, 100f, 180f);
        if (y < 270f) return 540f - Math.Clamp(y, 180f, 260f);
        return Math.Clamp(y, 280f, 360f);
    }

    /// <summary>The user's speed factor after <paramref name="timeMove"/> seconds of running (times the step length gives the speed).</summary>
    public static float UserSpeed(float timeMove) => MathF.Min(timeMove * 520f, 620f) + 300f;

    /// <summary>A bot's speed factor; bots 3 and 8 are the slow ones.</summary>
    public static float BotSpeed(int idChar, float timeMove) =>
        IsSlow(idChar) ? MathF.Min(timeMove * 470f, 570f) + 285f : MathF.Min(timeMove * 560f, 660f) + 340f;

    /// <summary>
    /// Whether a bot runs this step: on green it waits out its wait timer, then runs while its run timer lasts;
    /// on red it runs on while its run timer lasts, then freezes until its wait timer is out.
    /// </summary>
    public static bool BotRuns(bool green, float timeRun, float timeIdle) =>
        green ? timeIdle <= 0f && timeRun > 0f : timeRun > 0f || timeIdle <= 0f;

    public static bool IsSlow(int idChar) => idChar == 3 || idChar == 8;

    /// <summary>The next green length: 0.35 s shorter, 0.005 s longer per recorded death, within 2.3..4.</summary>
    public static float NextGreen(float timeTurnOff, int deaths) => Math.Clamp(timeTurnOff - 0.35f + deaths * 0.005f, 2.3f, 4f);

    /// <summary>A run draw: −15..−1 (stops early) or 15, 16 (runs on into red).</summary>
    public static int DrawRun()
    {
        var r = Rng.Range(-15, 2);
        return r >= 0 ? r + 15 : r;
    }

    /// <summary>A wait draw: 2..35.</summary>
    public static int DrawIdle() => Rng.Range(2, 36);

    public static float RunTimer(float timeTurnOff, int r) => timeTurnOff + r * 0.01f * timeTurnOff + 0.2f;

    public static float IdleTimer(float timeTurnOn, int r) => timeTurnOn + r * 0.01f * timeTurnOn + 0.5f;
}
