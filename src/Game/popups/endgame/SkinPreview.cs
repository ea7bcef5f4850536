using System.Numerics;
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Game.Popups.Skins;

namespace Game.Popups.Endgame;

/// <summary>
/// A preview character on a stage of its own, far below the popup it belongs to, filmed by its own camera into a
/// render texture that a picture on the popup shows. It lives and hides with the popup.
/// </summary>
public static class SkinPreview
{
    /// <summary>Where the stage stands, in the popup's own units: far from anything a scene camera looks at.</summary>
    private static readonly Vector3 StageOffset = new(0f, -40000f, 0f);

    public static PlayerSkinManager Build(Transform popupRoot, RawImage picture, int width, int height)
    {
        var stage = new GameObject("PreviewStage");
        stage.Transform.SetParent(popupRoot, false);
        stage.Transform.LocalPosition = StageOffset;
        var figure = HumanFigure.Build("PreviewFigure", false, stage.Transform);
        figure.Root.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);

        var texture = new RenderTexture(width, height, "SkinPreview");
        var camGo = new GameObject("PreviewCamera");
        camGo.Transform.SetParent(stage.Transform, false);
        camGo.Transform.LocalPosition = new Vector3(0f, 1.1f, -3.4f);
        camGo.Transform.LookAt(stage.Transform.TransformPoint(new Vector3(0f, 0.95f, 0f)));
        var cam = camGo.AddComponent<Camera>();
        cam.TargetTexture = texture;
        cam.FieldOfView = 38f;
        cam.NearClip = 0.05f;
        cam.Depth = -10f;
        cam.ClearFlags = CameraClear.SolidColor;
        cam.ClearColor = Color.FromHex("#ffe7f1");
        picture.Texture = texture;
        return figure.Skins;
    }
}
