/*
 * Lets a developer tap a bot during a running round to tune it: Update casts a ray from the tap,
 * stores the hit object and shows the panel, which reads it when enabled.
 */
using Engine.Input;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Minigames.NemBong;

/// <summary>A developer's tool: during a round, tapping a bot opens the panel that tunes its aim.</summary>
public class NemBong_ToolAIManager : Behaviour
{
    public GameObject? ToolAdjustAI;
    public Transform? choosenBot;
    public Camera? camera;

    protected override void Awake() => camera = Camera.Main;

    protected override void Update()
    {
        if (NemBong_GameManager.instance is not { isStartGame: true } || !Input.GetMouseButtonDown(0)) return;
        camera ??= Camera.Main;
        if (camera == null) return;
        if (!Physics.Raycast(camera.ScreenPointToRay(Input.MousePosition), out var hit, float.PositiveInfinity, Physics.AllLayers, QueryTriggerInteraction.Collide)) return;
        if (!hit.Transform.GameObject.Name.Contains("bot", StringComparison.OrdinalIgnoreCase)) return;
        // Hiding first makes the panel's OnEnable run again even if it was open, and choosenBot
        // must be set before it is shown.
        ToolAdjustAI?.SetActive(false);
        choosenBot = hit.Transform;
        ToolAdjustAI?.SetActive(true);
    }

    public void ClickBtnClose() => ToolAdjustAI?.SetActive(false);
}
