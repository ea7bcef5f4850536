/*
 * Carries device and build facts as an init-only record, so a holder changes one by replacing the
 * whole record; facts nobody filled in read as empty text, false or zero, never null by default.
 */
namespace Platform.Device;

/// <summary>Device and build facts, for platform switches and the frame-rate overlay.</summary>
public sealed record DeviceInfo
{
    public string Platform { get; init; } = "";
    public bool IsApplePlatform { get; init; }
    public bool IsDevelopmentBuild { get; init; }
    public string AppId { get; init; } = "";
    public string AppVersion { get; init; } = "";
    public string DeviceModel { get; init; } = "";
    public string GraphicsDeviceName { get; init; } = "";
    public int GraphicsShaderLevel { get; init; }
    public int GraphicsMemoryMB { get; init; }
    public string ProcessorType { get; init; } = "";
    public int ProcessorCount { get; init; }
    public int ProcessorFrequencyMHz { get; init; }
}
