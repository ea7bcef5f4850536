using System.Numerics;
using Engine.Objects;

namespace Game.Prototypes;

/// <summary>Lays two rows of bobbing markers, at −x and +x, one unit apart along z; then steps ten units back.</summary>
public class BubbleGenerator : Behaviour
{
    public Prefab? bubbleFloat;
    public int bubbleNumber = 3;
    public float distanceX = 8f;
    public float distanceZ = 1f;

    protected override void Start()
    {
        if (bubbleFloat != null)
        {
            for (var i = 0; i < bubbleNumber; i++) Instantiate(bubbleFloat, new Vector3(-distanceX, 0.15f, distanceZ * i), Quaternion.Identity, GameObject);
            for (var i = 0; i < bubbleNumber; i++) Instantiate(bubbleFloat, new Vector3(distanceX, 0.15f, distanceZ * i), Quaternion.Identity, GameObject);
        }
        Transform.Position -= new Vector3(0f, 0f, 10f);
    }
}
