/*
 * Assembles the bot-tuning panel and connects its two components: NemBong_ToolAIManager, on an
 * object of its own, and NemBong_ToolAdjustAI, on the panel. Build makes the three slider rows
 * through Row, stores their parts in the adjuster and returns the manager with the panel hidden.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Game.Shell;

namespace Game.Minigames.NemBong;

/// <summary>Builds the developer's bot-tuning panel: the picker, a title, three sliders from 0 to 100 with their values, a close button.</summary>
public static class NemBongTuningPanel
{
    public static NemBong_ToolAIManager Build(Transform form, Camera camera)
    {
        var manager = new GameObject("ToolAIManager").AddComponent<NemBong_ToolAIManager>();
        manager.camera = camera;
        var panel = HubStyle.Box(form, "ToolAdjustAI", HubStyle.Top, new Vector2(0f, -560f), new Vector2(900f, 560f), new Color(1f, 1f, 1f, 0.92f));
        // Lives on the panel itself, so it is switched off and on together with it, while the
        // manager stays active outside.
        var adjust = panel.GameObject.AddComponent<NemBong_ToolAdjustAI>();
        adjust.toolManager = manager;
        adjust.txtTitle = HubStyle.Label(panel.Transform, "Title", HubStyle.Top, new Vector2(0f, -50f), new Vector2(800f, 80f), "", 48f, HubStyle.Ink);
        (adjust.slDoNhay, adjust.txtDoNhay) = Row(panel.Transform, "DoNhay", -160f, adjust.OnChangeValueSlDoNhay);
        (adjust.slDoChinhXac, adjust.txtDoChinhXac) = Row(panel.Transform, "DoChinhXac", -290f, adjust.OnChangeValueSlDoChinhXac);
        (adjust.slDoChinhXacBonus, adjust.txtDoChinhXacBonus) = Row(panel.Transform, "DoChinhXacBonus", -420f, adjust.OnChangeValueSlDoChinhXacBonus);
        HubStyle.Button(panel.Transform, "Close", HubStyle.TopRight, new Vector2(-60f, -50f), new Vector2(90f, 80f), HubStyle.Pink, "X", 44f, manager.ClickBtnClose);
        manager.ToolAdjustAI = panel.GameObject;
        panel.GameObject.SetActive(false);
        return manager;
    }

    /// <summary>
    /// The y offset counts down from the panel's top edge; Build spaces the rows 130 apart.
    /// </summary>
    private static (Slider, Text) Row(Transform panel, string name, float y, Action changed)
    {
        var track = HubStyle.Box(panel, name, HubStyle.Top, new Vector2(-90f, y), new Vector2(600f, 50f), HubStyle.PanelShade);
        var fill = HubStyle.Box(track.Transform, "Fill", HubStyle.Middle, Vector2.Zero, new Vector2(600f, 50f), HubStyle.Green);
        // The fill and the handle ignore the pointer, so presses reach the track, which carries
        // the Slider.
        fill.RaycastTarget = false;
        var handle = HubStyle.Box(track.Transform, "Handle", HubStyle.Middle, Vector2.Zero, new Vector2(60f, 70f), HubStyle.Orange, BuiltinSprites.Circle);
        handle.RaycastTarget = false;
        var slider = track.GameObject.AddComponent<Slider>();
        slider.MinValue = 0f;
        slider.MaxValue = 100f;
        slider.FillRect = fill.RectTransform;
        slider.HandleRect = handle.RectTransform;
        // Added after the range is set, so setting it cannot call the handler before Build has
        // stored the slider in the adjuster. The new value is dropped, so a handler that needs it
        // must read the slider.
        slider.OnValueChanged.AddListener(_ => changed());
        var value = HubStyle.Label(panel, name + "Value", HubStyle.Top, new Vector2(330f, y), new Vector2(180f, 60f), "", 44f, HubStyle.Ink);
        return (slider, value);
    }
}
