using Engine.Audio;
using Engine.Objects;

namespace Game.Core;

/// <summary>Sets up sound objects as the scene builders place them: an audio source and a sound object with its list.</summary>
public static class SoundObjects
{
    /// <summary>An audio source and a sound object playing <paramref name="sounds"/> on <paramref name="owner"/> itself.</summary>
    public static SoundObject Add(GameObject owner, params Data_Sound[] sounds)
    {
        var source = owner.GetComponent<AudioSource>() ?? owner.AddComponent<AudioSource>();
        var sound = owner.AddComponent<SoundObject>();
        sound.audioSource = source;
        sound.listDataSound = sounds;
        return sound;
    }

    /// <summary>As <see cref="Add(GameObject, Data_Sound[])"/>, on a new object named <paramref name="name"/> under <paramref name="parent"/>.</summary>
    public static SoundObject Child(Transform? parent, string name, params Data_Sound[] sounds)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        return Add(go, sounds);
    }

    /// <summary>A mini-game's in-game music: a looping source of the game music on a new object under <paramref name="parent"/>.</summary>
    public static BackgroundMusic Music(Transform? parent, string name = "BGM")
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        var source = go.AddComponent<AudioSource>();
        source.Clip = GameSounds.GameMusic;
        source.Loop = true;
        return go.AddComponent<BackgroundMusic>();
    }

    /// <summary>One entry per clip, each at full volume, no delay, its own pitch and no loop.</summary>
    public static Data_Sound[] Of(params AudioClip[] clips)
    {
        var list = new Data_Sound[clips.Length];
        for (var i = 0; i < clips.Length; i++) list[i] = new Data_Sound { clip = clips[i] };
        return list;
    }
}
