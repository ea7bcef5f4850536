namespace Engine.Tweening;

/// <summary>What a tween does at the end of each loop: start over, go back, or go on from where it stopped.</summary>
public enum LoopType { Restart, Yoyo, Incremental }
