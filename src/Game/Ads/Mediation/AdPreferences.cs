namespace TrundleBay.Ads;

/// <summary>How a network that serves banners should load them.</summary>
public sealed record AdPreferences(BannerSize banner_size, BannerPosition banner_position);

public enum BannerSize { SMALL, LARGE, SMART }

public enum BannerPosition { TOP, BOTTOM }
