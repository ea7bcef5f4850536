/*
 * Assembles the rate popup in code and returns its root inactive. Build makes the frame, adds
 * Popup_Rate, then creates the parts and hands them to that component, which handles the taps. The
 * stars are collected in listStar from left to right, and the confirm button exists twice, once
 * for each look.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>Builds the rate popup: five stars and the confirm button in its live and dimmed looks.</summary>
public static class RateTemplate
{
    public const int Stars = 5;

    public static GameObject Build()
    {
        var (root, panel) = EndGameUi.Frame(nameof(Popup_Rate), new Vector2(920f, 900f), new Vector2(0f, 60f), "RATE US", HubStyle.Orange);
        var popup = root.GameObject.AddComponent<Popup_Rate>();
        popup.idPopup = PopupUI.Popup_Rate;
        popup.isCloseByEscape = true;
        HubStyle.Label(panel.Transform, "Ask", HubStyle.Top, new Vector2(0f, -210f), new Vector2(820f, 120f), "Enjoying Pocket Trials?\nTap a star to rate it!", 46f, HubStyle.Ink).Wrap = true;
        for (var i = 0; i < Stars; i++)
        {
            // Spaced 170 apart around the centre, at x = -340, -170, 0, 170 and 340. The button
            // itself is fully transparent; the two icons added below are what shows.
            var star = HubStyle.Button(panel.Transform, "Star" + i, HubStyle.Middle, new Vector2(-340f + 170f * i, 20f), new Vector2(150f, 150f), new Color(1f, 1f, 1f, 0f), "", 0f, () => { });
            EndGameUi.Icon(star.Transform, "Off", GameIcons.StarOff, HubStyle.Middle, Vector2.Zero, 140f);
            var on = EndGameUi.Icon(star.Transform, "On", BuiltinSprites.Star, HubStyle.Middle, Vector2.Zero, 140f);
            on.Color = HubStyle.Gold;
            on.GameObject.SetActive(false);
            var card = star.GameObject.AddComponent<Card_Star>();
            card.obj_StarOn = on.GameObject;
            star.OnClick.RemoveAllListeners();
            // The button needed a handler before its card existed, so it was given an empty one,
            // replaced here. card is declared inside the loop, so each star passes its own card to
            // BtnStar.
            star.OnClick.AddListener(() => popup.BtnStar(card));
            popup.listStar.Add(card);
        }
        var sureOn = EndGameUi.Button(panel.Transform, "BtnSureOn", HubStyle.Bottom, new Vector2(0f, 110f), new Vector2(440f, 130f), HubStyle.Green, "RATE", 56f, popup.BtnOk);
        popup.obj_BtnSureOn = EndGameUi.Group(sureOn);
        // Sits exactly over the live button, so the popup can swap the looks by toggling the two
        // groups. Both call BtnOk, which therefore gets presses from either look.
        var sureOff = EndGameUi.Button(panel.Transform, "BtnSureOff", HubStyle.Bottom, new Vector2(0f, 110f), new Vector2(440f, 130f), HubStyle.Locked, "RATE", 56f, popup.BtnOk);
        popup.obj_BtnSureOff = EndGameUi.Group(sureOff);
        EndGameUi.Round(panel.Transform, "BtnClose", HubStyle.TopRight, new Vector2(-20f, -20f), 100f, HubStyle.Pink, BuiltinSprites.Close, popup.BtnClose);
        root.GameObject.SetActive(false);
        return root.GameObject;
    }
}
