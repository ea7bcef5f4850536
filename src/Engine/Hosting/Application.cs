namespace Engine.Hosting;

/// <summary>Process-level facts and requests: quitting, pause state, platform and data folder.</summary>
public static class Application
{
    /// <summary>Set by the host; asked to close the program.</summary>
    public static Action? QuitHandler { get; set; }

    public static bool IsPaused { get; internal set; }

    public static bool IsFocused { get; internal set; } = true;

    /// <summary>While this answers true, focus coming back does not end the pause (a full-screen ad holds it until closed).</summary>
    public static Func<bool>? HoldPause { get; set; }

    /// <summary>"Desktop" in the window, "Headless" under the test host.</summary>
    public static string Platform { get; set; } = "Headless";

    /// <summary>True in development builds; a player's build is not one.</summary>
    public static bool IsDevelopmentBuild { get; set; }

    public static string Version { get; set; } = "1.0.0";

    public static string Identifier { get; set; } = "com.pockettrials.game";

    /// <summary>The data folder until the host sets one.</summary>
    public static readonly string DefaultDataPath = Path.Combine(Path.GetTempPath(), "PocketTrials");

    /// <summary>Folder where saves and logs live; set by the host.</summary>
    public static string PersistentDataPath { get; set; } = DefaultDataPath;

    public static void Quit()
    {
        Runtime.Quit();
        QuitHandler?.Invoke();
    }
}
