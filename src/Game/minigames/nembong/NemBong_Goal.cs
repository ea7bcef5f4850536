/*
 * Runs one target box through its states and enters and removes its name in the manager's open and
 * bonus lists, which the bots read. A random wave calls ActiveBox, whose single coroutine opens,
 * waits and ends in Closing; a level table instead starts separate timers through NewActiveBox and
 * NewDeactiveBox. Both ways go through changeState, which stores the state a landing ball checks
 * and slides the crab. In a wave, isActive stays true through the pause after closing, which holds
 * back the next wave.
 */
using System.Collections;
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;

namespace Game.Minigames.NemBong;

/// <summary>
/// The manager casts plain integers to this type, so the numbers matter: 2 opens boxRight.
/// </summary>
public enum BoxName
{
    boxUp = 0,
    boxDown = 1,
    boxRight = 2,
    boxLeft = 3,
}

public enum State
{
    Close = 0,
    Open = 1,
    Danger = 2,
}

/// <summary>One target box: its state, the crab that slides aside while it is open, and its bonus mark.</summary>
public class NemBong_Goal : Behaviour
{
    public const float TIMEDANGER = 2f;
    public const float TIMEMOVECRAB = 0.5f;

    public Transform? goal1, goal2, goal3, goal4;
    /// <summary>
    /// Seconds a box stays open in a random wave; a level table sets its own closing times.
    /// </summary>
    public float timeActive = 3f;
    public State stateBox;
    public BoxName id;
    public GameObject? x3Visual;
    public bool isActive;
    public bool isX3;
    public GameObject? CrabModel;
    public Material? crabUp, crabDown, crabRight, crabLeft;

    private static NemBong_GameManager? Game => NemBong_GameManager.instance;

    protected override void Start()
    {
        ChangeCrab();
        stateBox = State.Close;
        changeState(State.Close);
    }

    /// <summary>The landing point of this box for a thrower.</summary>
    public Transform? GoalFor(idPlayer pl) => pl switch
    {
        idPlayer.pl2 => goal2,
        idPlayer.pl3 => goal3,
        idPlayer.pl4 => goal4,
        _ => goal1,
    };

    public void ChangeCrab()
    {
        var m = id switch { BoxName.boxUp => crabUp, BoxName.boxDown => crabDown, BoxName.boxRight => crabRight, _ => crabLeft };
        if (CrabModel == null || m == null) return;
        foreach (var r in CrabModel.GetComponentsInChildren<MeshRenderer>()) r.SharedMaterial = m;
    }

    /// <summary>Stores the state and slides the crab to its place for it.</summary>
    public void changeState(State s)
    {
        stateBox = s;
        // The state is already stored here, so a box without a crab still works; danger leaves the
        // crab where it is.
        if (CrabModel == null || s == State.Danger) return;
        var t = CrabModel.Transform;
        var open = s == State.Open;
        // Upper and lower boxes slide on Y, side boxes on X; the right crab goes from 2.06 to 0
        // when opening. The state changes at once, while the slide takes half a second.
        switch (id)
        {
            case BoxName.boxUp:
            case BoxName.boxDown:
                t.LocalMoveYTo(open ? -1.044f : -2.02f, TIMEMOVECRAB);
                break;
            case BoxName.boxRight:
                t.LocalMoveXTo(open ? 0f : 2.06f, TIMEMOVECRAB);
                break;
            default:
                t.LocalMoveXTo(open ? 0f : -3.04f, TIMEMOVECRAB);
                break;
        }
    }

    public void changex3(bool a)
    {
        isX3 = a;
        x3Visual?.SetActive(a);
    }

    /// <summary>Opens the box for a random wave.</summary>
    public void ActiveBox()
    {
        Log.Debug("random : " + Engine.Mathematics.Rng.Range(0, 3));
        StartCoroutine(I_ActiveGoal());
    }

    public IEnumerator I_ActiveGoal()
    {
        // State and list entry are set before the first yield, because ActiveRandomBox draws the
        // bonus box from that list right after calling ActiveBox.
        isActive = true;
        changeState(State.Open);
        Game?.forBot_BoxsActive.Add(id);
        yield return new WaitForSeconds(timeActive);
        yield return Closing();
    }

    public IEnumerator I_ActiveDanger()
    {
        isActive = true;
        changeState(State.Danger);
        Game?.forBot_BoxsDanger.Add(id);
        yield return new WaitForSeconds(TIMEDANGER);
        yield return Closing();
    }

    private IEnumerator Closing()
    {
        var game = Game;
        if (game != null)
        {
            // This must come before changex3(false), since isX3 tells which list holds the name:
            // Activex3 moved a bonus box out of the open list.
            if (isX3)
            {
                game.forBot_Boxx3.Remove(id);
                if (game.forBot_BoxsActive.Contains(id)) game.BoxsActive.Remove(id);
            }
            else game.forBot_BoxsActive.Remove(id);
        }
        changeState(State.Close);
        changex3(false);
        // The manager looks for boxes still open, so this box has to be closed first.
        game?.CheckIsOnTurn();
        yield return new WaitForSeconds(game?.timeIntervalBoxActive ?? 1f);
        // Cleared before the check, or this box would itself keep the wave alive. With the default
        // times that is 3 s open plus a 1 s pause.
        isActive = false;
        game?.CheckActiveAllBox();
    }

    /// <summary>
    /// The parameter hides the field of the same name; the field changes only once the wait is
    /// over.
    /// </summary>
    public void NewActiveBox(float timeWait, bool isX3) => StartCoroutine(I_NewActiveBox(timeWait, isX3));

    public void NewDeactiveBox(float timeWait) => StartCoroutine(I_NewDeactiveBox(timeWait));

    public IEnumerator I_NewActiveBox(float timeWait, bool x3)
    {
        // Waits count from the call, and LevelGenerate starts them together: opening at 5 and
        // closing at 8 leaves the box open for 3 s.
        yield return new WaitForSeconds(timeWait);
        isActive = true;
        changeState(State.Open);
        var game = Game;
        game?.forBot_BoxsClose.Remove(id);
        if (x3)
        {
            game?.forBot_Boxx3.Add(id);
            changex3(true);
        }
        else game?.forBot_BoxsActive.Add(id);
        Log.Debug("Box id:" + id + "||time wait" + timeWait);
    }

    public IEnumerator I_NewDeactiveBox(float timeWait)
    {
        yield return new WaitForSeconds(timeWait);
        changeState(State.Close);
        var game = Game;
        // As in Closing, the list is chosen before the bonus mark is cleared; here isActive drops
        // at once, with no pause or wave check.
        if (isX3) game?.forBot_Boxx3.Remove(id);
        else game?.forBot_BoxsActive.Remove(id);
        game?.forBot_BoxsClose.Add(id);
        changex3(false);
        isActive = false;
        Log.Debug("Box id:" + id + "||time wait:" + timeWait);
    }
}
