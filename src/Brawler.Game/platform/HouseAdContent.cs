namespace Brawler.Game;

/// <summary>
/// What the house adverts advertise: the game's own heroes and modes. Content fills the lists (a hero to
/// unlock, a mode to try, the heroes' portraits); until it does, the adverts use the lines below.
/// </summary>
public static class HouseAdContent
{
    /// <summary>The lines the banner rotates through, one every <see cref="HouseAdsService.BannerLineSeconds"/>.</summary>
    public static List<string> bannerLines = new();

    /// <summary>The cards of the interstitial (one per advert, in turn) and of the highlight reel (all of them, in turn).</summary>
    public static List<HouseAdCard> cards = new();

    internal static readonly string[] DefaultLines =
    {
        "NEW HEROES WAIT IN THE SHOP \u00b7 WIN STAGES TO EARN COINS",
        "TRY VS BOSS: ONE STREET, ONE BOSS, NO WAY AROUND",
        "VS CROWD: HOW LONG CAN YOU HOLD THE BLOCK?",
        "WATCH A HIGHLIGHT REEL IN THE SHOP FOR 100 COINS",
    };

    // Made on first use: the icons are drawn on the CPU.
    private static HouseAdCard[]? s_defaultCards;

    internal static HouseAdCard[] DefaultCards => s_defaultCards ??= Small(new[]
    {
        new HouseAdCard("FOURTEEN HEROES", "Every one with a style of their own. Unlock them with the coins you win.",
            SpriteFactory.Icon("Punch"), new Color(0.95f, 0.35f, 0.3f, 1f), "OPEN THE SHOP"),
        new HouseAdCard("VS BOSS", "One street, one boss. Bring your best combo.",
            SpriteFactory.Icon("Defend"), new Color(0.55f, 0.4f, 0.95f, 1f), "PLAY VS BOSS"),
        new HouseAdCard("VS CROWD", "They keep coming. Keep swinging.",
            SpriteFactory.Icon("Run"), new Color(0.2f, 0.75f, 0.7f, 1f), "PLAY VS CROWD"),
        new HouseAdCard("SERIES", "Stage after stage across the city at night.",
            SpriteFactory.Icon("Kick"), new Color(1f, 0.7f, 0.25f, 1f), "PLAY SERIES"),
    });

    // The action icons are small pictures: shown at about their own size they stay crisp.
    private static HouseAdCard[] Small(HouseAdCard[] cards)
    {
        foreach (var card in cards) card.pictureScale = 0.5f;
        return cards;
    }

    /// <summary>The banner line for a turn number (the list content set, or the built-in lines).</summary>
    internal static string Line(int turn)
    {
        if (bannerLines.Count > 0) return bannerLines[Mod(turn, bannerLines.Count)] ?? "";
        return DefaultLines[Mod(turn, DefaultLines.Length)];
    }

    /// <summary>The card for a turn number (the list content set, or the built-in cards).</summary>
    internal static HouseAdCard Card(int turn)
    {
        if (cards.Count > 0) return cards[Mod(turn, cards.Count)] ?? DefaultCards[0];
        return DefaultCards[Mod(turn, DefaultCards.Length)];
    }

    private static int Mod(int a, int n) => ((a % n) + n) % n;

    internal static void ResetForTests()
    {
        bannerLines = new List<string>();
        cards = new List<HouseAdCard>();
    }
}
