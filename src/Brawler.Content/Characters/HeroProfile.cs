using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// One playable hero: the template's resource name, the name on the health bar and the selection screen, its line of
/// description, the look, the way it stands and moves, and its tuning. The selection screen reads the tuning as
/// bars from 0 to 1 (<see cref="power"/>, <see cref="speed"/>, <see cref="health"/>) over fixed ranges, so a
/// hero's bars do not change when another hero is added.
/// </summary>
public sealed class HeroProfile
{
    /// <summary>Name of the hero's template in the resources.</summary>
    public string resourceName = "Hero";

    /// <summary>Shown on the health bar and the selection screen.</summary>
    public string displayName = "HERO";

    /// <summary>One line for the selection screen.</summary>
    public string description = "";

    public RigStyle look = new();

    public StanceStyle stance = new();

    public int maxHp = 100;

    public float walkSpeed = 3f;

    public float runSpeed = 6f;

    public float jumpForce = 8f;

    /// <summary>Scales the damage of the punches, the running punch and the ground punch.</summary>
    public float punchPower = 1f;

    /// <summary>Scales the damage of the kicks, the running kick, the jump kick and the ground kick.</summary>
    public float kickPower = 1f;

    /// <summary>The move this hero leans on.</summary>
    public HeroMove favourite = HeroMove.None;

    /// <summary>Extra damage of the favourite move, on top of the punch or kick power.</summary>
    public float favouritePower = 1.4f;

    /// <summary>Extra size of the favourite move's hit box: it catches enemies a little off line.</summary>
    public const float FavouriteReach = 1.15f;

    // ---- the bars of the selection screen ----

    /// <summary>Damage per second of the hero's hands and feet (the mean of the two powers over the tempo of its attacks) that fills the POWER bar.</summary>
    public const float PowerLow = 0.8f, PowerHigh = 1.3f;

    /// <summary>Run speeds that leave the SPEED bar empty and full.</summary>
    public const float SpeedLow = 4.4f, SpeedHigh = 7.4f;

    /// <summary>Hit points that leave the HEALTH bar empty and full.</summary>
    public const float HealthLow = 60f, HealthHigh = 140f;

    /// <summary>POWER, 0 to 1.</summary>
    public float power => Bar((punchPower + kickPower) * 0.5f / stance.tempo, PowerLow, PowerHigh);

    /// <summary>SPEED, 0 to 1.</summary>
    public float speed => Bar(runSpeed, SpeedLow, SpeedHigh);

    /// <summary>HEALTH, 0 to 1.</summary>
    public float health => Bar(maxHp, HealthLow, HealthHigh);

    /// <summary>The favourite move as the selection screen names it ("UPPERCUT"), empty for the all-rounder.</summary>
    public string favouriteName => favourite switch
    {
        HeroMove.OneTwo => "ONE-TWO",
        HeroMove.Uppercut => "UPPERCUT",
        HeroMove.Roundhouse => "ROUNDHOUSE",
        HeroMove.SpinKick => "SPIN KICK",
        HeroMove.RunningPunch => "DASH PUNCH",
        HeroMove.RunningKick => "FLYING KICK",
        HeroMove.JumpKick => "JUMP KICK",
        HeroMove.Stomp => "STOMP",
        _ => "",
    };

    /// <summary>The hero's card colour: its portrait's backdrop (the top's colour, or the accent's when the top is nearly white).</summary>
    public Color colour => Portraits.BackdropColour(look);

    /// <summary>The head portrait the health bar shows (the template's <c>HUDPortrait</c>).</summary>
    public Sprite portrait => Portraits.ForHero(look);

    /// <summary>The same portrait painted large, for the selection screen; painted on first use.</summary>
    public Sprite largePortrait => Portraits.LargeForHero(look);

    private static float Bar(float value, float low, float high) => Math.Clamp((value - low) / (high - low), 0f, 1f);
}
