/*
 * Places copies of a prefab along a path of corner points when the object wakes. Awake hands the
 * points and the wanted count to Positions, which measures the segments, divides the total length
 * by the count and walks the path in steps of that length. The measured lengths, directions and
 * total stay in the component's fields.
 */
using System.Globalization;
using System.Numerics;
using Engine.Logging;
using Engine.Objects;

namespace Game.Shell;

/// <summary>Spreads copies of a figure evenly along a line of corner points.</summary>
public class InitManager : Behaviour
{
    public List<Vector3> points = [];
    public Prefab? prefab;
    public int soLuong_prefab;
    /// <summary>
    /// Entry i of distances and directions describes the segment from point i to point i + 1, so
    /// both hold one entry fewer than points.
    /// </summary>
    public List<float> distances = [];
    public List<Vector3> directions = [];
    public float allDistance;

    /// <summary>Where the copies stand: r, 2r, ... along the line, r being its length over the count.</summary>
    public static List<Vector3> Positions(IReadOnlyList<Vector3> points, int count, List<float> distances, List<Vector3> directions, out float allDistance)
    {
        // Both lists are appended to and then read from index 0, so they must be passed in empty.
        allDistance = 0f;
        var placed = new List<Vector3>();
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var len = Vector3.Distance(points[i], points[i + 1]);
            distances.Add(len);
            // Two equal points give a zero direction instead of a division by zero.
            directions.Add(len > 0f ? (points[i + 1] - points[i]) / len : Vector3.Zero);
            allDistance += len;
        }
        // Checked after measuring, so the lengths are filled in even when no copies are wanted; it
        // also keeps a zero count out of the division below.
        if (count <= 0 || points.Count == 0) return placed;
        if (directions.Count == 0)
        {
            // A single point has no segment to walk along, so all copies stand on it.
            for (var k = 0; k < count; k++) placed.Add(points[0]);
            return placed;
        }
        var r = allDistance / count;
        var q = points[0];
        var s = 0;
        for (var k = 0; k < count; k++)
        {
            var at = q + r * directions[s];
            var along = Vector3.Distance(at, points[s]);
            Log.Debug(along.ToString(CultureInfo.InvariantCulture));
            // The step passed the corner, so what is left of it is laid along the next segment.
            // With points (0,0,0), (3,0,0), (3,3,0) and 3 copies, r is 2: the first copy is at
            // (2,0,0), the second would be at (4,0,0) but turns to (3,1,0), and the third ends at
            // (3,3,0). On the last segment there is no next one, so the point is kept.
            if (along > distances[s] && s + 1 < directions.Count)
            {
                at = points[s + 1] + (r - Vector3.Distance(points[s + 1], q)) * directions[s + 1];
                s++;
            }
            placed.Add(at);
            q = at;
        }
        return placed;
    }

    protected override void Awake()
    {
        if (points.Count == 0)
        {
            Log.Warning("InitManager '" + GameObject.Name + "' has no points; no copies made");
            return;
        }
        var positions = Positions(points, soLuong_prefab, distances, directions, out allDistance);
        if (prefab == null) return;
        // The points are used as they are, without adding this object's own position.
        foreach (var at in positions) Instantiate(prefab, at, Quaternion.Identity);
    }
}
