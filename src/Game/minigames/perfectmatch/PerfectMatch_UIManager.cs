/*
 * Plays out the end of a round once PerfectMatch_GameManager reports it. Update polls the round
 * and starts CheckEndGame a single time, with UI_endgame as the latch. That coroutine waits, then
 * takes the winning, the late-fall or the losing path and hands the result to end, which also
 * remembers whether the revive was offered. The stick is hidden on each path, and ShowStick brings
 * it back.
 */
using System.Collections;
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;

namespace Game.Minigames.PerfectMatch;

/// <summary>The end of the round: the win camera and fireworks, the one revive offer, the end-of-game popup.</summary>
public class PerfectMatch_UIManager : Behaviour
{
    public static PerfectMatch_UIManager? ins;

    public Camera? mainCamera;
    public GameObject? tutPanel;
    public bool demNguocBatDauGame = true;
    public bool UI_endgame;
    public readonly RoundEnd end = new();
    public Joystick? joystick;
    public Text? levelText;
    public GameObject? miniGameInfo;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        // A newer copy may have taken over ins in its Awake, so only the current holder clears it.
        if (ins == this) ins = null;
    }

    /// <summary>The revive of this game has been offered.</summary>
    public bool isRevived => end.isReviveOffered;

    protected override void Update()
    {
        var round = PerfectMatch_GameManager.ins;
        if (round == null || !round.endGame || UI_endgame || end.isEnded) return;
        UI_endgame = true;
        StartCoroutine(CheckEndGame(round));
    }

    private IEnumerator CheckEndGame(PerfectMatch_GameManager round)
    {
        // Sampled before the wait: a player who stood at the end but falls during these two
        // seconds ends the round through End(false), without the revive path.
        var wasStanding = round.playerAlive;
        yield return new WaitForSeconds(2f);
        if (wasStanding)
        {
            levelText?.GameObject.SetActive(false);
            miniGameInfo?.SetActive(false);
            var player = PerfectMatch_PlayerControll.ins;
            if (round.playerAlive && player != null)
            {
                var at = player.Transform.Position;
                if (mainCamera != null)
                {
                    mainCamera.Transform.MoveTo(new Vector3(at.X, 3.4f, at.Z - 7f), 0.8f).OnComplete(() =>
                    {
                        if (round.fireworkPrefabs != null) Instantiate(round.fireworkPrefabs, at, Quaternion.Identity);
                    });
                    mainCamera.Transform.RotateTo(Mathx.Euler(15f, 0f, 0f), 0.8f);
                }
                // The camera takes 0.8 of these 2.5 seconds, which leaves about 1.7 for the
                // fireworks before the win is reported.
                yield return new WaitForSeconds(2.5f);
                end.End(true);
            }
            else end.End(false);
        }
        else
        {
            // On a first loss the level text stays up, since the round may go on after a revive.
            if (end.isReviveOffered) levelText?.GameObject.SetActive(false);
            miniGameInfo?.SetActive(false);
            end.Lose(round.RevivePlayer);
        }
        joystick?.GameObject.SetActive(false);
    }

    /// <summary>The revive took: the stick comes back.</summary>
    public void ShowStick() => joystick?.GameObject.SetActive(true);
}
