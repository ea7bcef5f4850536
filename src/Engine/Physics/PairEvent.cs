namespace Engine.Physics;

/// <summary>What a pair of colliders reports: nothing (close but apart), a trigger overlap or a touching contact.</summary>
internal enum PairEvent { None, Trigger, Collision }
