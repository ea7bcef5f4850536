namespace Engine.Storage;

/// <summary>A problem with the saved data that the player is told about.</summary>
public enum StorageAlert
{
    /// <summary>Saved progress existed but could not be read; play goes on from a fresh start.</summary>
    Unreadable,

    /// <summary>A save failed (disk full, read-only folder); progress is kept in memory only.</summary>
    NotSaved,
}
