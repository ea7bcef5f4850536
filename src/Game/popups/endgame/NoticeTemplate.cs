/*
 * Builds both notices through one generic method, so they differ only in component type, popup
 * kind, icon and message. How long a notice stays is not set here: it comes from the TimedNotice
 * subclass, such as the 1.9 s of Popup_AdsNotReady. The root is returned inactive.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>Builds the two self-closing notices: a rounded toast with an icon and a line of text.</summary>
public static class NoticeTemplate
{
    public static GameObject AdsNotReady() => Build<Popup_AdsNotReady>(PopupUI.Popup_AdsNotReady, GameIcons.AdBadge, "No ads available right now.\nPlease try again later!");

    public static GameObject NoInternet() => Build<Popup_NoInternetWarning>(PopupUI.Popup_NoInternetWarning, BuiltinSprites.Close, "No internet connection.\nCheck your network and try again.");

    private static GameObject Build<T>(PopupUI kind, string icon, string message) where T : TimedNotice, new()
    {
        // The type name equals the prefab name given in EndGameTemplates, which uses nameof on the
        // same class.
        var root = UiObject.Create(typeof(T).Name);
        root.Stretch();
        // Unlike EndGameUi.Frame this adds no full-screen shade, so the screen around the toast is
        // not dimmed.
        var panel = EndGameUi.PanelWithShadow(root.Transform, "Toast", new Vector2(0f, 0f), new Vector2(900f, 300f));
        panel.Color = HubStyle.Ink;
        var badge = EndGameUi.Icon(panel.Transform, "IconBack", BuiltinSprites.Circle, new Vector2(0f, 0.5f), new Vector2(120f, 0f), 150f);
        badge.Color = HubStyle.Pink;
        EndGameUi.Icon(badge.Transform, "Icon", icon, HubStyle.Middle, Vector2.Zero, 90f);
        var text = HubStyle.Label(panel.Transform, "Message", HubStyle.Middle, new Vector2(90f, 0f), new Vector2(660f, 240f), message, 44f, Color.White);
        // The messages carry their own line break; wrapping also keeps a longer line inside the
        // 660-unit label.
        text.Wrap = true;
        var notice = root.GameObject.AddComponent<T>();
        notice.idPopup = kind;
        notice.isCloseByEscape = true;
        notice.isHireUIForm = true;
        root.GameObject.SetActive(false);
        return root.GameObject;
    }
}
