/*
 * Keeps picture names as plain strings and publishes itself through a static Instance, which the
 * latest Awake takes over and Dispose clears.
 */
using Engine.Logging;
using Engine.Objects;

namespace Tallowmere.MenuScripts;

/// <summary>Holds the home pictures (by resource name).</summary>
public class PreloadHome : Behaviour
{
    private static PreloadHome? instance;

    public string iconCoin = "";
    public string iconE99 = "";
    public string iconPart = "";
    public string[] machineGunSprites = [];
    public string[] pistolGunSpirtes = [];
    public string[] berserkerWeaponSprite = [];
    public string[] heavyGunSprites = [];

    public static PreloadHome? Instance => instance;

    protected override void Awake() => instance = this;

    public void Dispose() => instance = null;

    /// <summary>
    /// Runs at some later garbage collection, not on Dispose, and cannot while Instance still
    /// refers to this object.
    /// </summary>
    ~PreloadHome() => Log.Info("OnDispose");
}
