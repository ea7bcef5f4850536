/*
 * Builds the coin bench: a table, a bank made of separate blocks, a spawn point over its opening
 * and the PiggyBankControl that does the work. Build gives the control its spawn point and coin
 * template, and without either one SpawnOne returns at once. Coin makes the physical coin behind
 * that template. The label only names the keys; PiggyBankControl.Update reads them.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Game.Shell;

namespace Game.Prototypes;

/// <summary>The piggy bank of physical coins: a pink bank open at the top, the spawn point above it, the coin template and the keys' hint.</summary>
public static class PiggyBankPrototype
{
    public const string SceneName = "PiggyBankPrototype";

    private static readonly Color Pink = Color.FromHex("#ff8fab");
    private static readonly Color Gold = Color.FromHex("#ffc83d");

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Color.FromHex("#fff1e6");
        var form = SceneShell.Build<FormBase>(FormUI.None);
        WorldProps.Sun();
        WorldProps.Block("Table", null, new Vector3(0f, -0.5f, 0f), new Vector3(12f, 1f, 12f), Color.FromHex("#c9a227"));
        // The floor's top lies at y = 0.2, just above the table's top at 0, and its 3.4 width fits
        // between the walls' inner faces at -1.7 and 1.7.
        WorldProps.Block("BankFloor", null, new Vector3(0f, -0.4f, 0f), new Vector3(3.4f, 1.2f, 3.4f), Pink);
        // s takes the values -1 and 1, so each pass adds one side of the mirrored walls and ears.
        for (var s = -1; s <= 1; s += 2)
        {
            WorldProps.Block("WallX", null, new Vector3(s * 1.8f, 1.1f, 0f), new Vector3(0.2f, 2.2f, 3.6f), Pink);
            WorldProps.Block("WallZ", null, new Vector3(0f, 1.1f, s * 1.8f), new Vector3(3.6f, 2.2f, 0.2f), Pink);
            WorldProps.Shape(PrimitiveShape.Sphere, "Ear", null, new Vector3(s * 1.1f, 2.4f, 1.8f), new Vector3(0.6f, 0.6f, 0.2f), Pink);
        }
        WorldProps.Shape(PrimitiveShape.Cylinder, "Snout", null, new Vector3(0f, 1.1f, -1.95f), new Vector3(1f, 0.15f, 1f), Color.FromHex("#ff5d8f")).Transform.LocalRotation = Mathx.Euler(90f, 0f, 0f);
        var spawn = new GameObject("pos_init").Transform;
        // The walls end at y = 2.2, so coins start 1.4 above the rim and fall in through the open
        // top.
        spawn.Position = new Vector3(0f, 3.6f, 0f);
        var control = new GameObject("PiggyBankControl").AddComponent<PiggyBankControl>();
        control.pos_init = spawn;
        // The prefab is given the Coin method itself, so changes to a coin's shape, mass or
        // collider belong there.
        control.Money_Model = new Prefab("Money", Coin);
        WorldProps.Camera(new Vector3(0f, 7f, -7.5f), new Vector3(0f, 1f, 0f), 55f);
        HubStyle.Label(form.Transform, "Keys", HubStyle.Bottom, new Vector2(0f, 160f), new Vector2(1000f, 200f),
            "SPACE coins on/off   S save   L load   A log   D delete", 40f, HubStyle.Ink);
    }

    private static GameObject Coin()
    {
        var coin = WorldProps.Shape(PrimitiveShape.Cylinder, "Money", null, Vector3.Zero, new Vector3(0.5f, 0.06f, 0.5f), Gold);
        var body = coin.AddComponent<Rigidbody>();
        body.Mass = 0.05f;
        var col = coin.AddComponent<BoxCollider>();
        // The size is in the coin's local units; under its scale of 0.5, 0.06, 0.5 the box comes
        // to 0.5 by 0.12 by 0.5.
        col.Size = new Vector3(1f, 2f, 1f);
        return coin;
    }
}
