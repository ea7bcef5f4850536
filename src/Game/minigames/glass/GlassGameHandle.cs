using Engine.Objects;
using Game.Core;

namespace Shardline;

/// <summary>The glass-bridge round controller: the scene light the skin offer switches on over the bridge.</summary>
public class GlassGameHandle : Singleton<GlassGameHandle>
{
    public GameObject? lightEndGame;

    /// <summary>The scene's controller when one exists; never makes one.</summary>
    public static GlassGameHandle? Current => FindObjectOfType<GlassGameHandle>();
}
