namespace Brawler.Content;

/// <summary>
/// How a fighter carries itself: the guard stance its clips start from and return to, and the tempo of its moves.
/// A quick street brawler hunches with low hands, a kicker stands tall and bounces, a brute plants wide and slow.
/// Lengths are in the figure's units, angles in degrees with the pose conventions.
/// </summary>
public sealed class StanceStyle
{
    // ---- guard ----

    /// <summary>How far the hips sink in the guard.</summary>
    public float crouch = 0.07f;

    /// <summary>Half the sideways distance between the feet.</summary>
    public float stanceWidth = 0.1f;

    /// <summary>How far the lead foot stands in front (and the rear foot behind).</summary>
    public float stanceLength = 0.17f;

    /// <summary>Heel lift of the rear foot (a boxer's toes).</summary>
    public float rearHeel = 12f;

    /// <summary>Hips turned toward the figure's right: the lead (left) side forward.</summary>
    public float hipTurn = 18f;

    /// <summary>Extra turn of the chest on top of the hips.</summary>
    public float twist = 8f;

    /// <summary>Forward bow of the upper body.</summary>
    public float lean = 8f;

    /// <summary>Chin tucked (positive looks down).</summary>
    public float headNod = 4f;

    /// <summary>Lead (left) arm: shoulder pitch, out-lift and elbow bend.</summary>
    public float leadPitch = -58f, leadRoll = 12f, leadYaw = -8f, leadElbow = 108f;

    /// <summary>Rear (right) arm.</summary>
    public float rearPitch = -38f, rearRoll = 18f, rearYaw = -10f, rearElbow = 128f;

    // ---- life ----

    /// <summary>Length of one breath or bounce of the idle, seconds.</summary>
    public float idleCycle = 0.9f;

    /// <summary>How far the idle bounce dips.</summary>
    public float bounce = 0.018f;

    // ---- motion ----

    /// <summary>Time scale of attacks: above 1 slower (a brute), below 1 quicker.</summary>
    public float tempo = 1f;

    /// <summary>Length of one walk cycle (two steps), seconds.</summary>
    public float walkCycle = 0.56f;

    /// <summary>Half the length of a walking step.</summary>
    public float stride = 0.3f;

    /// <summary>Length of one run cycle, seconds.</summary>
    public float runCycle = 0.42f;

    /// <summary>Half the length of a running step.</summary>
    public float runStride = 0.42f;

    /// <summary>Height of the hips pivot when the figure lies on its back (thicker bodies lie higher).</summary>
    public float lieHeight = 0.12f;

    /// <summary>A copy to vary from.</summary>
    public StanceStyle Clone() => (StanceStyle)MemberwiseClone();
}
