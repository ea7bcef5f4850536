using System.Collections;
using Engine.Logging;
using Engine.Objects;
using Engine.Timing;

namespace Game.Prototypes;

/// <summary>A timing check: logs "Ok baby" and the time after 0, 1, 2, 3 and 4 s.</summary>
public class TEST : Behaviour
{
    protected override void Start()
    {
        for (var t = 0; t <= 4; t++) SC(t);
    }

    public void SC(float time) => StartCoroutine(I_Print(time));

    private static IEnumerator I_Print(float time)
    {
        yield return new WaitForSeconds(time);
        Log.Debug("Ok baby" + time);
    }
}
