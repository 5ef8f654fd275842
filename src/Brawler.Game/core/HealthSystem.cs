using System.Buffers;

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

    // Kept in a list rather than a delegate chain: a fighter coming into play or going down subscribes or leaves
    // without making garbage, where joining a chain copies all of it.
    private static readonly List<HealthChangeHandler> Subscribers = new(32);

    /// <summary>One subscriber list for every unit in the game, called in the order of subscribing.</summary>
    public static event HealthChangeHandler? onHealthChange
    {
        add
        {
            if (value is not null) Subscribers.Add(value);
        }
        remove
        {
            // As with an event: the last subscription equal to it goes.
            if (value is null) return;
            var i = Subscribers.LastIndexOf(value);
            if (i >= 0) Subscribers.RemoveAt(i);
        }
    }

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
        var n = Subscribers.Count;
        if (n == 0) return;
        var fraction = 1f / MaxHp * CurrentHp;
        // The handlers of this moment, as an event calls them: one that comes or goes meanwhile counts from the next
        // report. The copy is a rented array, so a report makes no garbage.
        var handlers = ArrayPool<HealthChangeHandler>.Shared.Rent(n);
        Subscribers.CopyTo(handlers);
        try
        {
            for (var i = 0; i < n; i++) handlers[i](fraction, gameObject);
        }
        finally
        {
            Array.Clear(handlers, 0, n);
            ArrayPool<HealthChangeHandler>.Shared.Return(handlers);
        }
    }

    /// <summary>Drops every subscriber (tests; the real game keeps them for its whole run).</summary>
    internal static void ClearSubscribers() => Subscribers.Clear();
}
