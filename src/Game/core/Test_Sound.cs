using System.Globalization;
using Engine.Audio;
using Engine.Objects;

namespace Game.Core;

/// <summary>Developer browser of sounds: steps through a list and plays the current one.</summary>
public class Test_Sound : Behaviour
{
    public int id;

    /// <summary>The line shown: the index, two spaces and the clip's name.</summary>
    public string text_Sound = "";

    public AudioSource? audioSource;
    public Data_Sound[] listAllSound = [];

    protected override void Awake() => audioSource = GetComponent<AudioSource>();

    protected override void OnEnable() => Show();

    public void BtnNext() => Step(1);

    public void BtnBack() => Step(-1);

    /// <summary>Plays the current asset at half its volume, ignoring the sound switch.</summary>
    public void BtnPlay()
    {
        if (audioSource == null || id < 0 || id >= listAllSound.Length || listAllSound[id]?.clip == null) return;
        var asset = listAllSound[id];
        audioSource.Clip = asset.clip;
        audioSource.Volume = asset.volume * 0.5f;
        audioSource.Pitch = asset.pitch;
        audioSource.Loop = asset.isLoop;
        audioSource.Play();
    }

    private void Step(int by)
    {
        id = Math.Clamp(id + by, 0, Math.Max(0, listAllSound.Length - 1));
        Show();
    }

    private void Show()
    {
        var name = id >= 0 && id < listAllSound.Length ? listAllSound[id]?.clip?.Name ?? "" : "";
        text_Sound = id.ToString(CultureInfo.InvariantCulture) + "  " + name;
    }
}
