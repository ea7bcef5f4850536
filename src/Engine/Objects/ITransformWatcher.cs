namespace Engine.Objects;

/// <summary>Told when a watched transform (or one of its parents) moves, turns or scales.</summary>
internal interface ITransformWatcher
{
    void Moved(Transform transform);
}
