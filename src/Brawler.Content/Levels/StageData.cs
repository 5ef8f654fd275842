using System.Numerics;

namespace Brawler.Content;

/// <summary>
/// One level as data, built into a scene by <see cref="LevelBuilder"/>. The level runs along x toward smaller
/// values (the camera looks along -z, so that is to the right on screen): it starts at <see cref="StartX"/>
/// and is cut into arenas of <see cref="ArenaLengths"/>; wave i is fought in arena i behind a wall at the
/// arena's end. Depth is z, between <see cref="DepthBack"/> and <see cref="DepthFront"/>; up is y.
/// </summary>
public sealed class StageData
{
    /// <summary>The scene the stage is built into: the mode and the number ("Series 2"), or "Practice".</summary>
    public string SceneName = "";

    /// <summary>The mode the stage belongs to ("Series", "VsBoss", "VsCrowd", "VsZorvan", "Story"); empty for the practice yard.</summary>
    public string Mode = "";

    /// <summary>The stage's place in its mode, counted from 1; 0 for the practice yard, which is not one of a row.</summary>
    public int Number;

    /// <summary>The stage's name as the player reads it on its button and its intro card ("DUSK STREET").</summary>
    public string Title = "";

    /// <summary>One line for the intro card: a piece of the story, or what the fight is about.</summary>
    public string IntroLine = "";

    /// <summary>Music started by the level's start-up (a sound bank name).</summary>
    public string LevelMusic = "Music";

    /// <summary>The place's own sound under the fight (a looping sound bank name: rain, a train, the harbour); empty for none.</summary>
    public string Ambience = "";

    /// <summary>Screen shown when the level starts; empty for none.</summary>
    public string ShowMenuAtStart = "";

    /// <summary>The template spawned for the hero when none was chosen in the menus.</summary>
    public string PlayerTemplate = "Hero";

    public Vector3 PlayerSpawn;

    /// <summary>The left end of the level (the largest x).</summary>
    public float StartX;

    /// <summary>The arenas, left to right on screen; their sum is the level's length.</summary>
    public float[] ArenaLengths = Array.Empty<float>();

    /// <summary>Walkable depth: the back edge (toward the buildings) and the front edge (toward the camera).</summary>
    public float DepthBack = -2.2f;

    public float DepthFront = 2.2f;

    /// <summary>The ground, left to right; what lies between two segments is a gap with a kill box under it.</summary>
    public List<GroundSegment> Ground = new();

    public List<PlatformData> Platforms = new();

    /// <summary>One wave per arena at most, in order.</summary>
    public List<WaveData> Waves = new();

    public int MaxAttackers = 3;

    public bool SlowMotionOnLastHit;

    public List<PropData> Props = new();

    public List<PickupData> Pickups = new();

    /// <summary>Practice targets (x, z on the ground).</summary>
    public List<Vector3> TrainingDummies = new();

    /// <summary>Falling into a gap restarts the level (otherwise the hero is simply gone).</summary>
    public bool RestartOnPlayerFall = true;

    /// <summary>
    /// The most the camera keeps from a wall or a level end; the builder keeps it nearer when the picture at the front
    /// of the street would otherwise cut off a fighter standing against the wall.
    /// </summary>
    public float CameraViewOffset = 6.4f;

    public SceneryKind Scenery = SceneryKind.Street;

    /// <summary>The yard's neon over the buildings behind its wall, and the one on the wall itself (empty for none).</summary>
    public NeonWord BackSign = NeonWord.None;

    public NeonWord WallSign = NeonWord.None;

    /// <summary>What stands about in a yard.</summary>
    public YardDressing Dressing = YardDressing.Gym;

    public StageLook Look = StageLook.Dusk();

    /// <summary>The right end of the level (the smallest x).</summary>
    public float EndX
    {
        get
        {
            var x = StartX;
            foreach (var length in ArenaLengths) x -= length;
            return x;
        }
    }

    /// <summary>The x where arena <paramref name="index"/> ends (its wall stands there).</summary>
    public float ArenaEndX(int index)
    {
        var x = StartX;
        for (var i = 0; i <= index && i < ArenaLengths.Length; i++) x -= ArenaLengths[i];
        return x;
    }

    /// <summary>The x where arena <paramref name="index"/> begins.</summary>
    public float ArenaStartX(int index) => index == 0 ? StartX : ArenaEndX(index - 1);

    /// <summary>The gaps between ground segments, as (from x, to x) with from &gt; to.</summary>
    public List<(float FromX, float ToX)> Gaps()
    {
        var gaps = new List<(float, float)>();
        for (var i = 1; i < Ground.Count; i++)
        {
            var left = Ground[i - 1];
            var right = Ground[i];
            if (left.ToX > right.FromX) gaps.Add((left.ToX, right.FromX));
        }
        return gaps;
    }

    /// <summary>The ground top under x, or null over a gap or off the level.</summary>
    public float? GroundHeightAt(float x)
    {
        foreach (var g in Ground)
            if (x <= g.FromX && x >= g.ToX) return g.TopY;
        return null;
    }
}
