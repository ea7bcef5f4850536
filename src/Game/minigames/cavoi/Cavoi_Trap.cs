using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.Cavoi;

/// <summary>
/// A crate: drifts towards the mouth ever faster, slows the characters it touches, and goes back to the pool
/// a second after it passes z = 25.5. Whoever it still touches when it is hidden gets the end of the contact.
/// </summary>
public class Cavoi_Trap : Behaviour
{
    public string tagTrap = "";
    public Rigidbody? trap_rb;
    public bool isWillDestroy;
    public float speed;
    public SoundObject? soundObject;
    public bool isScaleLv1;
    public float tocDoTroi = 8f;
    public bool isPlayedSound;

    /// <summary>The constraints a crate starts with, given back at each spawn.</summary>
    public RigidbodyConstraints startConstraints = RigidbodyConstraints.FreezeRotation;

    private readonly List<GameObject> touching = new(8);
    private Timer.Task? back;

    /// <summary>Prepares a crate fresh from the pool: a random turn, the level's speed, shrunk once on the first level.</summary>
    public void StartSpawn()
    {
        Transform.Rotation = Mathx.Euler(0f, Rng.Range(0, 360), 0f);
        isWillDestroy = false;
        var level = Cavoi_GameManager.ins?.cavoi_Level ?? new Cavoi_level();
        tocDoTroi = CavoiRules.StartSpeed(level);
        if (trap_rb != null)
        {
            trap_rb.Constraints = startConstraints;
            trap_rb.AngularVelocity = Vector3.Zero;
        }
        if (RoundLevel.Saved() != 0 || isScaleLv1) return;
        isScaleLv1 = true;
        Transform.LocalScale *= 0.8f;
    }

    protected override void Update()
    {
        if (isWillDestroy) return;
        var z = Transform.Position.Z;
        if (z < CavoiRules.PoolZ)
        {
            tocDoTroi = CavoiRules.Accelerate(tocDoTroi, z, Time.DeltaTime);
            if (trap_rb != null)
            {
                var v = trap_rb.Velocity;
                trap_rb.Velocity = new Vector3(v.X, v.Y, tocDoTroi + (Cavoi_GameManager.ins?.powSpeedBox ?? 0f));
            }
            return;
        }
        isWillDestroy = true;
        Timer.Schedule(this, 1f, back ??= BackToPool);
    }

    private void BackToPool()
    {
        var pool = Tumblerun_ObjectPooling.ins;
        if (pool != null) pool.EnQueueObj(tagTrap, GameObject);
        else GameObject.SetActive(false);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.GameObject;
        if (other.Layer != RoundLayers.Character || touching.Contains(other)) return;
        touching.Add(other);
        var manager = Cavoi_GameManager.ins;
        if (!isPlayedSound)
        {
            isPlayedSound = true;
            if (manager is not { isEndGame: true }) soundObject?.PlaySound(0, -1f);
        }
        Touch(other, true);
        if (MathF.Abs(Transform.Position.X) < CavoiRules.FreeX && trap_rb != null) trap_rb.Constraints = RigidbodyConstraints.None;
    }

    protected override void OnCollisionExit(Collision collision)
    {
        var other = collision.GameObject;
        if (touching.Remove(other)) Touch(other, false);
    }

    protected override void OnDisable()
    {
        for (var i = touching.Count - 1; i >= 0; i--) Touch(touching[i], false);
        touching.Clear();
    }

    /// <summary>The contact rule: a bot's dizzy spell (run on the bot) or its end; the user's slow-down or speed-up.</summary>
    private static void Touch(GameObject other, bool slowDown)
    {
        var bot = other.GetComponent<Cavoi_Bot>();
        if (bot != null)
        {
            // The end of a touch needs no routine, but is skipped where one would not start.
            if (!slowDown)
            {
                if (bot.IsActiveAndEnabled) bot.SpeedBack();
            }
            else if (bot.GameObject.ActiveInHierarchy) bot.StartCoroutine(bot.changeSpeed(true));
            return;
        }
        other.GetComponent<Cavoi_Player>()?.changeSpeed(slowDown);
    }
}
