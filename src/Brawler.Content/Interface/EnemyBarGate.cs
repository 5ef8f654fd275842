using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// Sits on the HUD's enemy bar, after the bar itself, and keeps it to the enemies the player has hit: an enemy that
/// reports its starting health (a wave coming into play) leaves the bar as it was, so the bar never comes up full and
/// nameless before a blow has landed. Once it shows an enemy it shows that enemy's name and its own badge, painted
/// from the figure it is drawn with.
/// </summary>
public sealed class EnemyBarGate : Behaviour
{
    public UIHUDHealthBar? bar;

    /// <summary>The round picture at the end of the bar; shows the enemy's own head once one is shown.</summary>
    public Image? badge;

    // Room for a stage's enemies from the start, so the first blow on a newcomer makes no garbage.
    private readonly HashSet<GameObject> _hit = new(128);
    private bool _shown;
    private float _value;
    private string _name = "";
    private Sprite? _badgeSprite;

    protected override void OnEnable()
    {
        // Subscribed after the bar (this component is added after it), so it sees each report once the bar has.
        HealthSystem.onHealthChange += AfterReport;
    }

    protected override void OnDisable()
    {
        HealthSystem.onHealthChange -= AfterReport;
    }

    protected override void Start()
    {
        // Nothing has been hit yet: the bar starts hidden, whatever reports came in while the level began.
        _shown = false;
        _name = "";
        Restore();
        PaintAhead();
    }

    protected override void LateUpdate() => Capture();

    private void AfterReport(float fraction, GameObject unit)
    {
        if (bar is null || !unit || !unit.CompareTag("Enemy")) return;
        if (fraction < 1f) _hit.Add(unit);
        if (!_hit.Contains(unit))
        {
            Restore();
            return;
        }
        if (bar.nameField && bar.nameField!.text.Length == 0) bar.nameField.text = NameOf(unit);
        if (badge && Look(unit) is { } look) badge!.overrideSprite = Portraits.ForEnemy(look);
        Capture();
    }

    /// <summary>The enemy's name: the one it was given, else its kind's label.</summary>
    public static string NameOf(GameObject unit)
    {
        var name = unit.GetComponent<EnemyActions>() is { } ai ? ai.enemyName : "";
        if (string.IsNullOrEmpty(name) && unit.GetComponent<HealthSystem>() is { } health) name = health.PlayerName ?? "";
        return name ?? "";
    }

    /// <summary>The figure style the enemy is drawn with, if it has a figure.</summary>
    public static RigStyle? Look(GameObject unit) => unit.GetComponentInChildren<HumanoidRig>(true)?.style;

    private void Capture()
    {
        if (bar is null) return;
        var slider = bar.HpSlider;
        _shown = slider && slider!.gameObject.activeSelf;
        _value = slider ? slider!.value : 0f;
        _name = bar.nameField ? bar.nameField!.text : "";
        _badgeSprite = badge ? badge!.overrideSprite : null;
    }

    private void Restore()
    {
        if (bar is null) return;
        var slider = bar.HpSlider;
        if (slider)
        {
            slider!.gameObject.SetActive(_shown);
            if (_shown) slider.value = _value;
        }
        if (bar.nameField) bar.nameField!.text = _name;
        if (badge) badge!.overrideSprite = _badgeSprite;
    }

    /// <summary>The badges of the level's enemies, painted while the fight is still far off.</summary>
    private static void PaintAhead()
    {
        var waves = FindObjectOfType<EnemyWaveSystem>();
        if (!waves) return;
        var looks = new List<RigStyle>();
        foreach (var wave in waves!.EnemyWaves)
            foreach (var enemy in wave.EnemyList)
                if (enemy && Look(enemy) is { } look) looks.Add(look);
        Portraits.PaintEnemiesAhead(looks);
    }
}
