using Engine.Objects;

namespace Game.Minigames.Redlight;

/// <summary>Keeps one copy of its object alive: a later copy destroys its own object.</summary>
public class MyPlayer_Orrin : Behaviour
{
    public static MyPlayer_Orrin? ins;

    protected override void Awake()
    {
        if (ins != null && !ins.IsDestroyed)
        {
            Destroy(GameObject);
            return;
        }
        ins = this;
    }
}
