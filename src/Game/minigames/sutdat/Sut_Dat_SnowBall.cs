using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Game.Core;

namespace Game.Minigames.SutDat;

/// <summary>A pooled snowball falling onto its ground point while its shadow grows and fades in under it.</summary>
public class Sut_Dat_SnowBall : Behaviour
{
    public const string BallTag = "ObjectDestroy";
    public const string ShadowTag = "Shad";

    public SoundObject? Audio_SnowBallHitTheGround;
    public Vector3 posInit;
    public float fall, t, startHeight;
    public bool isFalling;
    public GameObject? shadow;
    private MeshRenderer? shadowRenderer;

    /// <summary>Starts the fall towards <paramref name="ground"/>; a reused shadow starts small and transparent.</summary>
    public void OnActive(Vector3 ground)
    {
        posInit = ground;
        fall = Sut_Dat_GameController.instance?.pace.timeMove ?? 1f;
        t = 0f;
        startHeight = Transform.Position.Y;
        isFalling = true;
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
        GameObject.SetActive(false);
        Audio_SnowBallHitTheGround?.PlaySound(0, 1f);
        Sut_Dat_GameController.instance?.Land(posInit);
    }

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
