namespace Brawler.Game;

/// <summary>The size kinds of a banner advert; the game asks for <see cref="SMART"/>.</summary>
public enum BannerSize
{
    PLAIN,
    SMART,
    ADAPTIVE,
}
