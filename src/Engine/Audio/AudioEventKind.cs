/*
 * Tells whether an AudioEvent records a voice's start, change or stop.
 */
namespace Engine.Audio;

public enum AudioEventKind { Started, Changed, Stopped }
