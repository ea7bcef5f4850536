using System.Collections;
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Game.Shell;

namespace Game.Minigames.Sailing;

/// <summary>
/// The capsized kayak's blink: it goes see-through and out of play, is put straight back on course half-way, then
/// turns solid again with every object on its own layer.
/// </summary>
public class FlickerObject : Behaviour
{
    public GameObject[] noInteractObjects = [];
    public GameObject[] flickeringObjs = [];
    public float flickeringTime = 2f;
    public List<MeshRenderer> flickeringObjList = new();
    public float alpha = 1f;
    public int changeC = -1;
    public bool _isFlickering;

    private readonly List<Material> materials = new();
    private int[] layers = [];

    protected override void Start() => FindSkinForFlickering();

    public void FindSkinForFlickering()
    {
        flickeringObjList = new List<MeshRenderer>();
        materials.Clear();
        foreach (var obj in flickeringObjs)
        {
            var renderer = obj?.GetComponent<MeshRenderer>();
            if (renderer == null) continue;
            flickeringObjList.Add(renderer);
            materials.AddRange(renderer.Materials);
        }
    }

    /// <summary>Starts the blink; one already running is left to finish.</summary>
    public void StartFlickering()
    {
        if (_isFlickering) return;
        StartCoroutine(IE_Flicker());
    }

    private IEnumerator IE_Flicker()
    {
        _isFlickering = true;
        layers = new int[noInteractObjects.Length];
        for (var i = 0; i < noInteractObjects.Length; i++)
        {
            if (noInteractObjects[i] == null) continue;
            layers[i] = noInteractObjects[i].Layer;
            noInteractObjects[i].Layer = RoundLayers.Blink;
        }
        foreach (var m in materials) RoundBlink.SeeThrough(m);
        yield return new WaitForSeconds(flickeringTime * 0.5f);
        PutBackOnCourse();
        yield return new WaitForSeconds(flickeringTime);
        foreach (var m in materials)
        {
            RoundBlink.Solid(m);
            RoundBlink.Alpha(m, 1f);
        }
        _isFlickering = false;
        for (var i = 0; i < noInteractObjects.Length; i++)
            if (noInteractObjects[i] != null) noInteractObjects[i].Layer = layers[i];
    }

    /// <summary>Straight, in the middle of the course; 5 units further back when the fish trap or the bomb is that close.</summary>
    private void PutBackOnCourse()
    {
        Transform.LocalRotation = Quaternion.Identity;
        var at = Transform.Position;
        var traps = TrapManager.ins;
        var z = at.Z;
        if (traps != null && (Near(traps.fishTrap, z) || Near(traps.bombTrap, z))) z -= SailingRules.CapsizeBack;
        Transform.Position = new Vector3(0f, at.Y, z);
    }

    private static bool Near(GameObject? obj, float z) => obj != null && MathF.Abs(obj.Transform.Position.Z - z) < SailingRules.CapsizeBack;

    protected override void Update()
    {
        if (!_isFlickering) return;
        if (alpha >= 0.8f) changeC = -1;
        else if (alpha <= 0.1f) changeC = 1;
        alpha += Time.DeltaTime * 3f * changeC;
        foreach (var m in materials) RoundBlink.Alpha(m, alpha);
    }
}
