namespace Brawler.Game;

/// <summary>One card of the house adverts: a picture (a hero's portrait, a still of a stage), a title and a line.</summary>
public sealed class HouseAdCard
{
    public Sprite? picture;
    public string title = "";
    public string line = "";

    /// <summary>What the interstitial's gold pill says (the pill shows where to go; it is not a button).</summary>
    public string callToAction = "ON THE MAIN MENU";

    /// <summary>How much of the card's picture area the picture takes (1 for a portrait, less for a small icon).</summary>
    public float pictureScale = 1f;

    /// <summary>The card's own colour: its backdrop and its title's glow.</summary>
    public Color accent = new(1f, 0.8f, 0.26f, 1f);

    public HouseAdCard()
    {
    }

    public HouseAdCard(string title, string line, Sprite? picture = null, Color? accent = null, string? callToAction = null)
    {
        this.title = title;
        this.line = line;
        this.picture = picture;
        if (accent is { } a) this.accent = a;
        if (callToAction is not null) this.callToAction = callToAction;
    }
}
