/*
 * Drives one spin of the reel each time the object is enabled. OnEnable draws the two phase times
 * and clears the last choice; from then on Update has ChangeSpeed set cardRunSpeed, first from
 * ScheduledSpeed and, once the schedule ends, from the chosen card's distance to the centre.
 * ChooseCard picks that card from this transform's children. The class reads the cards' positions
 * but does not move them.
 */
using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;

namespace Game.Shell;

/// <summary>The sliding reel: speeds the cards up, slows them down, then steers the chosen card into the centre and plays it.</summary>
public class RandomCard : Behaviour
{
    public const float TopSpeed = 10000f;
    public const float CruiseSpeed = 3000f;

    public static RandomCard? ins;

    public float cardRunSpeed;
    public Transform? pointer;
    public float timeCounting;
    public float RandomTimeSpeedUp;
    public float RandomTimeSpeedDown;
    public int randomid = -1;
    public Transform? desireMiniGamePos;

    /// <summary>The scheduled speed at time <paramref name="t"/>, or null where the schedule leaves it alone (the start and the landing).</summary>
    public static float? ScheduledSpeed(float t, float u, float d)
    {
        if (t > 0.3f && t < u) return Mathx.Lerp(0f, TopSpeed, (t - 0.5f) / (u - 0.3f));
        if (t >= u && t < d) return Mathx.Lerp(TopSpeed, CruiseSpeed, (t - 2f) * (d - 2f));
        return null;
    }

    protected override void Start()
    {
        // The first live instance keeps ins; a later one destroys its own object.
        if (ins != null && ins != this && !ins.IsDestroyed) Destroy(GameObject);
        else ins = this;
    }

    protected override void OnDestroy()
    {
        // The check keeps a destroyed duplicate from clearing the reference to the instance still
        // in use.
        if (ins == this) ins = null;
    }

    protected override void OnEnable()
    {
        timeCounting = 0f;
        randomid = -1;
        desireMiniGamePos = null;
        cardRunSpeed = 0f;
        // The two ranges do not overlap, so slowing down lasts at least 0.5 s.
        RandomTimeSpeedUp = Rng.Range(1f, 2f);
        RandomTimeSpeedDown = Rng.Range(2.5f, 3.5f);
    }

    protected override void Update()
    {
        ChangeSpeed();
        if (pointer == null) return;
        var chosen = desireMiniGamePos;
        if (chosen != null && cardRunSpeed < TopSpeed)
        {
            var p = chosen.LocalPosition;
            // The height nears the card's own as it reaches the centre: with p.Y = -200, p.X = 500
            // gives -100 and p.X = 0 gives -200.
            pointer.LocalPosition = new Vector3(pointer.LocalPosition.X, (1000f - p.X) * p.Y / 1000f, pointer.LocalPosition.Z);
        }
        else
        {
            pointer.LocalPosition = Vector3.Zero;
        }
    }

    public void ChangeSpeed()
    {
        var t = timeCounting += Time.DeltaTime;
        var scheduled = ScheduledSpeed(t, RandomTimeSpeedUp, RandomTimeSpeedDown);
        if (scheduled.HasValue)
        {
            cardRunSpeed = scheduled.Value;
            return;
        }
        // A null schedule also covers the first 0.3 s, so this keeps the landing from starting
        // then.
        if (t < RandomTimeSpeedDown) return;
        if (randomid == -1)
        {
            // With no card right of the centre randomid stays -1, and the search runs again next
            // frame.
            ChooseCard();
        }
        else if (randomid < Transform.ChildCount)
        {
            var x = Transform.GetChild(randomid).LocalPosition.X;
            // Speed is capped at five times the distance left, so the reel slows as the card
            // closes in: 100 away allows 500.
            if (cardRunSpeed > 5f * x) cardRunSpeed = MathF.Abs(5f * x);
        }
        // The cap falls below 2 once the card is within 0.4 of the centre, for example 1.5 at 0.3.
        if (randomid < 0 || randomid >= Transform.ChildCount || cardRunSpeed >= 2f || cardRunSpeed == 0f) return;
        Transform.GetChild(randomid).GameObject.GetComponent<Card_Minigame>()?.ClickToCard();
        cardRunSpeed = 0f;
        Log.Info("Random Minigame TimeCounting = " + t.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Chooses the right-most card right of the centre; none there, none chosen.</summary>
    public void ChooseCard()
    {
        var best = -1;
        var bestX = 0f;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var x = Transform.GetChild(i).LocalPosition.X;
            if (x > 0f && (best == -1 || x > bestX))
            {
                best = i;
                bestX = x;
            }
        }
        randomid = best;
        desireMiniGamePos = best >= 0 ? Transform.GetChild(best) : null;
    }
}
