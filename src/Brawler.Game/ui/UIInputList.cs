namespace Brawler.Game;

/// <summary>
/// A strip of icons of the last actions pressed, newest first; each icon fades out and removes itself, and
/// the strip never holds more than twenty.
/// </summary>
public class UIInputList : Behaviour
{
    private const string IconPrefix = "Icons/Icon";
    private readonly int maxIcons = 20;

    protected override void OnEnable()
    {
        InputManager.onInputEvent += OnInputEvent;
    }

    protected override void OnDisable()
    {
        InputManager.onInputEvent -= OnInputEvent;
    }

    public void OnInputEvent(string action, InputPhase phase)
    {
        if (phase != InputPhase.PRESS) return;
        var sprite = Resources.Load<Sprite>(IconPrefix + action);
        if (sprite is null) return;
        AddIcon(action, sprite);
    }

    private void AddIcon(string name, Sprite sprite)
    {
        var icon = new GameObject(name);
        icon.AddComponent<RectTransform>();
        icon.layer = gameObject.layer;
        var image = icon.AddComponent<Image>();
        image.sprite = sprite;
        image.raycastTarget = false;
        icon.transform.SetParent(transform, false);
        icon.transform.localScale = Vector3.One;
        icon.transform.SetAsFirstSibling();
        icon.AddComponent<UISpriteFade>();

        // One out per press: the oldest past the limit.
        if (transform.childCount > maxIcons) Destroy(transform.GetChild(maxIcons).gameObject);
    }
}
