namespace Brawler.Game;

/// <summary>An on-screen button: a finger going down and lifting sends named actions to the input manager.</summary>
public class UIButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public string actionDown = "";
    public string actionUp = "";
    public InputManager? inputManager;

    protected override void Update()
    {
        if (!inputManager) inputManager = FindObjectOfType<InputManager>();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (inputManager && !string.IsNullOrEmpty(actionDown)) inputManager!.OnTouchScreenInputEvent(actionDown, InputPhase.PRESS);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (inputManager && !string.IsNullOrEmpty(actionUp)) inputManager!.OnTouchScreenInputEvent(actionUp, InputPhase.RELEASE);
    }
}
