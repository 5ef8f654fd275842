namespace Brawler.Game;

/// <summary>Where a banner advert sits.</summary>
public enum BannerPosition
{
    TOP,
    BOTTOM,
}
