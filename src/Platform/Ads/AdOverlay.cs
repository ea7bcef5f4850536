using System.Numerics;
using Engine.Hosting;
using Engine.Input;
using Engine.Mathematics;
using Platform.Common;

namespace Platform.Ads;

/// <summary>
/// A full-screen stand-in ad over the game: a title, a countdown and a close button. Showing one pauses
/// the application as a phone would; closing it resumes it. A rewarded ad can be skipped at any time but
/// pays only when its countdown ran out; other ads can be closed once theirs did. One at a time.
/// </summary>
public sealed class AdOverlay
{
    private readonly Action? onFinished;
    private readonly Action? onClosed;
    private readonly Action? onClicked;
    private double lastNow;
    private bool clicked;

    public AdOverlay(string title, string network, bool rewarded, float seconds, Action? onFinished, Action? onClosed, Action? onClicked)
    {
        Title = title;
        Network = network;
        IsRewarded = rewarded;
        Duration = Math.Max(0f, seconds);
        this.onFinished = onFinished;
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
        Runtime.SetPaused(false);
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
        if (!ad.Finished && ad.Elapsed >= ad.Duration) ad.Finish();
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

    private void Finish()
    {
        Finished = true;
        onFinished?.Invoke();
    }
}
