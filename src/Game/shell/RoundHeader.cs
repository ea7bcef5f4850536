using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// The header of a mini-game round: the clock, the "LEVEL n" label and the settings button, which goes
/// through <see cref="Pause_BtnScripts"/>. Its elements take the safe-area shift on the first frame and,
/// on a form, shrink away while a popup covers it.
/// </summary>
public class RoundHeader : Behaviour
{
    public static readonly Color ClockBack = new(0.11f, 0.21f, 0.34f, 0.75f);
    public static readonly Color LevelBack = Color.FromHex("#ff70a6");
    public static readonly Color SettingsBack = Color.FromHex("#118ab2");

    public Text? txt_Time;
    public Text? levelText;
    public GameObject? miniGameInfo;
    public Button? btn_Settings;
    public Pause_BtnScripts? pause;
    public Transform[] UI_fixforNotchScreen = [];
    public bool fixUINotch;

    protected override void Start() => NotchScreen.Fix(UI_fixforNotchScreen, ref fixUINotch);

    /// <summary>Builds the header at the top of <paramref name="parent"/> (a form), showing <paramref name="level"/>.</summary>
    public static RoundHeader Build(Transform parent, int level)
    {
        var rect = UiObject.Create("RoundHeader", parent);
        rect.Stretch();
        var header = rect.GameObject.AddComponent<RoundHeader>();
        var clock = HubStyle.Box(rect.Transform, "TimeBox", HubStyle.Top, new Vector2(0f, -150f), new Vector2(320f, 120f), ClockBack);
        header.txt_Time = HubStyle.Label(clock.Transform, "Time", HubStyle.Middle, Vector2.Zero, new Vector2(320f, 120f), RoundClock.Format(0), 72f, Color.White);
        var info = HubStyle.Box(rect.Transform, "MiniGameInfo", HubStyle.Top, new Vector2(0f, -270f), new Vector2(360f, 80f), LevelBack);
        header.miniGameInfo = info.GameObject;
        header.levelText = HubStyle.Label(info.Transform, "LevelText", HubStyle.Middle, Vector2.Zero, new Vector2(360f, 80f), RoundLevel.Caption(level), 46f, Color.White, TextAnchor.MiddleCenter, true);
        var pause = rect.GameObject.AddComponent<Pause_BtnScripts>();
        header.pause = pause;
        header.btn_Settings = HubStyle.Button(rect.Transform, "ButtonSetting", HubStyle.TopLeft, new Vector2(110f, -150f), new Vector2(130f, 120f), SettingsBack, "II", 50f, pause.Btn_Settings);
        header.UI_fixforNotchScreen = [clock.Transform, info.Transform, header.btn_Settings.Transform];
        var form = parent.GameObject.GetComponentInParent<FormBase>();
        if (form != null)
            foreach (var element in header.UI_fixforNotchScreen) SceneShell.Widget(form, element);
        return header;
    }

    /// <summary>A badge beside the clock counting the characters still in, reading <paramref name="count"/>; its text.</summary>
    public Text AddCharacterCount(int count)
    {
        var clock = txt_Time!.Transform.Parent!;
        var badge = HubStyle.Box(clock, "Characters", HubStyle.Middle, new Vector2(260f, 0f), new Vector2(170f, 100f), HubStyle.Pink);
        HubStyle.Box(badge.Transform, "Icon", HubStyle.Middle, new Vector2(-42f, 0f), new Vector2(56f, 56f), Color.White, BuiltinSprites.Circle);
        return HubStyle.Label(badge.Transform, "NumCharacter", HubStyle.Middle, new Vector2(30f, 0f), new Vector2(90f, 100f), count.ToString(System.Globalization.CultureInfo.InvariantCulture), 58f, Color.White);
    }
}
