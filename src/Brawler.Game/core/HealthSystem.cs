namespace Brawler.Game;

/// <summary>
/// Hit points of a unit. Every change is clamped to 0..MaxHp and announced on the game-wide
/// <see cref="onHealthChange"/> event; reaching 0 through damage sends "Death" to the unit's components.
/// </summary>
public class HealthSystem : Behaviour
{
    public int MaxHp = 20;
    public int CurrentHp = 20;
    public bool invulnerable;
    public Sprite? HUDPortrait;
    public string? PlayerName;

    /// <summary>One subscriber list for every unit in the game.</summary>
    public static event HealthChangeHandler? onHealthChange;

    protected override void Start() => NotifyHealthChange();

    public void SubstractHealth(int amount)
    {
        if (!invulnerable)
        {
            CurrentHp = Clamp((long)CurrentHp - amount);
            if (CurrentHp == 0) gameObject.SendMessage("Death", SendMessageOptions.DontRequireReceiver);
        }
        NotifyHealthChange();
    }

    public void AddHealth(int amount)
    {
        CurrentHp = Clamp((long)CurrentHp + amount);
        NotifyHealthChange();
    }

    // Computed in 64 bits so that a huge amount cannot wrap around before the clamp.
    private int Clamp(long value) => (int)Math.Clamp(value, 0L, Math.Max(0, MaxHp));

    private void NotifyHealthChange()
    {
        var handlers = onHealthChange;
        if (handlers is null) return;
        var fraction = 1f / MaxHp * CurrentHp;
        handlers(fraction, gameObject);
    }

    /// <summary>Drops every subscriber (tests; the real game keeps them for its whole run).</summary>
    internal static void ClearSubscribers() => onHealthChange = null;
}
