/*
 * Checks how FacebookManager starts the social client and reacts to its callbacks. The component
 * acts on its first frame, so each test sets the client's state, adds the component, steps once
 * and only then completes Init or raises a hide.
 */
using Engine.Objects;
using Engine.Timing;
using Game.Services;

namespace Game.Tests.Services;

public class FacebookManagerTests
{
    [Fact]
    public void AnInitialisedClientIsOnlyToldOfTheAppStart()
    {
        using var fx = new ServicesFixture();
        fx.Social.IsInitialized = true;
        new GameObject("Facebook").AddComponent<FacebookManager>();
        fx.Host.Step();
        Assert.Equal(["ActivateApp"], fx.Social.Calls);
    }

    /// <summary>
    /// A failed Init stops before ActivateApp and stores no id, even with a user logged in. Success
    /// without a login activates but leaves the id empty.
    /// </summary>
    [Theory]
    [InlineData(true, true, new[] { "Init", "ActivateApp" }, "user-9")]
    [InlineData(true, false, new[] { "Init", "ActivateApp" }, "")]
    [InlineData(false, true, new[] { "Init" }, "")]
    public void InitCompletionActivatesAndStoresTheLoggedInUser(bool succeeds, bool loggedIn, string[] calls, string id)
    {
        using var fx = new ServicesFixture();
        fx.Social.IsLoggedIn = loggedIn;
        fx.Social.UserId = "user-9";
        var manager = new GameObject("Facebook").AddComponent<FacebookManager>();
        fx.Host.Step();
        fx.Social.CompleteInit(succeeds);
        Assert.Equal(calls, fx.Social.Calls);
        Assert.Equal(id, manager.m_FacebookID);
    }

    [Fact]
    public void HideCallbackPausesAndResumesTime()
    {
        using var fx = new ServicesFixture();
        new GameObject("Facebook").AddComponent<FacebookManager>();
        fx.Host.Step();
        // The argument says whether the game is visible: false stops time at scale 0, true
        // restores 1.
        fx.Social.RaiseHide(false);
        Assert.Equal(0f, Time.TimeScale);
        fx.Social.RaiseHide(true);
        Assert.Equal(1f, Time.TimeScale);
    }
}
