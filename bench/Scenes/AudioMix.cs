/*
 * Measures a headless frame together with software mixing. Setup installs a mixer as the global
 * audio backend and starts the looping sources; each Step may fire a one-shot, advances the host,
 * then renders one buffer. Teardown replaces the backend, because it is static and would outlive
 * this scene.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Objects;
using Game.Core;

namespace Bench.Scenes;

/// <summary>32 looping sources at different pitches plus a one-shot every few frames, mixed to 44.1 kHz each frame.</summary>
internal sealed class AudioMix : IBenchScene
{
    private const int Rate = 44100;
    /// <summary>
    /// 44100 / 60 = 735 floats, reused by each Render call.
    /// </summary>
    private readonly float[] buffer = new float[Rate / 60];
    private HeadlessHost? host;
    private SoftwareMixer? mixer;
    private AudioSource? shooter;
    private int frame;

    public string Name => "audio32";

    public int Iterations => 3000;

    public void Setup()
    {
        host = new HeadlessHost(1f / 60f);
        mixer = new SoftwareMixer(Rate);
        AudioOutput.Backend = mixer;
        for (var i = 0; i < 32; i++)
        {
            var source = new GameObject("Speaker" + i).AddComponent<AudioSource>();
            source.Clip = i % 2 == 0 ? GameSounds.GameMusic : GameSounds.DollSong;
            source.Loop = true;
            // Pitches run from 0.8 to 1.42 in steps of 0.02.
            source.Pitch = 0.8f + i * 0.02f;
            source.Volume = 0.05f;
            source.Play();
        }
        shooter = new GameObject("Shooter").AddComponent<AudioSource>();
    }

    public void Step()
    {
        // The counter also runs through warm-up, so the first one-shot comes on the eighth Step
        // overall.
        if (++frame % 8 == 0) shooter!.PlayOneShot(GameSounds.Coin, 0.5f);
        host!.Step();
        mixer!.Render(buffer);
    }

    public void Teardown()
    {
        host!.Dispose();
        AudioOutput.Backend = new SilentAudioBackend();
    }
}
