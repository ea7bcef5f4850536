using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using UIHelper.UI.Animation;

namespace UIHelper.UI;

/// <summary>
/// A marker sliding along the Bézier track of its markers' world positions, turned in the interface's plane so
/// that its right side points a tenth of the track ahead (at the end, towards the end point).
/// </summary>
public sealed class SliderHandleBackground : BaseSliderHandle
{
    public Transform? handle;
    public Transform[] paths = [];
    private Vector2[] points = [];

    public override void onValueChanged(float normalized)
    {
        if (handle == null || paths.Length == 0) return;
        if (points.Length != paths.Length) points = new Vector2[paths.Length];
        for (var i = 0; i < paths.Length; i++)
        {
            var p = paths[i].Position;
            points[i] = new Vector2(p.X, p.Y);
        }
        var at = PresetCurves.GetBrizerRecusive(normalized, points);
        var ahead = PresetCurves.GetBrizerRecusive(normalized + 0.1f, points);
        handle.Position = new Vector3(at, 0f);
        var look = ahead - at;
        if (look.LengthSquared() > 1e-8f) handle.Rotation = Mathx.Euler(0f, 0f, MathF.Atan2(look.Y, look.X) * 180f / MathF.PI);
    }
}
