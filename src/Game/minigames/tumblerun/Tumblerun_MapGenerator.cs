using System.Collections;
using System.Numerics;
using Engine.Logging;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Game.Core;
using Game.Shell;
using static Game.Minigames.Tumblerun.Tumblerun_Constant;

namespace Game.Minigames.Tumblerun;

/// <summary>
/// Builds the five floors once per scene: the shape of this game (hexagons until the first win), a different material per
/// floor, and each floor's disc of pooled tiles. Lifecycle: Awake (singleton) → OnEnable (materials forgotten) → Start
/// (shape, floors, one tile routine per floor) → the next frame lays the tiles at their floor's centre → the frame after
/// moves them into place, culls those outside the disc and shows the rest. It also moves the touched tiles: their sinking, blinking and removal.
/// </summary>
public class Tumblerun_MapGenerator : Behaviour
{
    public const string Hexagon = "Hexagon";
    public const string Square = "Square";
    public const string Rectangle = "Rectangle";
    public const string Triangle = "Triangle";

    /// <summary>Blinks per second of a touched tile.</summary>
    public const float BlinkRate = 8f;

    public static Tumblerun_MapGenerator? ins;

    public Material[] mats = [];
    public int materialid = -1;
    public List<int> lastMaterialid = [];
    public Prefab? floorPrefabs;
    public int numberFloor = 5;
    public List<Tumblerun_Floor> floorList = [];
    public int distanceBetweenFloor = 15;
    public int randomFloorType;
    public float[] disteHor = [1.75f, 1.5f, 3.0f, 2.05f];
    public float[] distVer = [1.52f, 1.5f, 1.52f, 0.88f];
    public Tumblerun_ObjectPooling? objectPooling;

    /// <summary>Floors whose tiles are laid and shown.</summary>
    public int floorsReady;

    private readonly List<Tumblerun_Brick> moving = [];

    /// <summary>The pool tag of each shape, by its value.</summary>
    public static string TagOf(BrickType type) => type switch
    {
        BrickType.Hexagon => Hexagon,
        BrickType.Square => Square,
        BrickType.Rectangle => Rectangle,
        _ => Triangle,
    };

    protected override void Awake() => ins = this;

    protected override void OnEnable() => lastMaterialid.Clear();

    protected override void OnDestroy()
    {
        if (ins == this) ins = null;
    }

    protected override void Start()
    {
        objectPooling = Tumblerun_ObjectPooling.ins;
        floorList.Clear();
        var list = DataManager.ins?.gameSave?.list_Minigames;
        var index = (int)MiniGame.Tumblerun_GamePlay - 1;
        var wins = list != null && index < list.Length && list[index] != null ? list[index].winMiniGameCount : 0;
        randomFloorType = (int)TumblerunRules.ShapeFor(wins);
        if (mats.Length < numberFloor) Log.Warning("Run-and-fall: " + mats.Length + " floor materials for " + numberFloor + " floors; colours repeat");
        for (var i = 0; i < numberFloor; i++) BuildFloor(i);
    }

    private void BuildFloor(int i)
    {
        if (floorPrefabs == null) return;
        var at = Transform.Position - new Vector3(0f, distanceBetweenFloor * i, 0f);
        var floor = Instantiate(floorPrefabs, at, Quaternion.Identity, GameObject).GetComponent<Tumblerun_Floor>()!;
        floor.GameObject.Name = "Floor " + i;
        floorList.Add(floor);
        if (mats.Length > 0)
        {
            materialid = TumblerunRules.DrawMaterial(mats.Length, lastMaterialid);
            floor.mat = mats[materialid];
        }
        var type = (BrickType)randomFloorType;
        floor.tileMesh = TumblerunShapes.Make(type, TagOf(type) + " " + i);
        StartCoroutine(LayTiles(floor));
    }

    private IEnumerator LayTiles(Tumblerun_Floor floor)
    {
        yield return null;
        var type = (BrickType)randomFloorType;
        var h = disteHor[randomFloorType];
        var v = distVer[randomFloorType];
        floor.Prepare(type, h, v);
        var xmax = floor.mapWidth * 0.5f;
        var zmax = TumblerunRules.RowLimit(type, floor.mapHeight * 0.5f);
        var laid = new List<(Tumblerun_Brick Brick, float A, float B)>(floor.mapWidth * (int)(2f * zmax));
        var tag = TagOf(type);
        for (var a = -xmax; a < xmax; a++)
            for (var b = -zmax; b < zmax; b++)
            {
                var brick = objectPooling?.SpawnFromPool(tag)?.GetComponent<Tumblerun_Brick>();
                if (brick == null) yield break;
                brick.Prepare(floor);
                brick.Transform.Position = floor.Transform.Position;
                laid.Add((brick, a, b));
            }
        yield return null;
        var centre = floor.Transform.Position;
        foreach (var (brick, a, b) in laid)
        {
            var place = floor.PlaceOf(a, b, out var turned);
            brick.Transform.Position = place;
            if (turned) brick.Transform.Rotation = Mathx.Euler(0f, 60f, 0f);
            if (!TumblerunRules.InsideDisc(new Vector2(place.X - centre.X, place.Z - centre.Z), floor.radius))
            {
                brick.notActive = true;
                objectPooling?.EnQueueObj(brick.poolingTag, brick.GameObject);
                continue;
            }
            floor.Add(brick, a, b);
            brick.ActiveMesh();
        }
        floorsReady++;
    }

    /// <summary>Moves a tile each frame until it has stopped sinking, blinking and waiting for its removal.</summary>
    public void Track(Tumblerun_Brick brick)
    {
        if (!moving.Contains(brick)) moving.Add(brick);
    }

    protected override void LateUpdate()
    {
        var now = Time.TimeSinceStart;
        var lit = (int)(now * BlinkRate) % 2 == 0;
        for (var i = moving.Count - 1; i >= 0; i--)
            if (!moving[i].Tick(now, Time.DeltaTime, lit)) moving.RemoveAt(i);
    }

    /// <summary>The floor whose top lies within <paramref name="reach"/> of height <paramref name="y"/>; none between floors.</summary>
    public Tumblerun_Floor? FloorAt(float y, float reach)
    {
        var top = Transform.Position.Y;
        var i = (int)MathF.Round((top - y) / distanceBetweenFloor);
        if (i < 0 || i >= floorList.Count) return null;
        return MathF.Abs(y - floorList[i].Transform.Position.Y) <= reach ? floorList[i] : null;
    }
}
