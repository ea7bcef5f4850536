using System.Collections;
using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Tweening;
using Game.Core;
using Game.Popups.Endgame;
using Game.Popups.Skins;
using Game.Shell;

namespace Game.Minigames.Redlight;

/// <summary>
/// The watcher of the red-light round: a green phase looking away while its song plays, then a red phase
/// looking at the field with the shooting window open; hands the bots their run and wait timers.
/// </summary>
public class Doll : Behaviour
{
    public const float SongLength = 4.55f;

    private static readonly Vector3 Away = new(0f, 180f, 0f);

    public TweenAnimation? twn_Head;
    public Tween? myTween_Head;
    public TweenAnimation? twn_Head2;
    public Tween? myTween_Head2;
    public GameObject? obj_EffectEye;
    public GameObject? obj_ImgRedLight;
    public GameObject? obj_ImgGreenLight;
    public SoundObject? audioSing;
    public SoundObject? audioTurnAround;
    public Doll_State state;
    public bool isCheckAndKill;
    public float timeTurnOff = 4f;
    public float timeTurnOn = 4f;

    /// <summary>Completed green-and-red cycles.</summary>
    public int turn;

    public bool isFirstTime = true;
    public float timeRotateCheck;
    public bool isRotateCheck = true;
    public int randomTimeRun_AI;
    public int randomTimeIdle_AI;

    private static RedLightGreenLight? Round => RedLightGreenLight.Current;

    public void StartGame()
    {
        myTween_Head = twn_Head?.Tween;
        myTween_Head2 = twn_Head2?.Tween;
        StartCoroutine(RotateHead());
    }

    /// <summary>One green-and-red cycle; starts the next at its end.</summary>
    public IEnumerator RotateHead()
    {
        var form = SceneManager.ins?.form_GamePlay;
        if (form == null || !form.isStartGame || form.timeCountdown < 0) yield break;
        state = Doll_State.TurnOff;
        if (isFirstTime)
        {
            timeTurnOff = RedLightRules.FirstGreen;
            isFirstTime = false;
        }
        else
        {
            timeTurnOff = RedLightRules.NextGreen(timeTurnOff, DeathCount());
            audioTurnAround?.PlaySound(0, -1f);
            Aim(twn_Head, Away, -1f);
        }
        SetTimeRun_AIPlayers();
        Round?.obj_EffectRedLight?.SetActive(false);
        obj_ImgRedLight?.SetActive(false);
        obj_EffectEye?.SetActive(false);
        obj_ImgGreenLight?.SetActive(true);
        yield return Cache.GetWFS(0.2f);

        audioSing?.PlaySound(0, SongLength / (timeTurnOff + 0.2f));
        yield return Cache.GetWFS(timeTurnOff);

        state = Doll_State.TurnOn;
        timeTurnOn = Rng.Range(2.6f, 3.3f);
        SetTimeIdle_AIPlayers();
        Aim(twn_Head, Rng.Range(0, 100) < 50 ? new Vector3(0f, 359.9f, 0f) : new Vector3(0f, 0.1f, 0f), -1f);
        audioTurnAround?.PlaySound(0, -1f);
        yield return Cache.GetWFS(0.5f);

        var round = Round;
        if (round != null)
        {
            round.timeDelayKill = RedLightRules.FirstShotDelay;
            round.listPlayer_WillBeKill = new List<int>();
        }
        isCheckAndKill = true;
        audioSing?.PlaySound(1, -1f);
        obj_ImgRedLight?.SetActive(true);
        obj_EffectEye?.SetActive(true);
        round?.obj_EffectRedLight?.SetActive(true);
        obj_ImgGreenLight?.SetActive(false);
        isRotateCheck = true;
        StartCoroutine(ShakeHead());
        yield return Cache.GetWFS(timeTurnOn);

        Aim(twn_Head2, Away, 0.2f);
        isCheckAndKill = false;
        StartCoroutine(RotateHead());
        turn++;
    }

    /// <summary>The head's scanning while the window is open: a quick sweep, then a still pause, and so on.</summary>
    public IEnumerator ShakeHead()
    {
        if (!isCheckAndKill) yield break;
        if (isRotateCheck)
        {
            timeRotateCheck = Rng.Range(0.2f, 0.65f);
            Aim(twn_Head2, new Vector3(0f, Rng.Range(155, 205), 0f), timeRotateCheck);
        }
        else timeRotateCheck = Rng.Range(0.35f, 1.5f);
        yield return Cache.GetWFS(timeRotateCheck);
        isRotateCheck = !isRotateCheck;
        StartCoroutine(ShakeHead());
    }

    /// <summary>Every living bot's run timer for the green phase now starting.</summary>
    public void SetTimeRun_AIPlayers()
    {
        var round = Round;
        if (round == null) return;
        for (var i = 1; i < round.listAllPlayer.Count; i++)
        {
            var bot = round.listAllPlayer[i].AIPlayer;
            if (bot == null || bot.ani_Apply == Ani_State.Dead) continue;
            randomTimeRun_AI = RedLightRules.DrawRun();
            bot.timeRun_AI = RedLightRules.RunTimer(timeTurnOff, randomTimeRun_AI);
        }
    }

    /// <summary>Every living bot's wait timer for the red phase now starting.</summary>
    public void SetTimeIdle_AIPlayers()
    {
        var round = Round;
        if (round == null) return;
        for (var i = 1; i < round.listAllPlayer.Count; i++)
        {
            var bot = round.listAllPlayer[i].AIPlayer;
            if (bot == null || bot.ani_Apply == Ani_State.Dead) continue;
            randomTimeIdle_AI = RedLightRules.DrawIdle();
            bot.timeIdle_AI = RedLightRules.IdleTimer(timeTurnOn, randomTimeIdle_AI);
        }
    }

    /// <summary>
    /// Deaths recorded on the current level: the played mini-game's own record in challenge mode, else the
    /// profile's. With no mini-game record selected no record is read and none are counted.
    /// </summary>
    public static int DeathCount()
    {
        var save = DataManager.ins?.gameSave;
        if (save == null) return 0;
        if (GameManager.ins?.isPlay_PopupChallenges != true) return save.dieCount_levelCur;
        var record = EndGameRecord.Current();
        if (record != null) return record.dieCount_levelCur;
        Log.Warning("Red light: no mini-game record selected; no deaths counted for the doll");
        return 0;
    }

    private static void Aim(TweenAnimation? tween, Vector3 euler, float duration)
    {
        if (tween == null) return;
        tween.ChangeEndValue(euler, duration, true);
        tween.Play();
    }
}
