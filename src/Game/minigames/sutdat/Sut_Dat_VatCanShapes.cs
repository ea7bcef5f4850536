/*
 * Builds the obstacles that falling snowballs can meet. Each kind is a Prefab over a private
 * method, and each method starts from Root, which sets the "out" tag and the obstacle layer, then
 * adds a solid collider and the coloured shapes that show it. The tags are the contract with
 * Sut_Dat_SnowBall.OnTriggerEnter, which compares the tag of the object owning the collider it met
 * to choose between a splash and a vanishing ball. Heights are measured from the root's origin.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.Minigames.SutDat;

/// <summary>
/// The three obstacle kinds standing on the floor: a snowy pine, a rock and a snowman. Each body is solid and
/// tagged "out" (a snowball meeting it splashes there); the pine's crown is a trigger tagged "Element" that
/// swallows the balls falling into it.
/// </summary>
public static class Sut_Dat_VatCanShapes
{
    public const string TagOut = "out";
    public const string TagElement = "Element";

    private static readonly Color Bark = Color.FromHex("#7a4a2a");
    private static readonly Color Pine = Color.FromHex("#2f8f5b");
    private static readonly Color Snow = Color.FromHex("#f4f9ff");
    private static readonly Color Stone = Color.FromHex("#8794a8");
    private static readonly Color Carrot = Color.FromHex("#ff8a2b");
    private static readonly Color Coal = Color.FromHex("#2b2f3a");

    public static readonly Prefab vatcan_1 = new("VatCan1", Tree);
    public static readonly Prefab vatcan_2 = new("VatCan2", Rock);
    public static readonly Prefab vatcan_3 = new("VatCan3", Snowman);

    private static GameObject Tree()
    {
        var root = Root();
        var trunk = root.AddComponent<CapsuleCollider>();
        trunk.Center = new Vector3(0f, 1.2f, 0f);
        trunk.Height = 2.4f;
        trunk.Radius = 0.35f;
        WorldProps.Shape(PrimitiveShape.Cylinder, "Trunk", root.Transform, new Vector3(0f, 0.6f, 0f), new Vector3(0.4f, 0.6f, 0.4f), Bark);
        // Each ball of leaves sits 0.75 higher and is 0.5 narrower than the one below: heights
        // 1.5, 2.25 and 3, widths 1.9, 1.4 and 0.9. The snow cap at 3.25 is placed by hand, so it
        // must be moved if these numbers change.
        for (var i = 0; i < 3; i++)
            WorldProps.Shape(PrimitiveShape.Sphere, "Leaves" + i, root.Transform, new Vector3(0f, 1.5f + 0.75f * i, 0f), new Vector3(1.9f - 0.5f * i, 1f, 1.9f - 0.5f * i), Pine);
        WorldProps.Shape(PrimitiveShape.Sphere, "SnowCap", root.Transform, new Vector3(0f, 3.25f, 0f), new Vector3(0.7f, 0.45f, 0.7f), Snow);
        // The crown needs an object of its own, because an object has one tag and the root's is
        // already "out". Its sphere spans heights 1.5 to 3.3 while the trunk's capsule ends at
        // 2.4, so a ball coming straight down on the axis reaches the crown first.
        var crown = new GameObject("Crown") { Tag = TagElement, Layer = Sut_Dat_Layers.Obstacle };
        crown.Transform.SetParent(root.Transform, false);
        var leaves = crown.AddComponent<SphereCollider>();
        leaves.Center = new Vector3(0f, 2.4f, 0f);
        leaves.Radius = 0.9f;
        leaves.IsTrigger = true;
        return root;
    }

    private static GameObject Rock()
    {
        var root = Root();
        var body = root.AddComponent<SphereCollider>();
        // With radius 0.8 around height 0.3 the sphere spans -0.5 to 1.1, so its lower part lies
        // under the root's origin.
        body.Center = new Vector3(0f, 0.3f, 0f);
        body.Radius = 0.8f;
        WorldProps.Shape(PrimitiveShape.Sphere, "Stone", root.Transform, new Vector3(0f, 0.3f, 0f), new Vector3(1.7f, 1.2f, 1.5f), Stone);
        WorldProps.Shape(PrimitiveShape.Sphere, "Snow", root.Transform, new Vector3(0.1f, 0.8f, 0f), new Vector3(1.1f, 0.35f, 1f), Snow);
        return root;
    }

    private static GameObject Snowman()
    {
        var root = Root();
        var body = root.AddComponent<CapsuleCollider>();
        // The centre is half the height, which puts the capsule's foot at the origin; change both
        // together.
        body.Center = new Vector3(0f, 0.9f, 0f);
        body.Height = 1.8f;
        body.Radius = 0.55f;
        WorldProps.Shape(PrimitiveShape.Sphere, "Belly", root.Transform, new Vector3(0f, 0.5f, 0f), new Vector3(1.1f, 1.1f, 1.1f), Snow);
        WorldProps.Shape(PrimitiveShape.Sphere, "Head", root.Transform, new Vector3(0f, 1.35f, 0f), new Vector3(0.7f, 0.7f, 0.7f), Snow);
        // The quarter turn about x lays the capsule's long axis along z, so the nose points out of
        // the face.
        WorldProps.Shape(PrimitiveShape.Capsule, "Nose", root.Transform, new Vector3(0f, 1.35f, 0.4f), new Vector3(0.1f, 0.12f, 0.1f), Carrot).Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        WorldProps.Shape(PrimitiveShape.Cylinder, "Hat", root.Transform, new Vector3(0f, 1.75f, 0f), new Vector3(0.45f, 0.18f, 0.45f), Coal);
        return root;
    }

    private static GameObject Root() => new("VatCan") { Tag = TagOut, Layer = Sut_Dat_Layers.Obstacle };
}
