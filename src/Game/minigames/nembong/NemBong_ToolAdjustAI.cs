/*
 * Shows a bot's reaction, aim and bonus aim on three sliders and writes changes straight to the
 * running bot. OnEnable finds the bot through the manager's choosenBot and fills the sliders; each
 * handler stores one value and calls Show to redraw the labels.
 */
using System.Globalization;
using Engine.Objects;
using Engine.UI;

namespace Game.Minigames.NemBong;

/// <summary>The tuning panel: three sliders showing and changing a bot's reaction, aim and bonus aim.</summary>
public class NemBong_ToolAdjustAI : Behaviour
{
    public NemBong_ToolAIManager? toolManager;
    public Text? txtTitle;
    public Slider? slDoNhay, slDoChinhXac, slDoChinhXacBonus;
    public Text? txtDoNhay, txtDoChinhXac, txtDoChinhXacBonus;
    public NemBong_Bot? botScript;

    protected override void OnEnable()
    {
        var bot = toolManager?.choosenBot;
        // The tapped object may be a child of the bot, so the script is sought up through its
        // parents.
        botScript = bot?.GetComponentInParent<NemBong_Bot>();
        if (txtTitle != null) txtTitle.Value = bot?.GameObject.Name ?? "";
        if (botScript == null) return;
        if (slDoNhay != null) slDoNhay.Value = botScript.intenseReact;
        if (slDoChinhXac != null) slDoChinhXac.Value = botScript.accurateThrow;
        if (slDoChinhXacBonus != null) slDoChinhXacBonus.Value = botScript.accurateBonus;
        Show();
    }

    public void OnChangeValueSlDoNhay()
    {
        if (botScript == null || slDoNhay == null) return;
        // The bot's timer restarts at or above this value and throws at timethrowInterval, so a
        // higher value shortens the wait: 2.5 against 3.5 leaves at most about 1 s.
        botScript.intenseReact = slDoNhay.Value;
        Show();
    }

    public void OnChangeValueSlDoChinhXac()
    {
        if (botScript == null || slDoChinhXac == null) return;
        // The cast drops the fraction: 70.9 stores 70, and the bot then misses on draws from 71 to
        // 99.
        botScript.accurateThrow = (int)slDoChinhXac.Value;
        Show();
    }

    public void OnChangeValueSlDoChinhXacBonus()
    {
        if (botScript == null || slDoChinhXacBonus == null) return;
        botScript.accurateBonus = (int)slDoChinhXacBonus.Value;
        Show();
    }

    private void Show()
    {
        if (botScript == null) return;
        if (txtDoNhay != null) txtDoNhay.Value = botScript.intenseReact.ToString(CultureInfo.InvariantCulture);
        if (txtDoChinhXac != null) txtDoChinhXac.Value = botScript.accurateThrow.ToString(CultureInfo.InvariantCulture) + "%";
        if (txtDoChinhXacBonus != null) txtDoChinhXacBonus.Value = botScript.accurateBonus.ToString(CultureInfo.InvariantCulture) + "%";
    }
}
