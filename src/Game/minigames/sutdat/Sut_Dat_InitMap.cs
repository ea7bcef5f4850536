using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Game.Shell;

namespace Game.Minigames.SutDat;

/// <summary>
/// Lays the tile floor over the controller's area on the first frame, then places the obstacles of the test
/// layout (when set) and of the level's layout under their kinds' parents.
/// </summary>
public class Sut_Dat_InitMap : Behaviour
{
    public const string File = "Sut_Dat_VatCan.json";

    private static readonly Color[] TileColors = [Color.FromHex("#bfe4ff"), Color.FromHex("#7cc4f5")];

    /// <summary>Corner to corner across a tile's hexagon: a little under the grid's, so a thin seam shows between tiles.</summary>
    private const float TileWidth = 1.9f;

    private Material[] looks = [];

    /// <summary>Tiles and characters slide on each other, so a character in a hole drops past the tile beside it instead of hanging on its side.</summary>
    public static readonly PhysicsMaterial Slick = new("Slick", 0f);

    public Sut_Dat_GameController? controller;
    public Transform? Bricks;
    public Data_VatCan? data_vatcanTest;
    public List<Data_VatCan> listDataVatCan = [];
    public Transform? vc1, vc2, vc3;
    public float minX, maxX, minZ, maxZ;
    public Vector3 initPos1;

    protected override void Start()
    {
        if (controller == null) return;
        var pace = controller.pace;
        (minX, maxX, minZ, maxZ) = (pace.minX, pace.maxX, pace.minZ, pace.maxZ);
        initPos1 = new Vector3(minX, Sut_Dat_Floor.TileY, minZ);
        var floor = Sut_Dat_Floor.Build(minX, maxX, minZ, maxZ);
        controller.floor = floor;
        controller.tiles = new Sut_Dat_Brick[floor.Tiles.Count];
        looks = [new Material("Tile0", TileColors[0]), new Material("Tile1", TileColors[1])];
        for (var i = 0; i < floor.Tiles.Count; i++) controller.tiles[i] = Brick(floor, i);
        if (data_vatcanTest != null) LoadVatCan(data_vatcanTest);
        LoadVatCanMap();
    }

    /// <summary>One tile: a hexagon prism tagged "Wall" whose top is the floor's, with its picture.</summary>
    private Sut_Dat_Brick Brick(Sut_Dat_Floor floor, int i)
    {
        var go = new GameObject("Brick") { Tag = Sut_Dat_Brick.TagWall, Layer = Sut_Dat_Layers.Floor };
        go.Transform.SetParent(Bricks, false);
        go.Transform.Position = floor.Tiles[i];
        var prism = go.AddComponent<PrismCollider>();
        prism.SetRegular(6, Sut_Dat_Floor.offsetHorizontal1.X / MathF.Sqrt(3f), 90f);
        prism.Height = 2f * -Sut_Dat_Floor.TileY;
        prism.Material = Slick;
        var brick = go.AddComponent<Sut_Dat_Brick>();
        var graphic = WorldProps.Shape(PrimitiveShape.Cylinder, "Graphic", go.Transform, Vector3.Zero, new Vector3(TileWidth, -Sut_Dat_Floor.TileY, TileWidth), TileColors[i % 2]);
        graphic.Transform.LocalEulerAngles = new Vector3(0f, 30f, 0f);
        var look = graphic.GetComponent<MeshRenderer>()!;
        look.Mesh = RoundShapes.Get(RoundKind.Tube, 6);
        look.SharedMaterial = looks[i % 2];
        brick.graphicBrick = graphic;
        brick.meshCollider = prism;
        brick.floor = floor;
        brick.index = i;
        return brick;
    }

    /// <summary>The level's own layout for levels 0 to 4, one drawn from 2 to 4 after; none when the list is short.</summary>
    public void LoadVatCanMap()
    {
        var index = Sut_Dat_Floor.LayoutIndex(GameManager.ins?.levelMinigame ?? 0, listDataVatCan.Count);
        if (index >= 0) LoadVatCan(listDataVatCan[index]);
    }

    public void LoadTest()
    {
        if (data_vatcanTest != null) LoadVatCan(data_vatcanTest);
    }

    /// <summary>Places every obstacle of the layout, kind by kind; an empty kind only logs.</summary>
    public void LoadVatCan(Data_VatCan dtvc)
    {
        Place(dtvc.vatcan_1, dtvc.vat_can_s1, vc1, "list1 rong");
        Place(dtvc.vatcan_2, dtvc.vat_can_s2, vc2, "list2 rong");
        Place(dtvc.vatcan_3, dtvc.vat_can_s3, vc3, "list3 rong");
    }

    private static void Place(Prefab? template, List<VatCan> list, Transform? parent, string empty)
    {
        if (list.Count == 0)
        {
            Log.Info(empty);
            return;
        }
        if (template == null) return;
        foreach (var vc in list)
        {
            var go = Instantiate(template, parent?.GameObject);
            go.Transform.LocalPosition = vc.localPos;
            go.Transform.LocalEulerAngles = vc.localRot;
            go.Transform.LocalScale = vc.localScale;
        }
    }

    /// <summary>The layouts by level embedded beside this code, with the three obstacle templates; empty (logged) when unreadable.</summary>
    public static List<Data_VatCan> ReadLayouts()
    {
        var name = "Game.Minigames.SutDat." + File;
        using var stream = typeof(Sut_Dat_InitMap).Assembly.GetManifestResourceStream(name);
        if (stream == null)
        {
            Log.Error("Snowball obstacle layouts '" + name + "' are not in the assembly; the floor stays clear");
            return [];
        }
        using var reader = new StreamReader(stream);
        return ParseLayouts(reader.ReadToEnd(), File);
    }

    /// <summary>Layouts from JSON text, each given the obstacle templates; a damaged text gives none.</summary>
    public static List<Data_VatCan> ParseLayouts(string json, string source)
    {
        var list = JsonFields.FromJson<List<Data_VatCan>>(json, source) ?? [];
        list.RemoveAll(l => l == null);
        foreach (var layout in list) WithTemplates(layout);
        return list;
    }

    public static Data_VatCan WithTemplates(Data_VatCan layout)
    {
        layout.vatcan_1 = Sut_Dat_VatCanShapes.vatcan_1;
        layout.vatcan_2 = Sut_Dat_VatCanShapes.vatcan_2;
        layout.vatcan_3 = Sut_Dat_VatCanShapes.vatcan_3;
        return layout;
    }
}
