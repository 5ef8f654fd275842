using System.Globalization;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Gives the house adverts the game's own things to show: the next heroes still in the shop, with their
/// portraits and prices, and the stage modes with a still of their first stage. It sits with the menu's ads
/// glue and fills the lists afresh as it wakes (a hero bought since is no longer offered), before the glue's
/// banner shows its first line; the stages' adverts show the same until the menu fills them again.
/// </summary>
public class HouseAdFiller : Behaviour
{
    /// <summary>Heroes offered at most: the cheapest still locked.</summary>
    public const int HeroesOffered = 3;

    protected override void Awake() => Fill();

    /// <summary>Fills the banner lines and the cards from the store's locked heroes and the catalogue's modes, heroes and modes taking turns.</summary>
    public static void Fill()
    {
        var locked = new List<int>();
        for (var i = 1; i < HeroRoster.heroes.Count && i < Shop.HeroCount && locked.Count < HeroesOffered; i++)
            if (!Shop.IsUnlocked(i)) locked.Add(i);

        var heroLines = new List<string>();
        var heroCards = new List<HouseAdCard>();
        foreach (var i in locked)
        {
            var hero = HeroRoster.heroes[i];
            var price = Shop.Prices[i].ToString(CultureInfo.InvariantCulture);
            heroLines.Add("UNLOCK " + hero.displayName + " FOR " + price + " COINS \u00b7 WIN STAGES TO EARN THEM");
            // The sharp picture once it has been painted (ahead, off the frame thread); the small one until then.
            var picture = Portraits.HasLarge(hero.look) ? hero.largePortrait : hero.portrait;
            heroCards.Add(new HouseAdCard(hero.displayName, hero.description, picture, hero.colour, "HEROES \u00b7 " + price + " COINS"));
        }
        if (locked.Count == 0) heroLines.Add("ALL FOURTEEN HEROES ARE YOURS \u00b7 TRY EVERY ONE OF THEM");

        var modeLines = new List<string>();
        var modeCards = new List<HouseAdCard>();
        foreach (var mode in StageCatalog.Modes)
        {
            var title = ModeInfo.Title(mode);
            modeLines.Add("TRY " + title + ": " + ModeInfo.Line(mode).TrimEnd('.').ToUpperInvariant());
            var stages = StageCatalog.Stages(mode);
            var picture = stages.Count > 0 ? stages[0].Picture : MenuArt.Emblem(mode);
            modeCards.Add(new HouseAdCard(title, ModeInfo.Line(mode), picture, ModeInfo.Accent(mode), "PLAY \u00b7 " + title));
        }
        modeLines.Add("WATCH A VIDEO IN HEROES: +100 COINS");

        HouseAdContent.bannerLines = TakingTurns(heroLines, modeLines);
        HouseAdContent.cards = TakingTurns(heroCards, modeCards);
    }

    private static List<T> TakingTurns<T>(List<T> a, List<T> b)
    {
        var both = new List<T>(a.Count + b.Count);
        for (var i = 0; i < Math.Max(a.Count, b.Count); i++)
        {
            if (i < a.Count) both.Add(a[i]);
            if (i < b.Count) both.Add(b[i]);
        }
        return both;
    }
}
