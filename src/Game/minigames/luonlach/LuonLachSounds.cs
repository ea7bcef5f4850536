using Game.Core;
using Game.Shell;

namespace Game.Minigames.Luonlach;

/// <summary>A character's sounds: three cries when a wall hits it (0 to 2), three footsteps (3 to 5).</summary>
public static class LuonLachSounds
{
    private static Data_Sound[]? character;

    public static Data_Sound[] Character() => character ??= SoundObjects.Of(
        RoundSounds.Cry(0), RoundSounds.Cry(1), RoundSounds.Cry(2), RoundSounds.Step(0), RoundSounds.Step(1), RoundSounds.Step(2));
}
