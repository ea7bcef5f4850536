/*
 * Opens the rate popup and judges its stars by the colour drawn at their centre, not by their
 * state, so a wrong sprite or tint is caught as well.
 */
using Engine.UI;
using Game.Popups.Endgame;
using Game.Services;

namespace Game.Tests.EndGame;

public class RateLookTests
{
    /// <summary>How far from grey the picture's middle is drawn: 0 for grey, about 0.8 for a gold star.</summary>
    private static float Colourfulness(Image image)
    {
        var s = image.Sprite!;
        // Pixels take four bytes each, stored row after row: a 100 by 100 picture gives 4 * (50 *
        // 100 + 50) = 20200.
        var i = 4 * (s.Height / 2 * s.Width + s.Width / 2);
        float R(int k) => s.Pixels[i + k] / 255f;
        var c = image.Color;
        var (r, g, b) = (R(0) * c.R, R(1) * c.G, R(2) * c.B);
        // The gap between the strongest and weakest channel is 0 for a grey of any brightness.
        return MathF.Max(r, MathF.Max(g, b)) - MathF.Min(r, MathF.Min(g, b));
    }

    [Fact]
    public void UnlitStarsAreGreyAndLitOnesGold()
    {
        using var world = new EndGameWorld();
        world.Arrive();
        FirebaseRemoteConfigManager.m_Enable_PopupRate = true;
        EndGameWorld.Manager.ShowPopup_Rate();
        var popup = (Popup_Rate)EndGameWorld.Manager.popup_Rate!;
        foreach (var star in popup.listStar)
        {
            Assert.True(Colourfulness(star.Transform.Find("Off")!.GetComponent<Image>()!) < 0.1f);
            Assert.True(Colourfulness(star.obj_StarOn!.GetComponent<Image>()!) > 0.5f);
        }
    }
}
