using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The "GameCamera" template: a rig that follows the fighters, with the camera itself as its child (shake moves
/// the child, so the follow and the shake never fight over one position). The level builder sets the bounds.
/// </summary>
public static class GameCameraTemplate
{
    public const float FieldOfView = 42f;

    public static GameObject Build()
    {
        var rig = GameObject.CreateTemplate(ServiceTemplates.GameCameraName);
        var follow = rig.AddComponent<CameraFollow>();
        // Close enough that a fighter stands about a third of the picture high at the street's middle depth, where
        // faces and moves read; the walls' view offsets are worked out from this (CameraFraming). A little above
        // the fighters and looking down, so a jump's peak stays in the picture while the street holds still.
        follow.distanceToTarget = 7.2f;
        follow.heightOffset = -2.4f;
        follow.viewAngle = -10f;
        // The street holds still while a fighter jumps: a jump moves the hero on screen, not the world. The height
        // still drifts after a hero who stays up on a dock or a ledge.
        follow.DampY = 0.5f;
        // A jump lifts a hero more than 3 high, further than this picture has room for over a fighter a third of
        // its height: the street holds still for the first 1.25 of it (at the middle depth, less at the front),
        // then the rig goes up with the hero, so the head at the peak stays below the health bars.
        follow.JumpHeadroom = 1.25f;
        follow.UseWaveAreaCollider = true;

        var cam = new GameObject("Main Camera", rig.transform) { tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        camera.fieldOfView = FieldOfView;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 120f;
        camera.clearFlags = CameraClearFlags.Skybox;

        var shake = cam.AddComponent<CamShake>();
        shake.camShakeX = CameraShakeCurves.Horizontal();
        shake.camShakeY = CameraShakeCurves.Vertical();
        shake.camShakeZ = CameraShakeCurves.Depth();
        shake.multiplier = 1f;
        shake.randomize = true;
        shake.time = 0.5f;

        cam.AddComponent<CamSlowMotionDelay>().slowMotionTimeScale = 0.2f;
        cam.AddComponent<AudioListener>();
        return rig;
    }
}
