using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using Game.Core;

namespace Game.Minigames.BurnStile;

/// <summary>The top bar: turns as the bottom bar does, at the table's top speed; it hits characters in the air.</summary>
public class BurnStile_Spinner2 : Behaviour
{
    public static BurnStile_Spinner2? ins;

    public GameObject? goDanhDau;
    public GameObject? cc;
    public Transform? diemTinhGoc;
    public int dir = -1;
    public float endSpeed = BurnStileRules.StartSpeed;
    public float angularSpeed = BurnStileRules.StartSpeed;
    public bool isWait = true;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    /// <summary>The top end speed of the last table row keyed <paramref name="realLv"/>; no row keeps it.</summary>
    public void SetupSpeed(string realLv)
    {
        var row = BurnStile_speedSetup.Find(BurnStile_Spinner.Rows(), realLv);
        if (row != null) endSpeed = BurnStileRules.PerSecond(row.speedOfTopSaw);
    }

    protected override void Update()
    {
        if (!BurnStile_Spinner.Turning()) return;
        var dt = Time.DeltaTime;
        angularSpeed = BurnStileRules.Ramp(angularSpeed, endSpeed, dt);
        Transform.Rotate(new Vector3(0f, angularSpeed * dir * dt, 0f));
    }

    /// <summary>Turns the other way when the marker is just ahead of the arm.</summary>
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
