/*
 * Finds the runners in the doll's view and draws that view as a flat mesh. Start builds the cone
 * object and sizes its arrays, then each Update recasts the fan from the current position and
 * forward direction. Each 3D hit on a runner within range goes through See, which fills two lists
 * on the shared round: who is in view, and who is to be shot. PlayerBase reads the same lists to
 * decide the fate of a runner lying on the ground.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Shell;

namespace Game.Minigames.Redlight;

/// <summary>
/// The doll's eye: casts a flat fan of rays around its forward direction every frame, lists the runners it
/// reaches as in the red zone, queues the moving ones while the shooting window is open, and draws the fan.
/// </summary>
public class AIConeDetection : Behaviour
{
    public const float MovingSpeed = 0.0001f;

    private static readonly Vector3[] NoVertices = [];
    private static readonly int[] NoTriangles = [];

    public bool m_bIs2D;
    public float m_fConeLenght = 5f;
    /// <summary>
    /// Acts as a half angle: the fan reaches this many degrees to either side of forward, so 90
    /// covers 180 degrees.
    /// </summary>
    public float m_fAngleOfView = 90f;
    public float m_vStartDistanceCone = 2f;
    public Material? m_matVisibilityCone;
    public bool m_bHasStartDistance = true;
    public LayerMask m_MaskLayerToIgnore;
    public bool m_bShowCone = true;
    public int m_iConeVisibilityPrecision = 3;
    public float m_PostionRedzone_Y;
    public Mesh? m_mConeMesh;
    public Vector3[] m_vVertices = [];
    public Vector2[] m_vUV = [];
    public Vector3[] m_vNormals = [];
    public int[] m_iTriangles = [];
    public GameObject? m_goVisibilityCone;
    public int m_iVertMax = 120;
    public int m_iTrianglesMax = 120;
    public float m_fSpan;
    public float m_fStartRadians;
    public float m_fCurrentRadians;
    public PlayerBase? m_player;
    public List<GameObject> m_goGameObjectIntoCone = new();
    public RaycastHit m_rcInfo;
    public Ray m_rayDir;

    /// <summary>
    /// Guards the draw step, which needs the arrays and angles that InitAIConeDetection prepares.
    /// </summary>
    private bool initialised;

    public IReadOnlyList<GameObject> GameObjectIntoCone => m_goGameObjectIntoCone;

    public bool Is2D => m_bIs2D;

    protected override void Start() => InitAIConeDetection();

    protected override void Update()
    {
        if (initialised) DrawVisibilityCone2();
    }

    public void InitAIConeDetection()
    {
        m_goGameObjectIntoCone = new List<GameObject>();
        // At least one segment is kept, because the span below is divided by this number.
        var p = Math.Max(1, m_iConeVisibilityPrecision);
        m_iConeVisibilityPrecision = p;
        m_goVisibilityCone = GameObject.CreatePrimitive(PrimitiveShape.Cube, GameObject.Name + "_VisConeMesh");
        // The primitive brings its own collider, which would otherwise stand in the scene for rays
        // and runners to hit.
        var box = m_goVisibilityCone.GetComponent<Collider>();
        if (box != null) Destroy(box);
        m_mConeMesh = new Mesh(GameObject.Name + "_VisCone");
        var renderer = m_goVisibilityCone.GetComponent<MeshRenderer>()!;
        renderer.Mesh = m_mConeMesh;
        var at = m_goVisibilityCone.Transform.LocalPosition;
        m_goVisibilityCone.Transform.LocalPosition = new Vector3(at.X, m_PostionRedzone_Y, at.Z);
        // One pair of vertices per ray and two triangles per segment: a precision of 3 gives 4
        // rays, 8 vertices, 6 triangles and 18 indices. A later change of precision needs a new
        // call of this method, as the draw loop trusts these sizes.
        m_iVertMax = 2 * p + 2;
        m_iTrianglesMax = 2 * p;
        m_vVertices = new Vector3[m_iVertMax];
        m_iTriangles = new int[3 * m_iTrianglesMax];
        m_vNormals = new Vector3[m_iVertMax];
        m_vUV = new Vector2[m_iVertMax];
        if (m_matVisibilityCone != null) renderer.SharedMaterial = m_matVisibilityCone;
        for (var i = 0; i < m_vNormals.Length; i++) m_vNormals[i] = Vector3.UnitY;
        // With 90 degrees and a precision of 3 the span is 60 degrees and the start is 270, so the
        // rays stand at 270, 330, 390 and 450, which is -90, -30, 30 and 90 around forward. Both
        // values are fixed here, so a new angle has no effect until the next initialisation.
        m_fSpan = 2f * m_fAngleOfView * MathF.PI / 180f / p;
        m_fStartRadians = m_fCurrentRadians = (360f - m_fAngleOfView) * MathF.PI / 180f;
        initialised = true;
    }

    /// <summary>Runs the zone step once more, on request.</summary>
    public void UpdateAIConeDetection()
    {
        if (initialised) DrawVisibilityCone2();
    }

    /// <summary>Casts the fan, fills the red-zone list and the shooting queue, and rebuilds the zone mesh.</summary>
    public void DrawVisibilityCone2()
    {
        var round = RedLightGreenLight.Current;
        // Both lists describe one pass only, so they are emptied before the rays refill them.
        m_goGameObjectIntoCone.Clear();
        m_fCurrentRadians = m_fStartRadians;
        var f = Transform.Forward;
        var origin = Transform.Position;
        round?.listPlayerInRedZone.Clear();
        var p = m_iConeVisibilityPrecision;
        // The bound is inclusive: p segments have p + 1 edges.
        for (var i = 0; i <= p; i++)
        {
            var d = RayDirection(f, m_fCurrentRadians, m_bIs2D);
            m_fCurrentRadians += m_fSpan;
            var dir = Vector3.Normalize(d);
            m_rayDir = new Ray(origin, dir);
            var length = m_fConeLenght;
            if (m_bIs2D)
            {
                var hit2 = Physics2D.Raycast(new Vector2(origin.X, origin.Y), new Vector2(dir.X, dir.Y), float.PositiveInfinity, m_MaskLayerToIgnore);
                if (hit2 && hit2.Distance < m_fConeLenght)
                {
                    length = hit2.Distance;
                    AddSeen(hit2.Collider!.GameObject);
                }
            }
            // The cast has no range limit and the length is compared afterwards, so m_player may
            // hold a runner beyond the fan, while only a nearer one is listed. The ray stops at
            // its first hit, so an obstacle in front hides a runner and shortens the drawn edge.
            if (Physics.Raycast(m_rayDir, out m_rcInfo, float.PositiveInfinity, m_MaskLayerToIgnore))
            {
                m_player = m_rcInfo.Collider.GetComponentInParent<PlayerBase>();
                if (m_rcInfo.Distance < m_fConeLenght)
                {
                    length = m_rcInfo.Distance;
                    AddSeen(m_rcInfo.Collider.GameObject);
                    if (m_player != null && round != null) See(round, m_player);
                }
            }
            m_vVertices[2 * i] = m_bHasStartDistance ? origin + dir * m_vStartDistanceCone : origin;
            m_vVertices[2 * i + 1] = origin + dir * length;
        }
        if (m_mConeMesh == null) return;
        // Hiding the cone affects the drawing alone; the lists are already filled by now.
        if (!m_bShowCone)
        {
            m_mConeMesh.SetGeometry(NoVertices, NoTriangles);
            return;
        }
        for (var j = 0; j < p; j++)
        {
            // Even vertices lie on the near edge and odd ones on the far edge. Segment 0 gives
            // triangles 0, 3, 1 and 2, 3, 0; segment 1 gives 2, 5, 3 and 4, 5, 2.
            var v = 2 * j;
            var t = 6 * j;
            m_iTriangles[t] = v;
            m_iTriangles[t + 1] = v + 3;
            m_iTriangles[t + 2] = v + 1;
            m_iTriangles[t + 3] = v + 2;
            m_iTriangles[t + 4] = v + 3;
            m_iTriangles[t + 5] = v;
        }
        m_mConeMesh.SetGeometry(m_vVertices, m_iTriangles, m_vNormals, m_vUV);
    }

    /// <summary>Direction of the ray at <paramref name="theta"/> radians from <paramref name="f"/>, in the ground plane (or the x-y plane in 2D).</summary>
    public static Vector3 RayDirection(Vector3 f, float theta, bool is2D)
    {
        // A plain rotation in which the unused axis is dropped, so a tilted forward still gives a
        // flat fan. For a forward of (0, 0, 1) and -90 degrees the 3D result is (1, 0, 0).
        var c = MathF.Cos(theta);
        var s = MathF.Sin(theta);
        return is2D
            ? new Vector3(f.X * c - f.Y * s, f.Y * c + f.X * s, 0f)
            : new Vector3(f.X * c - f.Z * s, 0f, f.Z * c + f.X * s);
    }

    /// <summary>Lists a runner as in view and queues it when it moves inside the open window, far enough from the start.</summary>
    public static void See(RedLightGreenLight round, PlayerBase player)
    {
        // Runs before the movement test, so runners standing still are listed too; PlayerBase
        // relies on this for those knocked down.
        round.listPlayerInRedZone.Add(player.idChar);
        if (player.rigid == null || player.rigid.Velocity.Length() < MovingSpeed) return;
        if (round.doll == null || !round.doll.isCheckAndKill) return;
        // Several rays can hit the same runner in one pass, and it may still be queued from an
        // earlier frame.
        if (round.listPlayer_WillBeKill.Contains(player.idChar)) return;
        if (player.Transform.LocalPosition.Z < round.zMin) return;
        // Number 0 is the user's runner, which is spared while undying is on.
        if (player.idChar == 0 && GameManager.ins?.isUndying == true) return;
        round.listPlayer_WillBeKill.Add(player.idChar);
    }

    /// <summary>Clears the zone mesh.</summary>
    public void DisableCone() => m_mConeMesh?.SetGeometry(NoVertices, NoTriangles);

    private void AddSeen(GameObject go)
    {
        // Neighbouring rays often hit the same object, which is to be listed once.
        if (!m_goGameObjectIntoCone.Contains(go)) m_goGameObjectIntoCone.Add(go);
    }
}
