namespace Engine.Audio;

/// <summary>One call a backend received, with the frame it came in.</summary>
public readonly record struct AudioEvent(AudioEventKind Kind, int Voice, string Clip, float Volume, float Pitch, bool Loop, float Delay, bool Paused, int Frame, float Position = 0f);
