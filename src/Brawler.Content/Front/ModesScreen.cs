/*
 * Builds the mode-choosing screen once, as an object tree under the given parent. Build makes the
 * root and heading, turns each entry of StageCatalog.Modes into a card through Card, then wires
 * the clicks to the menu flow and the moves between buttons. The root comes back inactive from
 * MenuScreen.Root, so nothing shows until it is activated. No state is kept here; the click
 * listeners carry the rest.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>The screen "Modes": one big card per stage mode, in the catalogue's order, each opening its stage list.</summary>
internal static class ModesScreen
{
    private static readonly Vector2 CardSize = new(262f, 350f);
    private const float Gap = 26f;

    /// <summary>
    /// Returns the inactive root. Cards must all exist before navigation is set, because the first
    /// one links to the last.
    /// </summary>
    public static GameObject Build(Transform parent, MenuFlow flow)
    {
        var root = MenuScreen.Root(parent, MenuFlow.ModesScreen, 0.5f);
        MenuScreen.Heading(root.transform, "CHOOSE A MODE", "Every mode has its own stages: win one to open the next.", SplashScene.TitleColor);

        var modes = StageCatalog.Modes;
        var cards = new List<Selectable>();
        for (var i = 0; i < modes.Length; i++)
        {
            // Centres the row on x = 0 whatever the number of modes. With four, the step is 262 +
            // 26 = 288 and the cards sit at -432, -144, 144 and 432.
            var x = (i - (modes.Length - 1) * 0.5f) * (CardSize.X + Gap);
            var card = Card(root.transform, modes[i], new Vector2(x, -18f));
            // The mode goes into the screen name after StagesPrefix, so this text must match the
            // name its stage list is registered under.
            card.onClick.AddPersistentListener(flow, nameof(MenuFlow.Show), MenuFlow.StagesPrefix + modes[i]);
            cards.Add(card);
        }
        if (cards.Count > 0) MenuButtons.MarkFirst((Button)cards[0]);

        var back = MenuButtons.BackButton(root.transform);
        back.onClick.AddPersistentListener(flow, nameof(MenuFlow.Back));
        // Left and right wrap round the row: with four cards, left of card 0 is (0 + 3) % 4 = 3.
        // Adding the count first keeps the index from going negative.
        for (var i = 0; i < cards.Count; i++)
            cards[i].navigation = new Navigation
            {
                mode = NavigationMode.Explicit,
                selectOnLeft = cards[(i + cards.Count - 1) % cards.Count],
                selectOnRight = cards[(i + 1) % cards.Count],
                selectOnDown = back,
            };
        // Up from the back button lands on the first card, whichever card the player came down
        // from.
        back.navigation = new Navigation { mode = NavigationMode.Explicit, selectOnUp = cards.Count > 0 ? cards[0] : null };
        HintBar.Build(root.transform, true, HintBar.Horizontal);
        return root;
    }

    /// <summary>A mode's card: its emblem in a disc of its colour, its name, what it is and how many stages it has.</summary>
    private static Button Card(Transform parent, string mode, Vector2 position)
    {
        var accent = ModeInfo.Accent(mode);
        var go = MenuButtons.Shell(mode, parent, position, CardSize, 22, 6f, out var face);

        var centre = new Vector2(0.5f);
        var disc = UIParts.Picture("Disc", go.transform, SpriteFactory.Circle(128), new Color(0.06f, 0.05f, 0.12f, 0.92f));
        UIParts.Place(disc.rectTransform, new Vector2(0.5f, 1f), centre, new Vector2(0f, -100f), new Vector2(132f, 132f));
        var ring = UIParts.Picture("DiscRing", disc.transform, SpriteFactory.Ring(128, 5), accent);
        ring.rectTransform.Stretch();
        var emblem = UIParts.Picture("Emblem", disc.transform, MenuArt.Emblem(mode), accent);
        UIParts.Place(emblem.rectTransform, centre, Vector2.Zero, new Vector2(84f, 84f));

        var name = UIParts.Label("Name", go.transform, ModeInfo.Title(mode), 34, Color.white, TextAnchor.MiddleCenter, 2.5f);
        UIParts.Place(name.rectTransform, new Vector2(0.5f, 1f), centre, new Vector2(0f, -206f), new Vector2(CardSize.X - 16f, 44f));
        var line = UIParts.Label("Line", go.transform, ModeInfo.Line(mode), 20, new Color(0.94f, 0.95f, 1f, 1f), TextAnchor.UpperCenter, 1.5f);
        // Wrapping keeps a long sentence inside the 226 units left by the card's width less 36.
        line.horizontalOverflow = HorizontalWrapMode.Wrap;
        UIParts.Place(line.rectTransform, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -236f), new Vector2(CardSize.X - 36f, 60f));

        // Counted while the card is built; the label is not refreshed afterwards.
        var count = StageCatalog.Stages(mode).Count;
        var tag = UIParts.Picture("CountTag", go.transform, SpriteFactory.Bar(30), new Color(0.04f, 0.03f, 0.09f, 0.7f), ImageType.Sliced);
        UIParts.Place(tag.rectTransform, new Vector2(0.5f, 0f), new Vector2(0f, 22f), new Vector2(130f, 30f));
        var countLabel = UIParts.Label("Count", tag.transform, ModeInfo.Count(count), 17, Color.Lerp(accent, Color.white, 0.25f), TextAnchor.MiddleCenter, 1.5f);
        countLabel.rectTransform.Stretch();

        return MenuButtons.Finish(go, face, new Color(0.17f, 0.19f, 0.32f, 1f), Color.Lerp(accent, Color.black, 0.2f), MenuButtons.ConfirmSound);
    }
}
