using System.Numerics;
using Engine.Objects;
using Engine.Tweening;

namespace Game.Shell;

/// <summary>Slides its object in from the right each time it is enabled.</summary>
public class MinigameInfoAnim : Behaviour
{
    public const float From = 500f;
    public const float Seconds = 0.3f;

    protected override void OnEnable()
    {
        Transform.LocalPosition = new Vector3(From, 0f, 0f);
        Transform.LocalMoveXTo(0f, Seconds).SetTarget(Transform);
    }
}
