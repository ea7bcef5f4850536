using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Mathematics;
using Platform.Common;

namespace Platform.Ads;

/// <summary>
/// A full-screen stand-in ad over the game: a title, a countdown and a close button. Showing one pauses
/// the application as a phone would (no game time passes under it); closing it resumes it. A rewarded ad
/// can be skipped at any time but pays only when its countdown ran out, and the reward reaches the game
/// when the ad closes, after the game resumed; other ads can be closed once theirs did. The press that
/// closes an ad never reaches the game. One at a time.
/// </summary>
public sealed class AdOverlay
{
    private readonly Action? onWatched;
    private readonly Action? onClosed;
    private readonly Action? onClicked;
    private double lastNow;
    private bool clicked;

    public AdOverlay(string title, string network, bool rewarded, float seconds, Action? onWatched, Action? onClosed, Action? onClicked)
    {
        Title = title;
        Network = network;
        IsRewarded = rewarded;
        Duration = Math.Max(0f, seconds);
        this.onWatched = onWatched;
        this.onClosed = onClosed;
        this.onClicked = onClicked;
    }

    /// <summary>The ad on screen, or null.</summary>
    public static AdOverlay? Current { get; private set; }

    public string Title { get; }

    public string Network { get; }

    public bool IsRewarded { get; }

    public float Duration { get; }

    public float Elapsed { get; private set; }

    public bool Finished { get; private set; }

    public int SecondsLeft => (int)MathF.Ceiling(Math.Max(0f, Duration - Elapsed));

    public bool CloseEnabled => IsRewarded || Finished;

    public string CloseLabel => IsRewarded && !Finished ? "Skip" : "Close";

    public string Message => IsRewarded
        ? Finished ? "Reward earned! Close the ad to collect it." : "Watch to the end to earn your reward"
        : Finished ? "Thanks for watching" : "Ad ends in " + SecondsLeft;

    /// <summary>Puts the ad on screen and pauses the application; false when another ad is showing.</summary>
    public bool Show()
    {
        if (Current != null) return false;
        Current = this;
        lastNow = MainThread.Clock.Now;
        PlatformFrame.Add(Frame);
        Runtime.SetPaused(true);
        return true;
    }

    /// <summary>The close (or skip) button; false while it is not enabled.</summary>
    public bool PressClose()
    {
        if (Current != this || !CloseEnabled) return false;
        Current = null;
        Input.SwallowPointerUntilReleased();
        Runtime.SetPaused(false);
        if (Finished) onWatched?.Invoke();
        onClosed?.Invoke();
        return true;
    }

    /// <summary>A tap on the ad itself (reported once).</summary>
    public void PressBody()
    {
        if (Current != this || clicked) return;
        clicked = true;
        onClicked?.Invoke();
    }

    /// <summary>
    /// An overlay for one ad of a mediation unit: a watched rewarded ad raises the unit's reward at its close,
    /// then its hidden event; a tap on it raises the clicked event. <paramref name="log"/> hears each event's name.
    /// </summary>
    public static AdOverlay ForUnit(string unit, string format, string network, bool rewarded, float seconds, AdUnitEvents events, AdInfo info, Action<string>? log)
    {
        return new AdOverlay(
            rewarded ? "Rewarded ad" : "Interstitial ad", network, rewarded, seconds,
            onWatched: rewarded ? () =>
            {
                log?.Invoke("reward_received");
                events.RaiseRewardReceived(unit, new AdReward("coins", 1), info);
            }
        : null,
            onClosed: () =>
            {
                log?.Invoke("hidden");
                events.RaiseHidden(unit, info);
            },
            onClicked: () =>
            {
                log?.Invoke("clicked");
                events.RaiseClicked(unit, info);
            });
    }

    /// <summary>The close button in window pixels from the top-left.</summary>
    public static Rect CloseButton(float width, float height)
    {
        var size = Math.Max(44f, width * 0.14f);
        var margin = width * 0.04f;
        return new Rect(width - margin - size, margin, size, size);
    }

    /// <summary>The ad's picture area (a tap there is a click) in window pixels from the top-left.</summary>
    public static Rect Body(float width, float height) => new(width * 0.1f, height * 0.25f, width * 0.8f, height * 0.4f);

    /// <summary>Drops any ad on screen without callbacks (runtime reset in tests).</summary>
    public static void Clear() => Current = null;

    private static void Frame()
    {
        var ad = Current;
        if (ad == null) return;
        var now = MainThread.Clock.Now;
        ad.Elapsed += (float)(now - ad.lastNow);
        ad.lastNow = now;
        if (ad.Elapsed >= ad.Duration) ad.Finished = true;
        var pressed = Input.GetMouseButtonDown(0);
        // The ad covers the game: nothing under it sees this frame's input.
        Input.ConsumeFrame();
        if (!pressed) return;
        var w = Engine.Rendering.Screen.Width;
        var h = Engine.Rendering.Screen.Height;
        var p = new Vector2(Input.MousePosition.X, h - Input.MousePosition.Y);
        if (CloseButton(w, h).Contains(p)) ad.PressClose();
        else if (Body(w, h).Contains(p)) ad.PressBody();
    }
}
