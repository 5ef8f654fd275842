using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The "GO" hint between waves: on the right of the screen, a gloved hand taps towards the street ahead under
/// a "GO" and three arrows. The hand pointer drives the hand; the label and arrows follow it.
/// </summary>
public static class WalkOnHint
{
    public const string TapSound = "HandTap";

    public static HandPointer Build(Transform parent)
    {
        var root = UIParts.Element("HandPointer", parent).GetComponent<RectTransform>()!;
        UIParts.Place(root, new Vector2(1f, 0.5f), new Vector2(-40f, 120f), new Vector2(320f, 200f));

        var mover = UIParts.Element("Hint", root.transform).GetComponent<RectTransform>()!;
        mover.Stretch();

        var go = UIParts.Label("Go", mover.transform, "GO", 84, HudScreen.Gold, TextAnchor.MiddleLeft, 4f);
        go.outlineColor = new Color(0.35f, 0.08f, 0.05f, 1f);
        go.shadowOffset = new Vector2(4f, -6f);
        UIParts.Place(go.rectTransform, new Vector2(0f, 1f), new Vector2(20f, -8f), new Vector2(150f, 100f));

        var followers = new List<Graphic> { go };
        for (var i = 0; i < 3; i++)
        {
            var chevron = UIParts.Picture("Arrow", mover.transform, SpriteFactory.Chevron(MoveDirection.Right, 48), HudScreen.Gold.WithAlpha(1f - i * 0.25f));
            UIParts.Place(chevron.rectTransform, new Vector2(0f, 1f), new Vector2(0f, 0.5f), new Vector2(170f + i * 42f, -58f), new Vector2(56f, 56f));
            followers.Add(chevron);
        }

        var hand = UIParts.Picture("Hand", mover.transform, Portraits.PointingHand, Color.white);
        UIParts.Place(hand.rectTransform, new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(150f, -6f), new Vector2(120f, 120f));

        var pointer = root.gameObject.AddComponent<HandPointer>();
        pointer.sprite = hand;
        pointer.sfx = TapSound;
        // Each tap: in fast, hold, fade out before the next.
        pointer.alphaCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.12f, 1f), new Keyframe(0.72f, 1f), new Keyframe(1f, 0f));

        var follower = root.gameObject.AddComponent<HintFollower>();
        follower.source = hand;
        follower.followers = followers.ToArray();
        follower.mover = mover;
        foreach (var f in followers) f.enabled = false;
        hand.enabled = false;
        return pointer;
    }
}
