/*
 * Trims the objects tagged "bot" to the count in the level data, through a coroutine that Start
 * launches and that deactivates them one at a time.
 */
using System.Collections;
using Engine.Logging;
using Engine.Objects;
using Game.Core;

namespace Shardline;

/// <summary>Keeps only as many active bots as the level asks for, removing the surplus one every 0.1 s.</summary>
public class ManageGenBotGlass : Behaviour
{
    public int numOfBot;

    protected override void Start()
    {
        numOfBot = GlassGameHandle.Instance?.SetupLevelData(UserData.Instance).numOfBot ?? 0;
        StartCoroutine(RemoveSurplus());
    }

    private IEnumerator RemoveSurplus()
    {
        yield return null;
        yield return Cache.GetWFS(0.5f);
        var bots = GameObject.FindGameObjectsWithTag("bot");
        // With 10 bots and numOfBot at 7, indices 0 to 2 are switched off; a zero or negative
        // surplus skips the loop.
        var surplus = bots.Length - numOfBot;
        Log.Info("Glass bridge bots over the level's count: " + surplus);
        for (var i = 0; i < surplus; i++)
        {
            if (bots[i].ActiveSelf) bots[i].SetActive(false);
            if (i < surplus - 1) yield return Cache.GetWFS(0.1f);
        }
    }
}
