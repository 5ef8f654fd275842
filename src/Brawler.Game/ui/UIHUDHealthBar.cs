namespace Brawler.Game;

/// <summary>
/// A HUD health bar: in player mode it follows the hero, in enemy mode the enemy whose health changed last.
/// It never asks the units; it listens to every unit's health reports.
/// </summary>
public class UIHUDHealthBar : Behaviour
{
    public Text? nameField;
    public Image? playerPortrait;
    public Slider? HpSlider;
    public bool isPlayer;

    protected override void OnEnable()
    {
        HealthSystem.onHealthChange += UpdateHealth;
    }

    protected override void OnDisable()
    {
        HealthSystem.onHealthChange -= UpdateHealth;
    }

    protected override void Start()
    {
        if (isPlayer) InitPlayerBar();
        // The enemies report their starting health as the level begins; the bar shows that for a moment, then hides.
        else Invoke("HideBar", Time.deltaTime);
    }

    private GameObject? firstHero;

    private void InitPlayerBar()
    {
        firstHero = GameObject.FindWithTag("Player");
        if (!playerPortrait) return;
        var player = firstHero;
        if (!player) return;
        var health = player!.GetComponent<HealthSystem>();
        if (!health) return;
        playerPortrait!.overrideSprite = health!.HUDPortrait;
        if (nameField) nameField!.text = health.PlayerName ?? "";
    }

    private void HideBar()
    {
        if (HpSlider) HpSlider!.gameObject.SetActive(false);
        if (nameField) nameField!.text = "";
    }

    public void UpdateHealth(float fraction, GameObject unit)
    {
        if (!unit) return;
        if (isPlayer)
        {
            // The first hero's bar: a second player's hero has a bar of its own.
            if (unit.CompareTag("Player") && HpSlider && (firstHero == null || unit == firstHero)) HpSlider!.value = fraction;
            return;
        }

        if (!unit.CompareTag("Enemy")) return;
        if (HpSlider)
        {
            HpSlider!.gameObject.SetActive(true);
            HpSlider.value = fraction;
        }
        var enemy = unit.GetComponent<EnemyActions>();
        if (nameField && enemy) nameField!.text = enemy!.enemyName;
        // A beaten enemy's empty bar stays up for a moment; only an exact 0 means beaten.
        if (fraction == 0f) Invoke("HideBar", 2f);
    }
}
