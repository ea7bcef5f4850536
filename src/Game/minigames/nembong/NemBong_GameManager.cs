using System.Globalization;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.UI;
using Game.Core;

namespace Game.Minigames.NemBong;

/// <summary>
/// The ball-throw round's boxes and result: how many throwers play, the random waves with one bonus box, the box
/// lists the bots read, and at the end the winner.
/// </summary>
public class NemBong_GameManager : Behaviour
{
    /// <summary>The record whose wins set the difficulty: the catch-the-chicken game's, read only.</summary>
    public const int RecordIndex = 8;

    public static NemBong_GameManager? instance;

    public Engine.Objects.Transform? boxUp, boxDown, boxLeft, boxRight;
    public bool isRandomLevel;
    public List<BoxId> allBoxs = [];
    public List<BoxName> BoxsActive = [];
    public List<BoxName> forBot_BoxsActive = [];
    public List<BoxName> forBot_BoxsDanger = [];
    public List<BoxName> forBot_BoxsClose = [];
    public List<BoxName> forBot_Boxx3 = [];
    public bool isRevive;
    public bool isStartGame;
    public bool isActiveBox;
    public bool isOnTurn, check_BoxsActive, check_BoxsClose, check_Boxx3;
    public float timeIntervalBoxActive;
    public NemBong_Player[] players = [];
    public NemBong_Player? Winner;
    public NemBong_ScoreSlotUI[] slotsScore = [];
    public Text? txtLevel;
    public List<BoxName> cloneAllBoxs = [];

    /// <summary>The user's wins of the record the round reads.</summary>
    public static int Wins()
    {
        var list = DataManager.ins?.gameSave?.list_Minigames;
        return list != null && RecordIndex < list.Length && list[RecordIndex] != null ? list[RecordIndex].winMiniGameCount : 0;
    }

    protected override void Awake()
    {
        instance = this;
        timeIntervalBoxActive = 1f;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        ConfigPlayerAI();
        if (txtLevel != null) txtLevel.Value = "LEVEL " + (Wins() + 1).ToString(CultureInfo.InvariantCulture);
        TimeGame_Manager.instance?.AddEndHandler(OnEnd);
        ReturnListBoxClose();
        CheckArcs();
    }

    /// <summary>Says which landing points are nearer a thrower than a throw's arc allows (it would swing back first).</summary>
    public int CheckArcs()
    {
        var near = 0;
        foreach (var p in players)
            foreach (var box in allBoxs)
            {
                var goal = box.classGoal?.GoalFor(p.id);
                if (goal == null || System.Numerics.Vector3.Distance(goal.Position, p.Transform.Position) >= NemBongRules.ArcShort) continue;
                Log.Warning("Ball-throw: " + box.name + "'s landing point for " + p.id + " is nearer than " + NemBongRules.ArcShort + " units; its arc would swing back");
                near++;
            }
        return near;
    }

    public void ConfigPlayerAI()
    {
        switch (NemBongRules.Throwers(Wins()))
        {
            case 2:
                DeActivePlayer(idPlayer.pl1);
                DeActivePlayer(idPlayer.pl4);
                break;
            case 3:
                DeActivePlayer(idPlayer.pl4);
                MoveAllPlayerXPos(NemBongRules.RowShift);
                break;
        }
    }

    public void DeActivePlayer(idPlayer id)
    {
        foreach (var p in players)
            if (p.id == id) p.GameObject.SetActive(false);
    }

    public void MoveAllPlayerXPos(float offsetX)
    {
        foreach (var p in players) p.Transform.Position += new System.Numerics.Vector3(offsetX, 0f, 0f);
    }

    protected override void FixedUpdate()
    {
        if (!isRandomLevel || !isStartGame || isActiveBox) return;
        ActiveRandomBox();
    }

    /// <summary>A new wave: one to four distinct boxes open, one of them with the bonus.</summary>
    public void ActiveRandomBox()
    {
        isActiveBox = true;
        RandomFromList(Rng.Range(1, 5));
        foreach (var name in BoxsActive) ActiveBoxBaselist(name);
        ReturnListBoxClose();
        Activex3();
    }

    private void ActiveBoxBaselist(BoxName name)
    {
        foreach (var box in allBoxs)
            if (box.name == name) box.classGoal?.ActiveBox();
    }

    public void ActiveBoxBaselist(int i) => ActiveBoxBaselist((BoxName)i);

    /// <summary>Takes <paramref name="i"/> names at random out of the four.</summary>
    public void RandomFromList(int i)
    {
        cloneAllBoxs.Clear();
        cloneAllBoxs.Add(BoxName.boxDown);
        cloneAllBoxs.Add(BoxName.boxLeft);
        cloneAllBoxs.Add(BoxName.boxUp);
        cloneAllBoxs.Add(BoxName.boxRight);
        BoxsActive.Clear();
        for (var k = 0; k < i && cloneAllBoxs.Count > 0; k++)
        {
            var at = Rng.Range(0, cloneAllBoxs.Count);
            BoxsActive.Add(cloneAllBoxs[at]);
            cloneAllBoxs.RemoveAt(at);
        }
    }

    /// <summary>One of the open boxes gets the bonus.</summary>
    public void Activex3()
    {
        if (forBot_BoxsActive.Count == 0) return;
        var name = forBot_BoxsActive[Rng.Range(0, forBot_BoxsActive.Count)];
        foreach (var box in allBoxs)
            if (box.name == name) box.classGoal?.changex3(true);
        forBot_BoxsActive.Remove(name);
        forBot_Boxx3.Add(name);
    }

    public void ReturnListBoxClose()
    {
        forBot_BoxsClose.Clear();
        foreach (var box in allBoxs)
            if (box.classGoal != null && box.classGoal.stateBox == State.Close) forBot_BoxsClose.Add(box.name);
    }

    public void CheckActiveAllBox()
    {
        foreach (var box in allBoxs)
            if (box.classGoal is { isActive: true })
            {
                Log.Debug("Ok True");
                return;
            }
        isActiveBox = false;
        BoxsActive.Clear();
        Log.Debug("Ok false");
    }

    public void CheckIsOnTurn()
    {
        foreach (var box in allBoxs)
            if (box.classGoal is { stateBox: State.Open }) return;
        isOnTurn = false;
    }

    /// <summary>The end: the highest score above 0 wins (the first in order on a tie); every thrower turns to pose.</summary>
    private void OnEnd()
    {
        Log.Debug("EndGame");
        Winner = null;
        foreach (var p in players)
            if (p.GameObject.ActiveSelf && p.point > 0 && (Winner == null || p.point > Winner.point)) Winner = p;
        if (Winner != null) Winner.isWinner = true;
        foreach (var p in players)
        {
            if (!p.GameObject.ActiveSelf) continue;
            p.isThrowAvailable = false;
            if (p == Winner) p.OnWin();
            else p.OnLose();
        }
    }
}
