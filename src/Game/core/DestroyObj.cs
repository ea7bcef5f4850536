using Engine.Objects;

namespace Game.Core;

/// <summary>Hides (for pooled objects) or destroys its object a while after each activation.</summary>
public class DestroyObj : Behaviour
{
    public float lifeTime;
    public bool isDisable;

    protected override void OnEnable()
    {
        if (isDisable) Timer.Schedule(this, lifeTime, () => GameObject.SetActive(false));
        else Destroy(GameObject, lifeTime);
    }
}
