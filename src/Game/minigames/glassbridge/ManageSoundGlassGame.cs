/*
 * Puts the clip for the current moment of the round on the AudioSource of its own object. Start
 * subscribes to the broken tile and the goal; ManageUIGlass.StartGame calls PlaySoundStart
 * directly.
 */
using Engine.Audio;
using Engine.Objects;

namespace Shardline;

/// <summary>Switches the clip of one audio source for the round's moments (it starts no playback).</summary>
public class ManageSoundGlassGame : Singleton<ManageSoundGlassGame>
{
    public AudioSource? audioSource;
    public AudioClip? audioStartGame;
    public AudioClip? audioPlayerGotShoot;
    public AudioClip? audioCollisionToGlass;
    public AudioClip? audioCollisionToFloor;
    public AudioClip? audioBrokeGlass;
    public AudioClip? audioBrokeAllGlass;

    protected override void Start()
    {
        audioSource = GetComponent<AudioSource>();
        GlassGameHandle.OnGlassBroke.Subscribe(PlaySoundOnGlassBroke);
        GlassGameHandle.OnGoal.Subscribe(PlaySoundOnAllGlassBroke);
    }

    public void PlaySoundStart() => Use(audioStartGame);

    public void PlaySoundOnPlayerGotShot() => Use(audioPlayerGotShoot);

    public void PlaySoundOnGlass() => Use(audioCollisionToGlass);

    public void PlaySoundOnFloor() => Use(audioCollisionToFloor);

    /// <summary>
    /// The parameter is there to fit the event, which passes the tile; the clip is the same for any
    /// tile.
    /// </summary>
    public void PlaySoundOnGlassBroke(Transform tranf) => Use(audioBrokeGlass);

    public void PlaySoundOnAllGlassBroke() => Use(audioBrokeAllGlass);

    private void Use(AudioClip? clip)
    {
        // Without a source the request is dropped; a null clip clears the current one.
        if (audioSource != null) audioSource.Clip = clip;
    }
}
