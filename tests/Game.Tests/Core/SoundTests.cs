/*
 * Checks how the sound components turn calls and settings into playback, using a recording backend
 * in place of a real audio output. The constructor installs that backend, then adds a data manager
 * to the profile fixture and loads its data, because the tests flip the sound and music switches
 * on the loaded save. A test builds its objects, steps frames through the fixture's host and reads
 * which clips were started, at what pitch and volume. xUnit creates a new instance for each test,
 * so the fields start fresh, but the backend is static and has to be replaced in Dispose.
 */
using Engine.Audio;
using Engine.Objects;
using Engine.Timing;
using Game.Core;

namespace Game.Tests.Core;

public sealed class SoundTests : IDisposable
{
    private readonly RecordingAudioBackend audio = new();
    private readonly ProfileFixture profile = new();
    private readonly DataManager data;

    public SoundTests()
    {
        // The field initialisers have already run, so the fixture's world exists here; only the
        // data manager and its loaded save are still to come.
        AudioOutput.Backend = audio;
        data = profile.AddDataManager();
        data.LoadData();
    }

    public void Dispose()
    {
        profile.Dispose();
        AudioOutput.Backend = new SilentAudioBackend();
    }

    /// <summary>
    /// 132,300 zero samples at a rate of 44,100 give three seconds, so a clip stepped for one
    /// second has not reached its end.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, new float[44100 * 3], 44100);

    /// <summary>
    /// The default pitch of 1.3 differs from the neutral 1, which lets a test tell the entry's own
    /// pitch from a plain playback.
    /// </summary>
    private static Data_Sound Asset(string name, float pitch = 1.3f, float volume = 0.8f) => new() { clip = Clip(name), pitch = pitch, volume = volume };

    /// <summary>
    /// The source is added before the SoundObject that plays through it. An index passed to
    /// PlaySound follows the order of the arguments given here.
    /// </summary>
    private static SoundObject Effects(params Data_Sound[] list)
    {
        var go = new GameObject("sfx");
        go.AddComponent<AudioSource>();
        var sound = go.AddComponent<SoundObject>();
        sound.listDataSound = list;
        return sound;
    }

    /// <summary>
    /// Copies the recorded starts, so a later Clear on the backend does not empty a list a test
    /// already holds.
    /// </summary>
    private List<AudioEvent> Started() => audio.Started.ToList();

    /// <summary>
    /// With two entries, index 2 is one past the end and -1 lies before the start, so neither
    /// plays. A negative pitch means the entry's own, so -0.5 gives 1.3, while 0 is a pitch in its
    /// own right and is passed on unchanged.
    /// </summary>
    [Theory]
    [InlineData(2, -1f, null)]
    [InlineData(-1, -1f, null)]
    [InlineData(0, 0f, 0f)]
    [InlineData(0, -0.5f, 1.3f)]
    [InlineData(1, 2f, 2f)]
    public void PitchAndIndexRules(int id, float pitch, float? expectedPitch)
    {
        var sound = Effects(Asset("a"), Asset("b"));
        // Drops anything recorded during set-up, so that the single start asserted below can only
        // come from PlaySound.
        audio.Clear();
        sound.PlaySound(id, pitch);
        var started = Started();
        if (expectedPitch == null) Assert.Empty(started);
        else Assert.Equal(expectedPitch.Value, Assert.Single(started).Pitch);
    }

    [Fact]
    public void EntryWithoutAClipPlaysNothing()
    {
        var sound = Effects(new Data_Sound());
        sound.PlaySound(0, -1f);
        sound.PlaySoundOneShot(0, -1f, 0f, 1f, false);
        // The one-shot goes through its delay even at zero seconds, so frames must pass before an
        // empty list proves anything.
        profile.Host.Step(3);
        Assert.Empty(Started());
    }

    [Fact]
    public void SoundSwitchOffSilencesEffectsOnly()
    {
        data.gameSave!.isSound = false;
        data.gameSave.isMusic = true;
        var sound = Effects(Asset("a"));
        sound.PlaySound(0, -1f);
        sound.PlaySoundOneShot(0, -1f, 0f, 1f, false);

        var music = new GameObject("music");
        music.AddComponent<AudioSource>();
        music.AddComponent<BackgroundMusic>();

        var menu = new GameObject("menu");
        menu.AddComponent<AudioSource>();
        // The object stays inactive while the component is added, so dataMusic is already filled
        // when activation brings the component to life.
        menu.SetActive(false);
        menu.AddComponent<SoundManager>().dataMusic = Asset("menu");
        menu.SetActive(true);

        var prop = new GameObject("prop");
        prop.AddComponent<AudioSource>();
        prop.AddComponent<PlaySound>().auClip = Clip("prop");

        var controlled = new GameObject("controlled");
        controlled.AddComponent<AudioSource>();
        controlled.AddComponent<SoundObject_Controll>().PlaySound(Asset("controlled"));

        var background = new GameObject("bg");
        background.AddComponent<AudioSource>().Clip = Clip("bg");
        background.AddComponent<BackgroundMusic>();

        // A few frames pass before reading, so components that start late are counted as well. The
        // four clips that must be present also show that the missing "a" is due to the switch and
        // not to a dead backend.
        profile.Host.Step(3);
        var names = Started().Select(e => e.Clip).ToList();
        Assert.DoesNotContain("a", names);
        Assert.Contains("menu", names);
        Assert.Contains("prop", names);
        Assert.Contains("controlled", names);
        Assert.Contains("bg", names);
    }

    [Fact]
    public void OneShotsPlayTheirOwnClipsAfterTheirOwnDelays()
    {
        var sound = Effects(Asset("zero"), Asset("one", volume: 0.6f), Asset("two", volume: 0.4f));
        audio.Clear();
        sound.PlaySoundOneShot(1, -1f, 1f, 0.9f, false);
        sound.PlaySoundOneShot(2, -1f, 2f, 0.9f, true);
        // The second call has already overwritten the shared id while the first is still waiting,
        // so the first can only play "one" if it kept its own entry.
        Assert.Equal(2, sound.id);
        Assert.Empty(Started());

        var played = new List<(string Clip, float At, float Volume)>();
        // The backend is drained after every frame and the events are stamped with the current
        // time, which ties a start to the frame it happened in.
        for (var i = 0; i < 150; i++)
        {
            profile.Host.Step();
            foreach (var e in audio.Started) played.Add((e.Clip, Time.TimeSinceStart, e.Volume));
            audio.Clear();
        }
        Assert.Equal(["one", "two"], played.Select(p => p.Clip));
        Assert.InRange(played[0].At, 0.99f, 1.05f);
        Assert.InRange(played[1].At, 1.99f, 2.05f);
        // With the last argument false the entry's own 0.6 counts, giving 0.24; with true the
        // passed 0.9 counts, giving 0.36. Both are scaled by 0.4.
        Assert.Equal(0.4f * 0.6f, played[0].Volume, 4);
        Assert.Equal(0.4f * 0.9f, played[1].Volume, 4);
    }

    [Fact]
    public void PendingOneShotEndsWithItsObject()
    {
        var sound = Effects(Asset("a"));
        sound.PlaySoundOneShot(0, -1f, 0.5f, 1f, true);
        // Switching off and on again inside the half-second delay must drop the waiting sound for
        // good, not merely hold it back. The second stepped below is twice that delay.
        sound.GameObject.SetActive(false);
        sound.GameObject.SetActive(true);
        audio.Clear();
        profile.Host.StepSeconds(1f);
        Assert.DoesNotContain(Started(), e => e.Clip == "a");
    }

    [Fact]
    public void MusicStartedWhileOffRunsSilentlyUntilSwitchedOn()
    {
        data.gameSave!.isMusic = false;
        var go = new GameObject("bg");
        var source = go.AddComponent<AudioSource>();
        source.Clip = Clip("bg");
        go.AddComponent<BackgroundMusic>();
        // Switched-off music runs at volume zero instead of not starting, so its position keeps
        // moving and raising the volume picks it up mid-clip.
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.Volume);
        profile.Host.StepSeconds(1f);
        source.Volume = Constant.musicVolume;
        Assert.True(source.Time > 0.9f);
        Assert.Equal(0.5f, audio.Events.Last(e => e.Kind == AudioEventKind.Changed).Volume);
    }

    [Fact]
    public void MenuMusicVolumeComesBackAndTheListenerPauses()
    {
        var go = new GameObject("menu");
        var source = go.AddComponent<AudioSource>();
        var menu = go.AddComponent<SoundManager>();
        menu.dataMusic = Asset("menu", volume: 0.7f);
        // A volume unlike the entry's 0.7, so the next assertion can only pass if ReloadMusic
        // writes it back.
        source.Volume = 0.1f;
        menu.ReloadMusic();
        Assert.Equal(0.7f, source.Volume);
        // The pause sits on the static listener rather than on this source, so it reaches beyond
        // this object until it is lifted again.
        menu.OnOffSound(false);
        Assert.True(AudioListener.Pause);
        menu.OnOffSound(true);
        Assert.False(AudioListener.Pause);
        menu.Disable();
        Assert.False(source.Enabled);
    }

    [Fact]
    public void SoundBrowserStaysWithinItsList()
    {
        var go = new GameObject("browser");
        go.AddComponent<AudioSource>();
        var browser = go.AddComponent<Test_Sound>();
        browser.listAllSound = [Asset("first"), Asset("last")];
        // The second call has nowhere to go in a list of two and must stay at index 1. The label
        // is the index, two spaces and the clip name.
        browser.BtnNext();
        browser.BtnNext();
        Assert.Equal("1  last", browser.text_Sound);
        browser.BtnBack();
        browser.BtnBack();
        Assert.Equal("0  first", browser.text_Sound);
        // The browser plays even with the effects switch off, and the entry's 0.8 comes out as
        // 0.4.
        data.gameSave!.isSound = false;
        browser.BtnPlay();
        Assert.Equal(0.4f, Assert.Single(Started()).Volume, 4);
    }
}
