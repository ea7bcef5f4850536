using System.Collections;
using Engine.Objects;
using Engine.Timing;
using Engine.Tweening;
using Game.Core;
using Game.Shell;

namespace Game.Minigames.BongBauDuc;

/// <summary>A gate: opening lights it (and its warning light on the first three levels), sinks it and plays its sound; it closes again on its own.</summary>
public class BongBauDuc_lightAndGate : Behaviour
{
    public const int WarningLevels = 3;
    public const float Sink = 2f;
    public const float Slide = 0.5f;

    public GameObject? gateLight;
    public GameObject? lightDanger;
    public float initPosY;

    protected override void Start() => initPosY = Transform.Position.Y;

    /// <summary>Opens the gate; it closes <c>timeDelayFish</c> + 1.2 s later.</summary>
    public void Action()
    {
        gateLight?.SetActive(true);
        if (RoundLevel.Saved() < WarningLevels) lightDanger?.SetActive(true);
        BongBauDuc_GameManager.ins?.sfxGame?.PlaySound(0, -1f);
        Transform.MoveYTo(initPosY - Sink, Slide);
        StartCoroutine(CloseDoor());
    }

    private IEnumerator CloseDoor()
    {
        yield return Cache.GetWFS((BongBauDuc_GameManager.ins?.timeDelayFish ?? 1f) + 1.2f);
        gateLight?.SetActive(false);
        Transform.MoveYTo(initPosY, Slide);
        lightDanger?.SetActive(false);
    }
}
