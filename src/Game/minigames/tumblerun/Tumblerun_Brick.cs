using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;

namespace Game.Minigames.Tumblerun;

/// <summary>
/// A pooled floor tile. Lifecycle: spawned and coloured (<see cref="Prepare"/>) → placed, or culled back to the pool
/// outside its floor's disc → shown (<see cref="ActiveMesh"/>) → touched: sinks, blinks and is removed
/// <see cref="existTime"/> later (<see cref="DeactiveMesh"/>), unless the round ended first. It has no per-frame work:
/// its look is written only when it changes, and its floor builder moves it only while it sinks, blinks or waits.
/// </summary>
public class Tumblerun_Brick : Behaviour
{
    public const string _Color = "_Color";
    public const string _Metallic = "_Metallic";
    public const string deactive = "deactive";
    public const string Player = "Player";
    public const string Bot = "Bot";

    /// <summary>How much brighter a blinking tile flashes.</summary>
    public const float BlinkLight = 0.45f;

    /// <summary>A touch sinks the top by 0.05 in 0.1 s; stepping off raises it as much.</summary>
    public const float SinkDepth = 0.05f;
    public const float SinkSpeed = SinkDepth / 0.1f;

    public Tumblerun_Floor? floorParent;
    public GameObject? shapeMesh;
    public GameObject? animMesh;
    public MeshRenderer? mesh;
    public string poolingTag = "";
    public MaterialPropertyBlock? materialPropertyBlock;
    public Color mainColor;
    public float luminace;
    public float existTime = 1f;
    public bool notActive;

    /// <summary>The blinking runs (the template's "deactive" switch).</summary>
    public bool isDeactive;

    /// <summary>The tile went back to the pool this round; it is never removed twice.</summary>
    public bool isRemoved;

    /// <summary>The blink shows its bright half.</summary>
    public bool isLit;

    /// <summary>Where the sinking part is heading.</summary>
    public float sinkTarget;

    /// <summary>Game time of the removal the first touch set; −1 for none.</summary>
    public float removeAt = -1f;

    /// <summary>Its cell on the floor's grid (−1 before it is placed).</summary>
    public int column = -1;
    public int row = -1;

    /// <summary>The tile's own look: the floor's colour and a shine of its own, shape hidden until it is placed.</summary>
    public void Prepare(Tumblerun_Floor floor)
    {
        floorParent = floor;
        if (mesh != null)
        {
            if (floor.mat != null) mesh.SharedMaterial = floor.mat;
            if (floor.tileMesh != null) mesh.Mesh = floor.tileMesh;
        }
        shapeMesh?.SetActive(false);
        materialPropertyBlock ??= new MaterialPropertyBlock();
        mainColor = floor.mat?.Color ?? Color.White;
        luminace = Rng.Range(0.2f, 0.7f);
        WriteLook();
    }

    /// <summary>Shows the shape, unless the tile was culled.</summary>
    public void ActiveMesh()
    {
        if (!notActive) shapeMesh?.SetActive(true);
    }

    /// <summary>A character stepped on the tile: it sinks, blinks and goes <see cref="existTime"/> later; nothing once the round has ended.</summary>
    public void Touch(string tag)
    {
        if (!IsCharacter(tag) || Tumblerun_GameManager.ins?.endGame == true || isRemoved) return;
        Sink(-SinkDepth);
        isDeactive = true;
        if (removeAt < 0f) removeAt = Time.TimeSinceStart + existTime;
    }

    /// <summary>A character stepped off the tile: its top rises back.</summary>
    public void Leave(string tag)
    {
        if (IsCharacter(tag) && !isRemoved) Sink(SinkDepth);
    }

    /// <summary>Removes the tile, leaving a hole; once the round has ended it only stops blinking and stays.</summary>
    public void DeactiveMesh()
    {
        if (isRemoved) return;
        removeAt = -1f;
        if (Tumblerun_GameManager.ins?.endGame == true)
        {
            isDeactive = false;
            SetLit(false);
            return;
        }
        isRemoved = true;
        isDeactive = false;
        floorParent?.Remove(this);
        var pool = Tumblerun_MapGenerator.ins?.objectPooling;
        if (pool != null) pool.EnQueueObj(poolingTag, GameObject);
        else GameObject.SetActive(false);
    }

    /// <summary>Switches the blink's bright half on or off, rewriting the look only on a change.</summary>
    public void SetLit(bool lit)
    {
        if (lit == isLit) return;
        isLit = lit;
        WriteLook();
    }

    private void Sink(float by)
    {
        if (animMesh == null || shapeMesh == null) return;
        sinkTarget = shapeMesh.Transform.LocalPosition.Y + by;
        Tumblerun_MapGenerator.ins?.Track(this);
    }

    /// <summary>One frame of the tile's own motion: the sink, the blink and the removal when due; false once it has nothing left to do.</summary>
    public bool Tick(float now, float dt, bool lit)
    {
        if (isRemoved) return false;
        var busy = false;
        if (animMesh != null)
        {
            var at = animMesh.Transform.LocalPosition;
            if (at.Y != sinkTarget)
            {
                var step = SinkSpeed * dt;
                at.Y = MathF.Abs(sinkTarget - at.Y) <= step ? sinkTarget : at.Y + MathF.Sign(sinkTarget - at.Y) * step;
                animMesh.Transform.LocalPosition = at;
                busy = true;
            }
        }
        SetLit(isDeactive && lit);
        if (removeAt >= 0f && now >= removeAt) DeactiveMesh();
        return !isRemoved && (busy || isDeactive || removeAt >= 0f);
    }

    private void WriteLook()
    {
        if (mesh == null || materialPropertyBlock == null) return;
        materialPropertyBlock.SetColor(_Color, isLit ? Color.Lerp(mainColor, Color.White, BlinkLight) : mainColor);
        materialPropertyBlock.SetFloat(_Metallic, luminace);
        mesh.SetPropertyBlock(materialPropertyBlock);
    }

    private static bool IsCharacter(string tag) => tag == Player || tag == Bot;
}
