using Engine.Input;
using Engine.Objects;
using Engine.Storage;
using Engine.UI;

namespace Game.Minigames.SutDat;

/// <summary>The start popup: the first-run hint once ever; its button or the first press anywhere starts the round once.</summary>
public class Sut_Dat_PopupTutorial : Behaviour
{
    public const string FirstTimeKey = "SutDatFirstTime";

    public Text? txtInfo;
    public bool oneTime;

    protected override void Start()
    {
        var firstRun = Preferences.GetString(FirstTimeKey).Length == 0;
        txtInfo?.GameObject.SetActive(firstRun);
        if (firstRun) Preferences.SetString(FirstTimeKey, "1");
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0)) Click_Start();
    }

    /// <summary>Starts the round and closes the popup; only the first press counts.</summary>
    public void Click_Start()
    {
        if (oneTime) return;
        oneTime = true;
        Sut_Dat_GameController.instance?.START();
        Destroy(GameObject);
    }
}
