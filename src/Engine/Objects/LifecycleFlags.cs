namespace Engine.Objects;

/// <summary>Which per-frame callbacks a behaviour type overrides.</summary>
[Flags]
internal enum LifecycleFlags { None = 0, Update = 1, LateUpdate = 2, FixedUpdate = 4 }
