namespace Engine.Storage;

/// <summary>What reading a file with a last good copy found.</summary>
public enum SaveFileOutcome
{
    /// <summary>The file itself was read.</summary>
    Read,

    /// <summary>The file was missing or unreadable; its last good copy was read.</summary>
    Restored,

    /// <summary>Neither the file nor a copy exists (a first start).</summary>
    Missing,

    /// <summary>A file or copy exists but none could be read; each was moved aside.</summary>
    Unreadable,
}
