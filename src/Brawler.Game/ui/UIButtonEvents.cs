using System.Collections;

namespace Brawler.Game;

/// <summary>
/// Makes a menu button click and sound, and walks the menu selection with the "Up", "Down", "Left" and
/// "Right" actions of the input manager. A button can also load scenes through its scene-loader base.
/// </summary>
public class UIButtonEvents : UISceneLoader, ISubmitHandler, IPointerDownHandler, ISelectHandler
{
    public bool selectOnStart;
    public string SFXOnButtonPress = "";
    public string SFXOnButtonSelect = "";

    private InputManager? inputManager;
    private float menuOpenTime;

    protected override void OnEnable()
    {
        menuOpenTime = Time.time;
        InputManager.onInputEvent += OnInputEvent;
        if (!inputManager) inputManager = FindObjectOfType<InputManager>();
        if (selectOnStart && EventSystem.current) EventSystem.current!.SetSelectedGameObject(gameObject);
    }

    protected override void OnDisable()
    {
        InputManager.onInputEvent -= OnInputEvent;
    }

    protected override void Update()
    {
        // Keys and pads need something selected to act on; a touch screen does not.
        if (!selectOnStart || !inputManager) return;
        var type = inputManager!.inputType;
        if (type != InputSourceType.KEYBOARD && type != InputSourceType.JOYPAD) return;
        var eventSystem = EventSystem.current;
        if (eventSystem && eventSystem!.currentSelectedGameObject == null) eventSystem.SetSelectedGameObject(gameObject);
    }

    public virtual void OnSubmit(BaseEventData eventData)
    {
        GlobalAudio.PlaySFX(SFXOnButtonPress);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        GlobalAudio.PlaySFX(SFXOnButtonPress);
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        // The selection a menu makes as it opens stays silent.
        if (Time.time - menuOpenTime > 0.1f) GlobalAudio.PlaySFX(SFXOnButtonSelect);
    }

    public void PlaySound()
    {
        GlobalAudio.PlaySFX(SFXOnButtonSelect);
    }

    public void OnInputEvent(string action, InputPhase type)
    {
        if (type != InputPhase.PRESS) return;
        var eventSystem = EventSystem.current;
        if (!eventSystem || eventSystem!.currentSelectedGameObject != gameObject) return;
        var selectable = gameObject.GetComponent<Selectable>();
        if (!selectable) return;

        Selectable? next = null;
        if (action == "Up") next = selectable!.FindSelectableOnUp();
        else if (action == "Down") next = selectable!.FindSelectableOnDown();
        else if (action == "Left") next = selectable!.FindSelectableOnLeft();
        else if (action == "Right") next = selectable!.FindSelectableOnRight();
        // One frame later, so the newly selected button does not act on this same press too.
        if (next) StartCoroutine(SelectNextFrame(next!.gameObject));
    }

    private IEnumerator SelectNextFrame(GameObject GO)
    {
        yield return null;
        if (EventSystem.current) EventSystem.current!.SetSelectedGameObject(GO);
    }
}
