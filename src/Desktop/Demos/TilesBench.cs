/*
 * Fills the view with a 50 by 100 grid of tile objects that share one cube mesh and one material,
 * and varies their colour and metallic value through property blocks. Twenty characters then run
 * or dance back and forth over the grid on endless tweens. All of it is created in Build; nothing
 * here measures time.
 */
using System.Numerics;
using Engine.Characters;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;
using Game.Popups.Skins;

namespace Desktop.Demos;

/// <summary>5,000 floor tiles and 20 animated characters running over them: the drawing-speed check.</summary>
internal static class TilesBench
{
    public const string Name = "TilesBench";

    private const int Columns = 50;
    private const int Rows = 100;

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Color.FromHex("#8fd8ff");
        scene.AmbientLight = new Color(0.4f, 0.42f, 0.5f);
        WorldProps.Camera(new Vector3(0, 22f, -28f), new Vector3(0, 0, 18f), 60f);
        DemoProps.Sun(new Vector3(50, 30, 0));

        Color[] shades = [Color.FromHex("#ff8fab"), Color.FromHex("#ffd166"), Color.FromHex("#6fd3ff"), Color.FromHex("#9be97a"), Color.FromHex("#c59bff")];
        var tile = Mesh.Primitive(PrimitiveShape.Cube);
        var block = new MaterialPropertyBlock();
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Columns; c++)
            {
                var go = new GameObject("Tile");
                // Centres the columns at x -26.25 to 25.2 and runs the rows from z -10 to 93.95;
                // the 1.05 step leaves gaps of 0.05 between unit tiles.
                go.Transform.Position = new Vector3((c - Columns / 2) * 1.05f, 0, r * 1.05f - 10f);
                go.Transform.LocalScale = new Vector3(1f, 0.25f, 1f);
                var mr = go.AddComponent<MeshRenderer>();
                mr.Mesh = tile;
                mr.SharedMaterial = FloorMaterial;
                // Integer division gives bands of 20 rows: rows 0 to 19 take the first shade and
                // rows 80 to 99 the fifth.
                block.SetColor("_Color", shades[(r / 20) % shades.Length]);
                block.SetFloat("_Metallic", Rng.Range(0.2f, 0.7f));
                mr.SetPropertyBlock(block);
            }
        }

        for (var i = 0; i < 20; i++)
        {
            var ch = CharacterBuilder.Build(SkinTable.Get(i % SkinTable.Count), "Runner " + i);
            // Ten across, from x -9.9 to 9.9, with the second ten starting 6 units further along
            // z.
            var x = (i % 10 - 4.5f) * 2.2f;
            var z = (i / 10) * 6f;
            // 0.125 is half the tile thickness of 0.25, so the feet rest on the tile tops.
            ch.Transform.Position = new Vector3(x, 0.125f, z);
            ch.GetComponent<Engine.Animation.Animator>()!.Play(i % 3 == 0 ? HumanoidAnimations.Dance : HumanoidAnimations.Run);
            // Each leg covers 18 units in 4 s for the first runner and up to 5.9 s for the last,
            // so they drift out of step. The half turn after each leg makes them face the way the
            // yoyo takes them next.
            ch.Transform.MoveZTo(z + 18f, 4f + i * 0.1f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine)
                .OnStepComplete(() => ch.Transform.Rotate(new Vector3(0, 180, 0)));
        }
    }

    private static readonly Material FloorMaterial = new("Floor tile", Color.White);
}
