using Engine.Objects;

namespace Game.Minigames.Redlight;

/// <summary>Keeps one copy of its object alive: a later copy destroys its own object.</summary>
public class AIPlayer_Orrin : Behaviour
{
    public static AIPlayer_Orrin? ins;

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
