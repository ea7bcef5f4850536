namespace Engine.Tweening;

/// <summary>Straight segments between the points, or a smooth Catmull-Rom curve through them.</summary>
public enum PathType { Linear, CatmullRom }
