namespace Brawler.Engine;

/// <summary>
/// The analogue controls of a pad in the engine's convention: sticks -1..1 with +X right and +Y UP
/// (raylib reports stick Y down-positive; the device flips it), triggers 0 at rest to 1 fully pulled.
/// </summary>
public enum PadAxis
{
    LeftX = 0,
    LeftY = 1,
    RightX = 2,
    RightY = 3,
    LeftTrigger = 4,
    RightTrigger = 5,
}
