using System.Globalization;
using Engine.Logging;
using Engine.Storage;

namespace Platform.Common;

/// <summary>
/// How the local stand-ins behave: ad fill, delays, failures, offline mode, ids and keys.
/// Read from "platform.json" in the data folder (public fields, any subset), then from the command line.
/// </summary>
public sealed class PlatformSettings
{
    public const string FileName = "platform.json";

    /// <summary>A settings file is a few hundred bytes; one far bigger is refused unread.</summary>
    public const long MaxFileBytes = 256 * 1024;

    public string sdkKey = "local-mediation-sdk-key";
    public string bannerUnitId = "0000000000000001";
    public string interstitialUnitId = "0000000000000002";
    public string rewardedUnitId = "0000000000000003";
    public string appOpenUnitId = "local-app-open";
    public string fallbackInterstitialUnitId = "local-interstitial";
    public string countryCode = "US";

    /// <summary>Chance (0..1) that an ad load fills.</summary>
    public double adFillRate = 1.0;
    /// <summary>Chance (0..1) that a load fails with a network error instead.</summary>
    public double adLoadErrorRate = 0.0;
    /// <summary>Chance (0..1) that showing a loaded ad fails.</summary>
    public double adShowFailRate = 0.0;
    public float adInitSeconds = 0.5f;
    public float adLoadSeconds = 1.0f;
    /// <summary>Seconds an interstitial or app-open ad runs before it can be closed.</summary>
    public float interstitialSeconds = 3f;
    /// <summary>Seconds a rewarded ad must run to pay.</summary>
    public float rewardedSeconds = 5f;
    public double revenuePerImpression = 0.0025;
    public bool offline;

    /// <summary>0 available; 1..7 the unavailable kinds.</summary>
    public int analyticsDependencyStatus;
    public float analyticsCheckSeconds = 0.2f;
    public float remoteFetchSeconds = 0.5f;
    /// <summary>"success", "failure", "throttled" or "pending".</summary>
    public string remoteFetchResult = "success";

    public float socialInitSeconds = 0.3f;
    public bool socialInitFails;
    public bool socialLoggedIn;
    public string socialUserId = "local-user";

    /// <summary>Let the store page open in the system browser (desktop only).</summary>
    public bool openLinks;

    /// <summary>The data folder's settings file (when present and readable) with command-line options on top.</summary>
    public static PlatformSettings Load(IReadOnlyList<string> args)
    {
        var text = FileStore.Exists(FileName) ? FileStore.ReadText(FileName, MaxFileBytes) : null;
        var settings = text is null ? new PlatformSettings() : JsonFields.FromJson<PlatformSettings>(text, FileStore.PathOf(FileName)) ?? new PlatformSettings();
        settings.Apply(args);
        settings.Clamp();
        return settings;
    }

    private static readonly string[] ValueOptions =
        ["--ad-fill", "--ad-load-error", "--ad-show-fail", "--ad-delay", "--ad-seconds", "--rewarded-seconds", "--analytics-status", "--fetch"];

    private static readonly string[] FlagOptions = ["--offline", "--social-fail", "--social-login", "--open-links"];

    /// <summary>Whether a command-line word is one of these options, and whether a value follows it.</summary>
    public static bool IsOption(string arg, out bool takesValue)
    {
        takesValue = Array.IndexOf(ValueOptions, arg) >= 0;
        return takesValue || Array.IndexOf(FlagOptions, arg) >= 0;
    }

    /// <summary>--ad-fill R, --ad-load-error R, --ad-show-fail R, --ad-delay S, --ad-seconds S, --rewarded-seconds S,
    /// --offline, --analytics-status N, --fetch RESULT, --social-fail, --social-login, --open-links.</summary>
    public void Apply(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
        {
            var next = i + 1 < args.Count ? args[i + 1] : null;
            var used = true;
            switch (args[i])
            {
                case "--ad-fill": adFillRate = Number(args[i], next, adFillRate); break;
                case "--ad-load-error": adLoadErrorRate = Number(args[i], next, adLoadErrorRate); break;
                case "--ad-show-fail": adShowFailRate = Number(args[i], next, adShowFailRate); break;
                case "--ad-delay": adLoadSeconds = (float)Number(args[i], next, adLoadSeconds); break;
                case "--ad-seconds": interstitialSeconds = (float)Number(args[i], next, interstitialSeconds); break;
                case "--rewarded-seconds": rewardedSeconds = (float)Number(args[i], next, rewardedSeconds); break;
                case "--analytics-status": analyticsDependencyStatus = (int)Number(args[i], next, analyticsDependencyStatus); break;
                case "--fetch": remoteFetchResult = next ?? remoteFetchResult; break;
                default: used = false; break;
            }
            if (used) { i++; continue; }
            switch (args[i])
            {
                case "--offline": offline = true; break;
                case "--social-fail": socialInitFails = true; break;
                case "--social-login": socialLoggedIn = true; break;
                case "--open-links": openLinks = true; break;
            }
        }
    }

    private void Clamp()
    {
        adFillRate = Math.Clamp(adFillRate, 0, 1);
        adLoadErrorRate = Math.Clamp(adLoadErrorRate, 0, 1);
        adShowFailRate = Math.Clamp(adShowFailRate, 0, 1);
        adInitSeconds = Math.Max(0f, adInitSeconds);
        adLoadSeconds = Math.Max(0f, adLoadSeconds);
        interstitialSeconds = Math.Max(0f, interstitialSeconds);
        rewardedSeconds = Math.Max(0f, rewardedSeconds);
        analyticsCheckSeconds = Math.Max(0f, analyticsCheckSeconds);
        remoteFetchSeconds = Math.Max(0f, remoteFetchSeconds);
        socialInitSeconds = Math.Max(0f, socialInitSeconds);
    }

    private static double Number(string option, string? text, double fallback)
    {
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)) return value;
        Log.Warning("Option " + option + " needs a number; keeping " + fallback.ToString(CultureInfo.InvariantCulture));
        return fallback;
    }
}
