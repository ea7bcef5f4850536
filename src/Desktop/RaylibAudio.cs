using Engine.Audio;
using Engine.Logging;
using Raylib_cs;

namespace Desktop;

/// <summary>
/// Plays the engine's voices through one Raylib audio stream fed by our software mixer.
/// With no sound device it stays silent after one log line.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    private const int Rate = 44100;
    private const int Frames = 1024;

    private readonly SoftwareMixer mixer = new(Rate);
    private readonly float[] buffer = new float[Frames];
    private AudioStream stream;
    private bool open;

    private RaylibAudio() { }

    public bool IsAvailable => open;

    /// <summary>Opens the default device, or gives a silent backend when there is none.</summary>
    public static RaylibAudio Open()
    {
        var audio = new RaylibAudio();
        if (!LooksLikeThereIsADevice())
        {
            Log.Info("Audio: no sound device found; running silent");
            return audio;
        }
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("Audio: the sound device could not be opened; running silent");
            return audio;
        }
        Raylib.SetAudioStreamBufferSizeDefault(Frames);
        audio.stream = Raylib.LoadAudioStream(Rate, 32, 1);
        if (!Raylib.IsAudioStreamValid(audio.stream))
        {
            Raylib.CloseAudioDevice();
            Log.Info("Audio: no output stream; running silent");
            return audio;
        }
        Raylib.PlayAudioStream(audio.stream);
        audio.open = true;
        return audio;
    }

    public void VoiceStarted(in VoiceStart voice)
    {
        if (open) mixer.VoiceStarted(voice);
    }

    public void VoiceChanged(int id, float volume, float pitch, bool paused)
    {
        if (open) mixer.VoiceChanged(id, volume, pitch, paused);
    }

    public void VoiceStopped(int id)
    {
        if (open) mixer.VoiceStopped(id);
    }

    /// <summary>Refills the stream's free buffers; call once a frame.</summary>
    public void Pump()
    {
        if (!open) return;
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            mixer.Render(buffer);
            fixed (float* p = buffer) Raylib.UpdateAudioStream(stream, p, Frames);
        }
    }

    public void Dispose()
    {
        if (!open) return;
        open = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Skips opening a device on machines that plainly have none (a display server with no sound), where the attempt only prints errors.</summary>
    private static bool LooksLikeThereIsADevice()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime)
            && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
            return true;
        return Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any();
    }
}
