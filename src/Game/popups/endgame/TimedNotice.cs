using System.Collections;
using Engine.Timing;
using Game.Shell;

namespace Game.Popups.Endgame;

/// <summary>A notice that closes itself a moment after it appears, in real time so a paused scene cannot hold it.</summary>
public abstract class TimedNotice : PopupBase
{
    protected abstract float Seconds { get; }

    protected override void OnEnable()
    {
        base.Show();
        StartCoroutine(CloseLater());
    }

    /// <summary>Showing only activates the notice; it shows and schedules its close as it becomes active.</summary>
    public override void Show() => GameObject.SetActive(true);

    public void BtnClose() => Close(true);

    private IEnumerator CloseLater()
    {
        yield return new WaitForSecondsRealtime(Seconds);
        Close(true);
    }
}
