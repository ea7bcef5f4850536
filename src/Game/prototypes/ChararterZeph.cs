using Engine.Mathematics;
using Engine.Objects;

namespace Game.Prototypes;

/// <summary>A background figure's random outfit: one hat and one skin, unless it is the player's.</summary>
public class ChararterZeph : Behaviour
{
    public GameObject[] hats = [];
    public GameObject[] skins = [];
    public bool isPlayer;

    protected override void Start()
    {
        if (isPlayer) return;
        ShowOne(hats);
        ShowOne(skins);
    }

    private static void ShowOne(GameObject[] items)
    {
        foreach (var item in items) item.SetActive(false);
        if (items.Length > 0) items[Rng.Range(0, items.Length)].SetActive(true);
    }
}
