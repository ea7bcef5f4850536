/*
 * Polls the mouse button every frame to show or hide a hint object and to start the round through
 * the gameplay form. Presses are counted, and that count alone decides when the component switches
 * its own object off. While the scene's input blocker is active, nothing is read or counted.
 */
using Engine.Input;
using Engine.Objects;
using Game.Shell;

namespace Game.Minigames.Redlight;

/// <summary>The hold-to-run hint: the first press starts the round; the hint hides while held and is gone after the third press.</summary>
public class Tutorial : Behaviour
{
    public const int Presses = 3;
    public const float StartZone = -105f;

    /// <summary>
    /// Rises on button down, not on release, so the third press ends the hint at once.
    /// </summary>
    public int amountRelease;
    public GameObject? obj_All;
    public GameObject? obj_Hand;

    protected override void Start() => amountRelease = 0;

    protected override void Update()
    {
        if (amountRelease >= Presses)
        {
            GameObject.SetActive(false);
            return;
        }
        var scene = SceneManager.ins;
        if (scene?.obj_BlockInput != null && scene.obj_BlockInput.ActiveSelf) return;
        if (Input.GetMouseButtonDown(0))
        {
            amountRelease++;
            obj_All?.SetActive(false);
            var form = scene?.form_GamePlay;
            if (form != null && !form.isStartGame) form.redLightGreenLight?.StartGame();
        }
        if (Input.GetMouseButton(0)) obj_All?.SetActive(false);
        if (Input.GetMouseButtonUp(0))
        {
            // The hint returns only short of the start zone: at Z -110 it does, at -100 it stays
            // hidden.
            var me = RedLightGreenLight.Current?.myPlayer;
            if (me != null && me.Transform.LocalPosition.Z < StartZone) obj_All?.SetActive(true);
        }
        if (amountRelease >= Presses) GameObject.SetActive(false);
    }
}
