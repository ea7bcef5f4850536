namespace Game.Minigames.Redlight;

/// <summary>The user's runner: waits for the round to start and can be revived after a death.</summary>
public class MyPlayer : PlayerBase
{
    public bool isRebornByAds;
    public float localEulerAnglesY;

    /// <summary>Set once the end-of-game popup has been asked for after the win.</summary>
    public bool isWinShown;

    protected override void OnCreate()
    {
        base.OnCreate();
        isCanControl = false;
        idChar = 0;
        myPlayer = this;
    }

    /// <summary>Brings the character back after the revive: it plays on from where it fell, hidden again if it lies in grass.</summary>
    public void Reborn()
    {
        isCanControl = true;
        isWillBeKill = false;
        isRebornByAds = true;
        effectBlood?.SetActive(false);
        if (rigid != null) rigid.IsKinematic = false;
        Game.Core.Timer.Schedule(this, 0.02f, ResetRotate);
        if (myCollider != null) myCollider.Enabled = true;
        if (colliderAttack?.collider != null) colliderAttack.collider.Enabled = true;
        m_Ragdoll?.BlendToAnimation();
        effectBlood_Glowing?.SetActive(false);
        Round?.obj_EffectDie?.SetActive(false);
        GameObject.Layer = LayerByGrass();
    }
}
