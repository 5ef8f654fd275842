using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// A small "NO CONNECTION" badge at the top right, under the coin count, while the machine reports no network. The game plays
/// the same offline; the badge only says so. The check sits on its own object: the badge it switches on and
/// off cannot be the object it runs on.
/// </summary>
internal static class ConnectionBadge
{
    public const string BadgeName = "NoConnection";

    public static InternetCheck Build(Transform parent)
    {
        var badge = UIParts.Picture(BadgeName, parent, SpriteFactory.Bar(40), new Color(0.1f, 0.06f, 0.12f, 0.86f), ImageType.Sliced);
        UIParts.Place(badge.rectTransform, new Vector2(1f, 1f), new Vector2(1f, 1f), new Vector2(-40f, -100f), new Vector2(206f, 40f));
        var icon = UIParts.Picture("Icon", badge.transform, MenuArt.NoSignal(), new Color(1f, 0.42f, 0.36f, 1f));
        UIParts.Place(icon.rectTransform, new Vector2(0f, 0.5f), new Vector2(14f, 1f), new Vector2(28f, 28f));
        var label = UIParts.Label("Label", badge.transform, "NO CONNECTION", 17, new Color(1f, 0.86f, 0.82f, 1f), TextAnchor.MiddleLeft, 1.5f);
        UIParts.Inset(label.rectTransform, 50f, 0f, 10f, 0f);
        badge.gameObject.SetActive(false);

        var check = new GameObject("ConnectionCheck");
        check.AddComponent<InternetCheck>().internetScreens = new GameObject?[] { badge.gameObject };
        return check.GetComponent<InternetCheck>()!;
    }
}
