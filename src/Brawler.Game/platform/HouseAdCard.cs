namespace Brawler.Game;

/// <summary>One card of the house adverts: a picture (a hero's portrait, a still of a stage), a title and a line.</summary>
public sealed class HouseAdCard
{
    public Sprite? picture;
    public string title = "";
    public string line = "";

    /// <summary>The card's own colour: its backdrop and its title's glow.</summary>
    public Color accent = new(1f, 0.8f, 0.26f, 1f);

    public HouseAdCard()
    {
    }

    public HouseAdCard(string title, string line, Sprite? picture = null, Color? accent = null)
    {
        this.title = title;
        this.line = line;
        this.picture = picture;
        if (accent is { } a) this.accent = a;
    }
}
