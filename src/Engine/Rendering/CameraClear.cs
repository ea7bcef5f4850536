namespace Engine.Rendering;

/// <summary>What a camera clears before it draws.</summary>
public enum CameraClear { SolidColor, SceneBackground, DepthOnly, Nothing }
