using Game.Shell;

namespace Game.Tests.Shell;

/// <summary>A popup that counts its shows and enables.</summary>
public sealed class CountingPopup : PopupBase
{
    public int shows;
    public int enables;

    protected override void OnEnable() => enables++;

    public override void Show()
    {
        base.Show();
        shows++;
    }
}
