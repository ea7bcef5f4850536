using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.Sailing;

/// <summary>
/// The kayak race: start panel, the 3-second countdown that releases the user's kayak and the bots, and the one
/// decision of the race (the first kayak at the finish, or the user's bomb with its one revive) handed to the hub's popups.
/// </summary>
public class SailingGameManager : Behaviour
{
    public static SailingGameManager? ins;

    public bool startGame;
    public bool firstInteract;
    public GameObject? startPanel;
    public GameObject? gameplayPanel;
    public GameObject? winPanel;
    public Prefab? playerPrefab;
    public Vector3 revivePosition;
    public Text? countDownTxt;
    public int timer = SailingRules.CountdownFrom;
    public SailingBot[] bots = [];

    /// <summary>The one revive and the one end of the race.</summary>
    public readonly RoundEnd roundEnd = new();

    /// <summary>The race has been won or lost for good; later finishes change nothing.</summary>
    public bool isDecided;

    /// <summary>Kayaks may paddle: the countdown is over and the race is not decided.</summary>
    public bool IsRacing => startGame && !isDecided;

    protected override void Awake() => ins = this;

    protected override void Start()
    {
        startPanel?.SetActive(true);
        gameplayPanel?.SetActive(false);
        winPanel?.SetActive(false);
        countDownTxt?.GameObject.SetActive(false);
        var traps = TrapManager.ins;
        traps?.PickFlagTrap();
        if (traps?.bombTrap != null) revivePosition = SailingRules.RevivePosition(traps.bombTrap.Transform.Position);
    }

    public void StartGame()
    {
        if (firstInteract) return;
        startPanel?.SetActive(false);
        gameplayPanel?.SetActive(true);
        firstInteract = true;
        countDownTxt?.GameObject.SetActive(true);
        if (GameManager.ins != null) GameManager.ins.timePlayingGame = 0;
        StartCoroutine(IE_Countdown3s());
    }

    /// <summary>Ticks once a second, each second counted from the start button so the frames' rounding never adds up.</summary>
    private IEnumerator IE_Countdown3s()
    {
        var deadline = Time.TimeSinceStart;
        while (true)
        {
            deadline += 1f;
            while (Time.TimeSinceStart < deadline - 0.0001f) yield return null;
            timer--;
            if (countDownTxt != null) countDownTxt.Value = timer.ToString(CultureInfo.InvariantCulture);
            if (timer > 0) continue;
            Release();
            yield break;
        }
    }

    private void Release()
    {
        countDownTxt?.GameObject.SetActive(false);
        startGame = true;
        foreach (var bot in bots)
            if (bot != null && !bot.isDie) bot.canMove = true;
        var kayak = KayakController.ins;
        if (kayak == null) return;
        kayak._canControl = true;
        kayak._canMove = true;
    }

    public void SetWin()
    {
        if (isDecided) return;
        isDecided = true;
        gameplayPanel?.SetActive(false);
        roundEnd.End(true);
    }

    /// <summary>
    /// A loss: a bot at the finish first decides the race (the user's kayak stops, no revive); the user's bomb offers
    /// the one revive, and ends the race lost when it was already taken.
    /// </summary>
    public void SetLose(bool byBot = false)
    {
        if (isDecided) return;
        gameplayPanel?.SetActive(false);
        if (byBot || !roundEnd.CanRevive)
        {
            isDecided = true;
            KayakController.ins?.Stop();
            roundEnd.End(false);
            return;
        }
        roundEnd.Lose(Revive);
    }

    public void Revive()
    {
        if (playerPrefab == null || isDecided) return;
        var kayak = Instantiate(playerPrefab, revivePosition, Quaternion.Identity).GetComponent<KayakController>();
        if (kayak != null)
        {
            kayak._isRevived = true;
            if (CameraFollow.Ins != null) CameraFollow.Ins.player = kayak.Transform;
        }
        gameplayPanel?.SetActive(true);
        Log.Debug("Kayak revived at " + revivePosition.ToString("F2", CultureInfo.InvariantCulture));
    }

    /// <summary>Reloads the race from the start.</summary>
    public void ReloadScene() => SceneManager.ins?.ChangeForm(nameof(FormUI.Sailing_Long), 0f);

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }
}
