using System.Collections;

namespace Brawler.Game;

/// <summary>Fades the image on its object away once (from 0.5 s to 2.5 s after it starts), then removes the object.</summary>
public class UISpriteFade : Behaviour
{
    public readonly float fadeDelay = 0.5f;
    public readonly float fadeDuration = 2f;
    public readonly bool destroyOnFinish = true;
    public Image? image;

    protected override void Start()
    {
        StartCoroutine(FadeRoutine());
    }

    private IEnumerator FadeRoutine()
    {
        yield return new WaitForSeconds(fadeDelay);

        image = GetComponent<Image>();
        var alpha = 1f;
        while (alpha > 0f)
        {
            if (image) image!.color = new Color(1f, 1f, 1f, alpha);
            alpha -= Time.deltaTime / fadeDuration;
            yield return null;
        }
        if (image) image!.color = new Color(1f, 1f, 1f, 0f);
        if (destroyOnFinish) Destroy(gameObject);
    }
}
