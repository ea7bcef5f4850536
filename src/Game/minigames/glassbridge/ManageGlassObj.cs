using System.Collections;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;

namespace Shardline;

/// <summary>One pair of glass tiles (and the start platform): draws the breakable tile, marks a broken pair, blinks the safe tile.</summary>
public class ManageGlassObj : Behaviour
{
    public const float BlinkStep = 0.2f;
    public const int BlinkSteps = 10;

    public GameObject? glass1;
    public GameObject? glass2;
    public Material? matGlass;
    public Material? matFlor;
    public GameObject? nextGround;
    public bool isPerfect;
    public Material? hintMat;
    public bool isGlass1;
    public bool isTrigger;

    /// <summary>Whether a draw of 1..9 makes the first tile the breakable one.</summary>
    public static bool FirstTileBreaks(int draw) => draw > 4;

    public GameObject? SafeGlass => isGlass1 ? glass2 : glass1;

    public GameObject? BrokenGlass => isGlass1 ? glass1 : glass2;

    protected override void Start()
    {
        isPerfect = true;
        if (Transform.ChildCount < 2)
        {
            Engine.Logging.Log.Error("Glass pair '" + GameObject.Name + "' has fewer than two tiles");
            return;
        }
        glass1 = Transform.GetChild(0).GameObject;
        glass2 = Transform.GetChild(1).GameObject;
        hintMat = Resources.Load<Material>(GlassResources.HintMaterial) ?? hintMat;
        isGlass1 = FirstTileBreaks(Rng.Range(1, 10));
        Dress(BrokenGlass!, matGlass, true);
        Dress(SafeGlass!, matFlor, false);
        GlassGameHandle.OnHintAllGlass.Subscribe(Hint);
    }

    private static void Dress(GameObject tile, Material? material, bool breaks)
    {
        var renderer = tile.GetComponent<MeshRenderer>();
        if (renderer != null && material != null) renderer.SharedMaterial = material;
        var box = tile.GetComponent<BoxCollider>();
        if (box != null) box.IsTrigger = breaks;
    }

    public GameObject? GetGlass(bool isGlass1) => isGlass1 ? glass1 : glass2;

    /// <summary>The pair is no longer untouched; its own sound plays.</summary>
    public void OnBroke()
    {
        isPerfect = false;
        GetComponent<SoundObject>()?.PlaySound(0, -1f);
    }

    /// <summary>Blinks the safe tile for two seconds, ending plain.</summary>
    public void Hint()
    {
        var renderer = HintRenderer();
        if (renderer != null) StartCoroutine(ActiveHint(renderer));
    }

    /// <summary>Shows the safe tile with the hint look and leaves it so.</summary>
    public void Hint1()
    {
        var renderer = HintRenderer();
        if (renderer != null && hintMat != null) renderer.SharedMaterial = hintMat;
    }

    /// <summary>Shows the breakable tile again on a pair that was touched.</summary>
    public void OnPlayerRevive()
    {
        if (!isPerfect) BrokenGlass?.SetActive(true);
    }

    private IEnumerator ActiveHint(MeshRenderer renderer)
    {
        yield return null;
        if (hintMat != null) renderer.SharedMaterial = hintMat;
        for (var i = 0; i < BlinkSteps; i++)
        {
            yield return Cache.GetWFS(BlinkStep);
            var look = i % 2 == 0 ? hintMat : matGlass;
            if (look != null) renderer.SharedMaterial = look;
        }
        if (matGlass != null) renderer.SharedMaterial = matGlass;
    }

    /// <summary>The renderer under the safe tile that shows the hint (the tile's child 0's child 0).</summary>
    public MeshRenderer? HintRenderer()
    {
        var tile = SafeGlass;
        if (tile == null || tile.Transform.ChildCount == 0) return null;
        var holder = tile.Transform.GetChild(0);
        return holder.ChildCount == 0 ? null : holder.GetChild(0).GetComponent<MeshRenderer>();
    }
}
