/*
 * Shows a small lit scene and runs the ad services over it. Build places the camera, light and
 * cube and adds the Driver, whose Start does the rest through event handlers. Initialization
 * brings the banner and the first rewarded request, a loaded ad is shown at once, and hiding it
 * requests the next, so the cycle feeds itself.
 */
using Engine.Mathematics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Platform.Ads;
using Platform.Common;

namespace Desktop.Demos;

/// <summary>The ad stand-ins in the window: the banner, then a rewarded ad once one has loaded, a toast when it pays.</summary>
internal static class AdDemo
{
    public const string Name = "AdDemo";

    public static void Build(Scene scene)
    {
        scene.BackgroundColor = Color.FromHex("#8fd3ff");
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.Transform.Position = new System.Numerics.Vector3(0, 3, -7);
        cam.Transform.LookAt(System.Numerics.Vector3.Zero);
        new GameObject("Sun").AddComponent<Light>();
        var cube = GameObject.CreatePrimitive(PrimitiveShape.Cube, "Prop");
        cube.GetComponent<MeshRenderer>()!.Material.Color = Color.FromHex("#ff5e7e");
        new GameObject("Ads").AddComponent<Driver>();
    }

    private sealed class Driver : Behaviour
    {
        protected override void Start()
        {
            var settings = PlatformServices.Settings;
            var ads = PlatformServices.Ads;
            ads.SdkKey = settings.sdkKey;
            ads.UserId = PlatformServices.Attribution.DeviceId;
            // The handlers are attached before Initialize is called at the end, so an event raised
            // during that call still finds them. The banner and the rewarded request wait in this
            // handler because they need the services to be up.
            ads.Initialized += _ =>
            {
                ads.CreateBanner(settings.bannerUnitId, BannerPosition.BottomCenter);
                ads.ShowBanner(settings.bannerUnitId);
                ads.LoadRewarded(settings.rewardedUnitId);
            };
            ads.Rewarded.Loaded += (unit, _) => ads.ShowRewarded(unit);
            ads.Rewarded.LoadFailed += (unit, error) => PlatformServices.Device.ShowToast("No ad: " + error.Message);
            ads.Rewarded.RewardReceived += (_, _, _) => PlatformServices.Device.ShowToast("Reward paid");
            ads.Rewarded.Hidden += (unit, _) => ads.LoadRewarded(unit);
            ads.Initialize();
        }
    }
}
