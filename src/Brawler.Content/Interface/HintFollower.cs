using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Lets the "GO" label and arrows of the walk-on hint appear and fade with the hand picture the hand pointer
/// drives, and nudges the whole hint along the street while it shows.
/// </summary>
public class HintFollower : Behaviour
{
    /// <summary>The hand picture; its enabled flag and alpha are copied.</summary>
    public Image? source;

    public Graphic[] followers = Array.Empty<Graphic>();

    /// <summary>Moved to the right and back while the hint shows.</summary>
    public RectTransform? mover;

    public float nudgeDistance = 18f;
    public float nudgeSpeed = 2.2f;

    private Vector2 home;

    protected override void Awake()
    {
        if (mover) home = mover!.anchoredPosition;
    }

    protected override void LateUpdate()
    {
        var on = source && source!.enabled;
        var alpha = on ? source!.color.a : 0f;
        for (var i = 0; i < followers.Length; i++)
        {
            var f = followers[i];
            if (!f) continue;
            f.enabled = on;
            f.color = f.color.WithAlpha(alpha);
        }
        if (mover) mover!.anchoredPosition = home + new Vector2(on ? Mathf.PingPong(Time.time * nudgeSpeed, 1f) * nudgeDistance : 0f, 0f);
    }
}
