using Game.Core;
using Game.Shell;

namespace Game.Minigames.BongBauDuc;

/// <summary>A gate-charge character's own sounds: two cries (0 and 1).</summary>
public static class BongBauDucSounds
{
    private static Data_Sound[]? character;

    public static Data_Sound[] Character() => character ??= SoundObjects.Of(RoundSounds.Cry(0), RoundSounds.Cry(1));
}
