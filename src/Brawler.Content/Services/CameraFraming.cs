using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// How much of the street the fight camera shows, worked out from the camera itself (its distance, tilt and field
/// of view) rather than set per stage: the camera's limits at the level's ends and at a wave's wall follow from
/// it, so a fighter pressed against any wall, at any depth, stands whole in the picture.
/// </summary>
public static class CameraFraming
{
    /// <summary>
    /// How far past a wall's face the picture reaches at the nearest walkable depth: a fighter pressed against the
    /// wall (a capsule's width away from it, a fist or a fallen head reaching a little further) shows whole.
    /// </summary>
    public const float WallMargin = 0.6f;

    /// <summary>The drawing area's width over its height: the window letterboxes the game to this.</summary>
    public const float Aspect = WindowHost.Aspect;

    /// <summary>
    /// Half the picture's width at depth <paramref name="depth"/> (world z) and at the camera's own height, for the
    /// rig <paramref name="follow"/> held where its follow holds it.
    /// </summary>
    public static float HalfWidthAt(CameraFollow follow, float depth)
    {
        var fov = follow.GetComponentInChildren<Camera>() is { } camera ? camera.fieldOfView : GameCameraTemplate.FieldOfView;
        // The follow sits distanceToTarget in front of the fighters' depth, or at that fixed z when it ignores depth.
        var away = follow.FollowZAxis ? follow.distanceToTarget : follow.distanceToTarget - depth;
        // A tilted view: the distance along the camera's axis is what the field of view spreads over.
        var tilt = MathF.Atan(MathF.Abs(follow.viewAngle) / 180f) * 2f;
        return MathF.Max(0f, away * MathF.Cos(tilt)) * MathF.Tan(fov * 0.5f * Mathf.Deg2Rad) * Aspect;
    }

    /// <summary>
    /// How far the rig keeps from a wall's face (in x) so that the picture's edge lies <see cref="WallMargin"/>
    /// past it at the nearest walkable depth <paramref name="depthFront"/>.
    /// </summary>
    public static float WallViewOffset(CameraFollow follow, float depthFront) =>
        MathF.Max(0f, HalfWidthAt(follow, depthFront) - WallMargin);
}
