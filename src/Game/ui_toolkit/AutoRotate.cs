using System.Numerics;
using Engine.Objects;

namespace UIHelper.UI.LuckyWheel;

/// <summary>Turns its object by a constant number of degrees a frame about its own z axis.</summary>
public sealed class AutoRotate : Behaviour
{
    public Transform m_transform = null!;
    public float angle;

    protected override void Awake() => m_transform = Transform;

    protected override void Update() => m_transform.Rotate(new Vector3(0f, 0f, angle));
}
