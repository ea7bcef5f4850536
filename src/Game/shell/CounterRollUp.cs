using System.Collections;
using System.Globalization;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using Game.Core;

namespace Game.Shell;

/// <summary>
/// Rolls a gold or cup counter text from the value it shows to the profile's balance in small steps,
/// then runs the held completion callback. At most one roll runs per counter; a new one replaces it.
/// </summary>
public sealed class CounterRollUp
{
    public const float GoldStepSeconds = 0.02f;
    public const float CupStepSeconds = 0.1f;
    public const float FinishSeconds = 0.3f;

    private readonly Behaviour owner;
    private readonly bool isCup;
    private Coroutine? running;

    /// <summary>The completion callback, kept across an interrupted roll until one finishes.</summary>
    private Action? callback;

    public CounterRollUp(Behaviour owner, bool isCup)
    {
        this.owner = owner;
        this.isCup = isCup;
    }

    /// <summary>The counter text being rolled.</summary>
    public Text? Text { get; private set; }

    /// <summary>Stops a running roll (its callback waits for the next one) and rolls from <paramref name="oldValue"/>.</summary>
    public void Open(Text? text, int oldValue, Action? done)
    {
        Text = text;
        if (running != null)
        {
            owner.StopCoroutine(running);
            running = null;
            if (Text != null) Text.Value = Show(oldValue);
        }
        var routine = Roll(Balance() - oldValue, done);
        running = owner.StartCoroutine(routine);
    }

    /// <summary>The gold step for a difference of <paramref name="d"/>.</summary>
    public static int GoldStep(int d) => d switch
    {
        >= 1600 => d / 30,
        >= 800 => 40,
        >= 500 => 20,
        >= 400 => 10,
        >= 200 => 8,
        >= 100 => 6,
        >= 51 => 4,
        >= 1 => 2,
        >= -29 => -2,
        >= -99 => -5,
        >= -199 => -10,
        >= -799 => -20,
        >= -1599 => -40,
        _ => d / 20,
    };

    private IEnumerator Roll(int d, Action? done)
    {
        if (done != null) callback = done;
        if (Text != null)
        {
            if (int.TryParse(Text.Value.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var shown))
            {
                var counting = isCup ? CountCups(d, shown) : CountGold(d, shown);
                while (counting.MoveNext()) yield return counting.Current;
            }
            else
            {
                Log.Warning("Counter text '" + Text.Value + "' is not a number; showing the balance at once");
            }
            Text.Value = Show(Balance());
            Text.Color = Color.White;
        }
        yield return Cache.GetWFS(FinishSeconds);
        var finished = callback;
        callback = null;
        running = null;
        finished?.Invoke();
    }

    private IEnumerator CountGold(int d, int v)
    {
        var s = GoldStep(d);
        var wait = Cache.GetWFS(GoldStepSeconds);
        if (d > 0 || v > Balance())
        {
            while (d > 0 ? v < Balance() : v > Balance())
            {
                v += s;
                Text!.Value = Show(v);
                yield return wait;
            }
        }
        else
        {
            while (v < Balance())
            {
                v -= s;
                Text!.Value = Show(v);
                yield return wait;
            }
        }
    }

    private IEnumerator CountCups(int d, int v)
    {
        var wait = Cache.GetWFS(CupStepSeconds);
        while (d > 0 ? v < Balance() : v != Balance())
        {
            v += v < Balance() ? 1 : -1;
            Text!.Value = Show(v);
            yield return wait;
        }
    }

    private int Balance()
    {
        var save = DataManager.ins?.gameSave;
        if (save == null) return 0;
        return isCup ? save.cup : save.gold;
    }

    private static string Show(int value) => value.ToString(CultureInfo.InvariantCulture);
}
