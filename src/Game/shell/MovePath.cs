/*
 * Moves a figure at constant speed along two tweens in turn: Awake starts the one-off entry path,
 * and its completion calls LoopTrack, which picks a start and track by id and repeats it without
 * end. Both durations are path length divided by spdMove. With no entry path the loop starts at
 * once. Update runs beside the tweens and corrects the tilt that facing along the path may bring.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Tweening;

namespace Game.Shell;

/// <summary>A loading-screen walker: walks its entry path, then loops its track for good, staying upright.</summary>
public class MovePath : Behaviour
{
    public const int Resolution = 10;

    public e_path id;
    public Vector3[] path = [];
    public Vector3 start_pos1, start_pos2, start_pos3, start_pos4, start_pos_box;
    public Vector3[] fullPath1 = [], fullPath2 = [], fullPath3 = [], fullPath4 = [], fullPathBox = [];
    public float spdMove = 1.5f;
    public float lookat = 0.035f;

    /// <summary>The distance from <paramref name="from"/> to the first point plus the lengths between the points.</summary>
    public static float Length(Vector3 from, Vector3[] points)
    {
        if (points.Length == 0) return 0f;
        var total = Vector3.Distance(from, points[0]);
        for (var i = 1; i < points.Length; i++) total += Vector3.Distance(points[i - 1], points[i]);
        return total;
    }

    protected override void Awake()
    {
        // Awake overrides any speed or look-ahead set on the fields beforehand.
        spdMove = 1.5f;
        lookat = 0.035f;
        if (path.Length == 0)
        {
            LoopTrack();
            return;
        }
        Transform.LocalPathTo(path, Length(Transform.Position, path) / spdMove)
            .SetLookAhead(lookat).SetEase(Ease.Linear).SetTarget(Transform).OnComplete(LoopTrack);
    }

    private void LoopTrack()
    {
        var (start, track) = id switch
        {
            e_path.path1 => (start_pos1, fullPath1),
            e_path.path2 => (start_pos2, fullPath2),
            e_path.path3 => (start_pos3, fullPath3),
            e_path.path4 => (start_pos4, fullPath4),
            e_path.pathBox => (start_pos_box, fullPathBox),
            _ => (Vector3.Zero, Array.Empty<Vector3>()),
        };
        // An id without a case, or one whose track has no points, leaves the figure where it is.
        if (track.Length == 0) return;
        Transform.Position = start;
        Transform.PathTo(track, Length(start, track) / spdMove)
            .SetLookAhead(lookat).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart).SetTarget(Transform);
    }

    protected override void Update()
    {
        if (id == e_path.pathBox)
        {
            // The box keeps its pitch and heading and leans by a fixed -10 degrees; the others,
            // below, keep only their heading.
            var e = Transform.EulerAngles;
            Transform.EulerAngles = new Vector3(e.X, e.Y, -10f);
            return;
        }
        Transform.LocalEulerAngles = new Vector3(0f, Transform.LocalEulerAngles.Y, 0f);
    }
}
