using Engine.Objects;
using Engine.Timing;

namespace Game.Minigames.Cavoi;

/// <summary>A character's footstep mark: shown by a footstep event, it hides itself 0.2 s later (a new step starts the 0.2 s again).</summary>
public class CavoiStepMark : Behaviour
{
    public const float Seconds = 0.2f;

    private float left;

    public void Show()
    {
        left = Seconds;
        GameObject.SetActive(true);
    }

    protected override void Update()
    {
        left -= Time.DeltaTime;
        if (left <= 0f) GameObject.SetActive(false);
    }
}
