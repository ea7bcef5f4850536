using Engine.Objects;
using Engine.UI;

namespace Game.Minigames.SutDat;

/// <summary>The round clock: its picture and text, and the countdown that ticks once a second, the first at once.</summary>
public class Sut_Dat_Timer : Behaviour
{
    public static Sut_Dat_Timer? instance;

    public int playTime;
    public GameObject? Time;
    public Text? TMP_Timer;
    public Sut_Dat_Routine? countdown;

    private int time, _time;
    private bool isTime;
    private Text? txtTimer;
    private Action? onComplete, on_Time, dosomething_in_a_sec;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Show(bool shown) => Time?.SetActive(shown);

    /// <summary>
    /// Counts <paramref name="time"/> down to 0 on <paramref name="txtTimer"/>: <paramref name="on_Time"/> when it shows
    /// <paramref name="_time"/>, <paramref name="onComplete"/> once 0 is shown, the alarm at 10.
    /// </summary>
    public void I_TimerCountDown(int time, Text? txtTimer, bool isTime, Action? onComplete, int _time, Action? on_Time, Action? dosomething_in_a_sec)
    {
        (this.time, this.txtTimer, this.isTime, this.onComplete, this._time, this.on_Time, this.dosomething_in_a_sec) =
            (time, txtTimer, isTime, onComplete, _time, on_Time, dosomething_in_a_sec);
        countdown ??= new Sut_Dat_Routine(Sut_Dat_Routine.Do(Tick), Sut_Dat_Routine.For(() => 1f));
        countdown.index = 0;
        countdown.Start();
    }

    public void Stop() => countdown?.Stop();

    protected override void Update() => countdown?.Tick(Engine.Timing.Time.DeltaTime);

    private void Tick()
    {
        playTime = time;
        if (txtTimer != null) txtTimer.Value = Sut_Dat_ClockText.Format(time, isTime);
        if (time == 0)
        {
            countdown!.Stop();
            onComplete?.Invoke();
            return;
        }
        if (time == _time) on_Time?.Invoke();
        dosomething_in_a_sec?.Invoke();
        if (time == 10) Sut_Dat_GameController.instance?.Audio_TenSecCountDown?.PlaySound(0, 1f);
        time--;
    }
}
