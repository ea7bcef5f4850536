using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Timing;
using Game.Core;

namespace Game.Minigames.SutDat;

/// <summary>
/// A pooled snowball falling onto its ground point while its shadow grows and fades in under it. Meeting an
/// obstacle's body ("out") splashes there and spares the ground splash; falling into a crown ("Element") hides it.
/// </summary>
public class Sut_Dat_SnowBall : Behaviour
{
    public const string BallTag = "ObjectDestroy";
    public const string ShadowTag = "Shad";
    public const string SplashTag = "VFX";
    public const string ObstacleSplashTag = "VFX_1";

    /// <summary>The splashes' rotation: their particles leave along local forward, so this sends them up.</summary>
    public static readonly Quaternion SplashTurn = Mathx.Euler(-90f, 0f, 0f);

    /// <summary>Where a landed snowball waits, far under the catch area.</summary>
    public static readonly Vector3 Parked = new(0f, -100f, 0f);

    public SoundObject? Audio_SnowBallHitTheGround;
    public bool isTouchVatCan;
    public Vector3 posInit;
    public float fall, t, startHeight;
    public bool isFalling;
    public GameObject? shadow;
    public MeshRenderer? look;
    private Action? dosomething;
    private MeshRenderer? shadowRenderer;

    /// <summary>Starts the fall towards <paramref name="ground"/>; a reused shadow starts small and transparent.</summary>
    public void OnActive(Vector3 ground, Action? landing = null)
    {
        posInit = ground;
        dosomething = landing;
        fall = Sut_Dat_GameController.instance?.pace.timeMove ?? 1f;
        t = 0f;
        startHeight = Transform.Position.Y;
        isFalling = true;
        isTouchVatCan = false;
        if (look != null) look.Enabled = true;
        shadow = Sut_Dat_ObjectPooler.instance?.SpawnFromPool(ShadowTag, ground, Quaternion.Identity);
        shadowRenderer = shadow?.GetComponentInChildren<MeshRenderer>();
        Shade();
    }

    protected override void Update()
    {
        if (!isFalling) return;
        t += Time.DeltaTime;
        Transform.Position = posInit with { Y = Sut_Dat_Rules.BallHeight(startHeight, t, fall) };
        Shade();
        if (t < fall) return;
        isFalling = false;
        shadow?.SetActive(false);
        Park();
        dosomething?.Invoke();
        Sut_Dat_GameController.instance?.Land(posInit);
        if (isTouchVatCan) return;
        Splash(SplashTag, posInit + new Vector3(0f, 0.2f, 0f));
        Audio_SnowBallHitTheGround?.PlaySound(0, 1f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isFalling) return;
        if (other.GameObject.CompareTag(Sut_Dat_VatCanShapes.TagElement))
        {
            Log.Debug("element");
            isTouchVatCan = false;
            if (look != null) look.Enabled = false;
        }
        else if (other.GameObject.CompareTag(Sut_Dat_VatCanShapes.TagOut))
        {
            Log.Debug("out");
            isTouchVatCan = true;
            Splash(ObstacleSplashTag, other.ClosestPoint(Transform.Position));
        }
    }

    /// <summary>
    /// Out of sight and out of reach until the pool hands it out again: kept active, so its collider is not taken
    /// out of the physics world and put back at every fall.
    /// </summary>
    private void Park()
    {
        if (look != null) look.Enabled = false;
        Transform.Position = Parked;
    }

    private static void Splash(string tag, Vector3 at) =>
        Sut_Dat_ObjectPooler.instance?.SpawnFromPool(tag, at, SplashTurn)?.GetComponent<ParticleEmitter>()?.Play();

    private void Shade()
    {
        if (shadow == null) return;
        var s = Sut_Dat_Rules.ShadowScale(t, fall);
        shadow.Transform.LocalScale = new Vector3(s, 1f, s);
        if (shadowRenderer != null)
        {
            var c = shadowRenderer.SharedMaterial.Color;
            shadowRenderer.SharedMaterial.Color = c with { A = 0.45f * Sut_Dat_Rules.ShadowAlpha(t, fall) };
        }
    }
}
