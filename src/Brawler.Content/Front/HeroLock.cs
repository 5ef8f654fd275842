using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The lock over a hero still in the shop. It lies over the hero's portrait button, which the shop keeps
/// unpressable until the hero is unlocked, and takes the pointer itself: a click or a tap on it looks at the
/// hero (the card then shows its price and UNLOCK), as a click on an open hero's portrait does.
/// </summary>
public class HeroLock : Behaviour, IPointerDownHandler
{
    public HeroShowcase? showcase;
    public int index;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (showcase) showcase!.LookAt(index);
    }
}
