/*
 * Hides all stages on start, shows the first with its sound, then shows the second 0.6 s later;
 * entries after the second stay hidden.
 */
using Engine.Objects;
using Game.Core;

namespace Game.Popups.Endgame;

/// <summary>A two-stage firework that plays on its object's first frame.</summary>
public class FireworkEffect : Behaviour
{
    public const float SecondStageDelay = 0.6f;

    public GameObject[] effectFirework = [];
    public SoundObject? fireworkSound;

    protected override void Start()
    {
        foreach (var effect in effectFirework) effect.SetActive(false);
        if (effectFirework.Length == 0) return;
        effectFirework[0].SetActive(true);
        fireworkSound?.PlaySound(0, -1f);
        // A single-stage array gets no timer, since index 1 would be out of range.
        if (effectFirework.Length > 1) Timer.Schedule(this, SecondStageDelay, () => effectFirework[1].SetActive(true));
    }
}
