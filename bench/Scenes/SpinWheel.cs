using Engine.Hosting;
using Game.Core;
using Game.Popups.Spin;
using Game.Shell;

namespace Bench.Scenes;

/// <summary>One frame of the home scene with the skins shop built and the lucky spin open, its wheel turning (prizes not paid).</summary>
internal sealed class SpinWheel : IBenchScene
{
    private GameWorld? world;
    private HeadlessHost? host;
    private Popup_Spin? spin;

    public string Name => "spin-wheel";

    public int Iterations => 2000;

    public void Setup()
    {
        world = new GameWorld();
        host = world.Host;
        host.LoadScene(nameof(FormUI.Form_Home));
        host.Step(2);
        SceneManager.ins!.ShowPopup_Skin();
        host.Step(2);
        SceneManager.ins.popup_Skin!.Close(true);
        SceneManager.ins.ShowPopup_Spin();
        host.Step(2);
        spin = (Popup_Spin)SceneManager.ins.popup_Spin!;
        spin.OnSuccessShowAdsSpinCallback();
        spin.pickerWheel!.onSpinEndEvent = null;
        spin.pickerWheel.onSpinFinishEvent = null;
        host.Step(10);
    }

    /// <summary>A frame; a new spin starts whenever the last one has stopped.</summary>
    public void Step()
    {
        if (!spin!.pickerWheel!.IsSpinning) spin.pickerWheel.Spin();
        host!.Step();
    }

    public void Teardown()
    {
        world!.Dispose();
    }
}
