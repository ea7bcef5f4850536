using System.Collections;
using Engine.Objects;
using Game.Core;

namespace Game.Shell;

/// <summary>
/// The persistent game state. This holds only what the core services read so far: the catalogues,
/// the build flags, the sound manager and the play-time counter; the shell completes it.
/// </summary>
public class GameManager : Behaviour
{
    public static GameManager? ins;

    public bool isBuildMarketing;
    public bool isSkipAds;

    public Data_Minigame[] listMiniGame = [];
    public Data_Skin[] listSkins_data = [];

    public SoundManager? soundManager;

    /// <summary>Seconds counted since the profile manager was created; mini-games reset it.</summary>
    public int timePlayingGame;

    protected override void Awake()
    {
        if (ins != null && ins != this)
        {
            Destroy(GameObject);
            return;
        }
        ins = this;
        DontDestroyOnLoad(GameObject);
    }

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    /// <summary>Waits a second, counts it, then carries on as a fresh routine on this object.</summary>
    public IEnumerator GamePlayTimeCounting()
    {
        yield return Cache.GetWFS(1f);
        timePlayingGame++;
        StartCoroutine(GamePlayTimeCounting());
    }
}
