using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>Shows that an on-screen button is held: it shrinks a little and its face lights up until the finger lifts.</summary>
public class TouchButtonFeedback : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Image? face;
    public Color normalColor = new(0.08f, 0.08f, 0.12f, 0.45f);
    public Color pressedColor = new(1f, 1f, 1f, 0.5f);
    public float pressedScale = 0.9f;

    private bool held;

    public bool Held => held;

    public void OnPointerDown(PointerEventData eventData) => Show(true);

    public void OnPointerUp(PointerEventData eventData) => Show(false);

    protected override void OnDisable() => Show(false);

    private void Show(bool down)
    {
        held = down;
        transform.localScale = down ? new Vector3(pressedScale, pressedScale, 1f) : Vector3.One;
        if (face) face!.color = down ? pressedColor : normalColor;
    }
}
