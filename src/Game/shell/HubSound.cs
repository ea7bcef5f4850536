using Game.Core;

namespace Game.Shell;

/// <summary>The hub's button click.</summary>
public static class HubSound
{
    public static void Click() => GameManager.ins?.soundManager?.sound_Click?.PlaySound(0, -1f);
}
