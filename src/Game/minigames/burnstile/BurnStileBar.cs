using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.BurnStile;

/// <summary>
/// A turning bar of the arena: while the round runs and the game is not paused it speeds up towards its end speed
/// over 30 s and turns about its up axis. Speeds are in degrees per second.
/// </summary>
public abstract class BurnStileBar : Behaviour
{
    public GameObject? goDanhDau;
    public GameObject? cc;
    public Transform? diemTinhGoc;
    public int dir = 1;
    public float endSpeed = BurnStileRules.StartSpeed;
    public float angularSpeed = BurnStileRules.StartSpeed;
    public bool isWait = true;

    /// <summary>This bar's end speed in a row of the speed table, in degrees per frame.</summary>
    protected abstract float RowSpeed(levelBT row);

    /// <summary>The end speed of the last table row keyed <paramref name="realLv"/>; no row keeps it.</summary>
    public void SetupSpeed(string realLv)
    {
        var row = BurnStile_speedSetup.Find(Rows(), realLv);
        if (row != null) endSpeed = BurnStileRules.PerSecond(RowSpeed(row));
    }

    internal static levelBT[] Rows() => BurnStile_speedSetup.ins?.levelSpeeds ?? BurnStile_speedSetup.Table;

    /// <summary>Whether the bars turn this frame: the round runs and the game is not paused.</summary>
    internal static bool Turning()
    {
        var round = BurnStile_GameManager.ins;
        return round != null && round.isStartGame && !round.isEndGame && SceneManager.ins?.isPause != true;
    }

    protected override void Update()
    {
        if (!Turning()) return;
        var dt = Time.DeltaTime;
        angularSpeed = BurnStileRules.Ramp(angularSpeed, endSpeed, dt);
        Transform.Rotate(new Vector3(0f, angularSpeed * dir * dt, 0f));
    }

    /// <summary>Turns the other way when the marker is just ahead of the first arm.</summary>
    public void ChangeDir()
    {
        if (diemTinhGoc == null || goDanhDau == null) return;
        var a = BurnStileRules.AngleAhead(diemTinhGoc.Position, goDanhDau.Transform.Position, dir);
        if (a is <= 0f or >= 10f) return;
        dir = -dir;
        if (cc != null)
        {
            var e = cc.Transform.LocalEulerAngles;
            cc.Transform.LocalEulerAngles = e with { X = -e.X };
        }
        isWait = true;
        Timer.Schedule(this, 2f, () => isWait = false);
    }
}
