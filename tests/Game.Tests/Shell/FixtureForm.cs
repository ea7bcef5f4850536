using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>A form that counts its shows and changes scenes on request.</summary>
public sealed class FixtureForm : FormBase
{
    public int shows;

    public override void Show()
    {
        base.Show();
        shows++;
    }

    public void Go(string scene, float delay) => SceneManager.ins!.ChangeForm(scene, delay);
}
