namespace Engine.Audio;

/// <summary>What a backend needs to start a voice: the clip, its level, speed, looping, the wait before it sounds and where in the clip it begins (seconds).</summary>
public readonly record struct VoiceStart(int Id, AudioClip Clip, float Volume, float Pitch, bool Loop, float Delay, float Position);
