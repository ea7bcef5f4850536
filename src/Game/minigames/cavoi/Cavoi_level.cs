namespace Game.Minigames.Cavoi;

/// <summary>One whale-mouth level: the crates' speeds and waits, the suction and the bots' skill.</summary>
public sealed class Cavoi_level
{
    public float minSpeed = 1f;
    public float maxSpeed = 2f;
    public float min = 1.5f;
    public float max = 2.5f;
    public bool hasPow;
    public bool customPow;
    public int timeStartPow;
    public float longPow;
    public cavoiBotIntelligence botIntelligence = cavoiBotIntelligence.easy;
}
