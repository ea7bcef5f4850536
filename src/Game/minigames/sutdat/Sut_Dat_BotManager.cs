using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;

namespace Game.Minigames.SutDat;

/// <summary>Creates the bots at random points of the floor area, sets them moving at the start and dancing at the win.</summary>
public class Sut_Dat_BotManager : Behaviour
{
    public static Sut_Dat_BotManager? instance;

    public Prefab? botPrefab;
    public int soLuong_Bot;
    public Sut_Dat_BotBehaviour[] bots = [];
    public Sut_Dat_GameController? controller;

    protected override void Awake()
    {
        instance = this;
        controller = GetComponent<Sut_Dat_GameController>();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Creates <see cref="soLuong_Bot"/> bots standing at random points of the floor area.</summary>
    protected override void Start()
    {
        if (botPrefab == null || controller == null) return;
        var pace = controller.pace;
        while (soLuong_Bot > 0)
        {
            var at = new Vector3(Rng.Range(pace.minX, pace.maxX), 0f, Rng.Range(pace.minZ, pace.maxZ));
            Instantiate(botPrefab, at, Quaternion.Identity);
            soLuong_Bot--;
        }
        bots = [.. FindObjectsOfType<Sut_Dat_BotBehaviour>()];
    }

    public void BotMove()
    {
        foreach (var bot in bots) bot.isMove = true;
    }

    public void Bot_Dance()
    {
        foreach (var bot in bots) bot.Dance();
    }
}
