using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

namespace Game.Minigames.Cavoi;

/// <summary>The whale-mouth scene's manager: what the end-of-game popups call into.</summary>
public class Cavoi_GameManager : Behaviour
{
    public const float OfferIntensity = 0.6f;
    public const float SceneFillIntensity = 0.3f;

    public static Cavoi_GameManager? ins;

    public bool isEndGame;
    public Text? txt_time;
    public Cavoi_Bot?[] bots = [];
    public Light? light1;
    public Light? light2;
    public GameObject? light3;

    protected override void Awake() => ins = this;

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    /// <summary>Ends the game after a given-up revive: the timer hides and the bots still standing dance.</summary>
    public void AfterLoseItRevive()
    {
        txt_time?.GameObject.SetActive(false);
        isEndGame = true;
        foreach (var bot in bots)
            if (bot != null && !bot.isDie) bot.DanceWin();
    }

    /// <summary>Lights the scene for the skin offer (true) or back for play (false).</summary>
    public void FixLight(bool showOffer)
    {
        if (showOffer)
        {
            if (light1 != null) { light1.Color = Color.White; light1.Intensity = OfferIntensity; }
            if (light2 != null) { light2.Color = Color.White; light2.Intensity = OfferIntensity; }
            light3?.SetActive(true);
            return;
        }
        if (light1 != null) light1.Intensity = 0f;
        if (light2 != null) light2.Intensity = SceneFillIntensity;
        light3?.SetActive(false);
    }
}
