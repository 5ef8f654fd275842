namespace Brawler.Content;

/// <summary>Hair shapes a portrait can be painted with (the same shapes the figures are built with).</summary>
public enum PortraitHair
{
    Bald = 0,
    Short = 1,
    Spiky = 2,
    Mohawk = 3,
    Long = 4,
    Cap = 5,
}
