/*
 * Names the banner's edge; BottomCenter, being zero, is Banner.Position's initial value.
 */
namespace Platform.Ads;

public enum BannerPosition { BottomCenter, TopCenter }
