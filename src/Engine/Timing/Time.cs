namespace Engine.Timing;

/// <summary>Frame timing: scaled and unscaled deltas, time scale, frame count and the fixed step.</summary>
public static class Time
{
    private static float timeScale = 1f;
    private static float fixedDeltaTime = 0.02f;

    /// <summary>Scaled seconds of this frame (the fixed step while fixed updates run).</summary>
    public static float DeltaTime => InFixedStep ? fixedDeltaTime * timeScale : FrameDelta;

    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>Delta eased over recent frames, for steady displays.</summary>
    public static float SmoothDeltaTime { get; internal set; }

    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Scaled seconds since start.</summary>
    public static float TimeSinceStart => (float)ScaledNow;

    /// <summary>Unscaled seconds since start.</summary>
    public static float UnscaledTime => (float)UnscaledNow;

    /// <summary>Real seconds since start; unlike the game's clocks it runs on while the application is paused.</summary>
    public static float RealtimeSinceStartup => (float)RealNow;

    public static int FrameCount { get; internal set; }

    public static float FixedDeltaTime
    {
        get => fixedDeltaTime;
        set => fixedDeltaTime = value > 0.0001f ? value : 0.0001f;
    }

    /// <summary>Scaled time of the current fixed step.</summary>
    public static float FixedTime => (float)FixedNow;

    /// <summary>The longest frame delta the loop accepts (longer frames are cut, as a hitch would be).</summary>
    public static float MaximumDeltaTime { get; set; } = 1f / 3f;

    /// <summary>Frames per second the host aims for; -1 means as fast as it can.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>0 turns vertical sync off; 1 waits for every blank.</summary>
    public static int VSyncCount { get; set; } = 1;

    public static bool InFixedStep { get; internal set; }

    internal static float FrameDelta;
    internal static double ScaledNow, UnscaledNow, FixedNow, RealNow;

    internal static void Reset()
    {
        timeScale = 1f;
        fixedDeltaTime = 0.02f;
        FrameDelta = 0f;
        UnscaledDeltaTime = 0f;
        SmoothDeltaTime = 0f;
        ScaledNow = UnscaledNow = FixedNow = RealNow = 0;
        FrameCount = 0;
        InFixedStep = false;
        TargetFrameRate = -1;
        VSyncCount = 1;
        MaximumDeltaTime = 1f / 3f;
    }

    /// <summary>Advances the clocks by one frame of <paramref name="realDelta"/> seconds.</summary>
    internal static void BeginFrame(float realDelta)
    {
        if (realDelta < 0f || float.IsNaN(realDelta)) realDelta = 0f;
        if (realDelta > MaximumDeltaTime) realDelta = MaximumDeltaTime;
        UnscaledDeltaTime = realDelta;
        FrameDelta = realDelta * timeScale;
        SmoothDeltaTime = FrameCount == 0 ? FrameDelta : SmoothDeltaTime + (FrameDelta - SmoothDeltaTime) * 0.2f;
        UnscaledNow += realDelta;
        RealNow += realDelta;
        ScaledNow += FrameDelta;
        FrameCount++;
    }

    /// <summary>A frame of the paused application: only real time passes; every game clock stands still.</summary>
    internal static void BeginPausedFrame(float realDelta)
    {
        if (realDelta < 0f || float.IsNaN(realDelta)) realDelta = 0f;
        if (realDelta > MaximumDeltaTime) realDelta = MaximumDeltaTime;
        UnscaledDeltaTime = 0f;
        FrameDelta = 0f;
        RealNow += realDelta;
        FrameCount++;
    }
}
