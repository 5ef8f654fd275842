/*
 * Covers two separate things: what a copy of a template shares with it, and how Text breaks and
 * sizes its lines. The clone test wires a small menu, instantiates it under a canvas and compares
 * references and click counts on both sides. The text test needs no window, because GetLines,
 * EffectiveSize and the font's MeasureWidth give their results directly.
 */
using System.Numerics;
using Brawler.Engine;

namespace Brawler.Engine.Tests.UI;

public sealed class UICloneAndTextTests
{
    /// <summary>
    /// Carries the kinds of state a shallow copy would share: a gradient and a curve, which are
    /// objects, beside a plain counter that a persistent listener can raise by method name.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int clicks;
        public Gradient colours = new();
        public AnimationCurve curve = AnimationCurve.Linear(0, 0, 1, 1);

        public void Clicked() => clicks++;
    }

    [Fact]
    public void Cloned_menu_gets_its_own_links_listeners_gradients_and_curves()
    {
        using var ui = new UIScene();
        var template = GameObject.CreateTemplate("Menu");
        template.AddComponent<RectTransform>();
        var counter = template.AddComponent<Counter>();
        var a = new GameObject("A", template.transform).AddComponent<Button>();
        var b = new GameObject("B", template.transform).AddComponent<Button>();
        // The link points at a sibling inside the template, so the copy must point it at its own
        // B.
        a.navigation = new Navigation { mode = NavigationMode.Explicit, selectOnDown = b };
        a.onClick.AddPersistentListener(counter, nameof(Counter.Clicked));
        var codeCalls = 0;
        a.onClick.AddListener(() => codeCalls++);

        var copy = EngineObject.Instantiate(template, ui.canvas.transform);
        var copyA = copy.transform.Find("A")!.gameObject.GetComponent<Button>()!;
        var copyB = copy.transform.Find("B")!.gameObject.GetComponent<Button>()!;
        var copyCounter = copy.GetComponent<Counter>()!;

        Assert.Same(copyB, copyA.navigation.selectOnDown);
        Assert.NotSame(a.navigation, copyA.navigation);
        copyA.onClick.Invoke();
        Assert.Equal((1, 0, 0), (copyCounter.clicks, counter.clicks, codeCalls)); // code listeners stay with the template
        Assert.NotSame(counter.colours, copyCounter.colours);
        Assert.NotSame(counter.curve, copyCounter.curve);
        // A midpoint of 0.5 on the linear curve shows that the keys were copied too, not just a
        // new empty curve made.
        Assert.Equal(0.5f, copyCounter.curve.Evaluate(0.5f), 4);
    }

    [Fact]
    public void Text_wraps_at_word_gaps_without_a_window()
    {
        using var ui = new UIScene();
        var text = new GameObject("Label", ui.canvas.transform).AddComponent<Text>();
        text.rectTransform.sizeDelta = new Vector2(200, 300);
        text.fontSize = 20;
        text.text = "Press any key to continue the fight\nnow";
        var lines = text.GetLines();
        Assert.True(lines.Count >= 3, string.Join("|", lines));
        Assert.Equal("now", lines[^1]);
        // Wrapping may drop only the space at each break, so joining the lines with spaces gives
        // back the whole text.
        Assert.Equal(text.text.Replace("\n", " "), string.Join(" ", lines));
        // A line may pass the 200 limit only when it is a single word, which has no gap to break
        // at.
        foreach (var line in lines) Assert.True(text.activeFont.MeasureWidth(line, 20) <= 200 || !line.Contains(' '), line);

        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        // With overflow on, only the newline in the text still breaks it.
        Assert.Equal(2, text.GetLines().Count);

        // Best fit shrinks a long title until it fits one line of its box.
        text.text = "LEVEL COMPLETE";
        text.resizeTextForBestFit = true;
        text.resizeTextMaxSize = 60;
        text.rectTransform.sizeDelta = new Vector2(300, 80);
        var size = text.EffectiveSize(300, 80);
        // Anything below 60 proves the text shrank, and keeps size + 1 within the allowed maximum
        // for the last check, which shows that the largest fitting size was chosen.
        Assert.InRange(size, 10, 59);
        Assert.True(text.activeFont.MeasureWidth(text.text, size) <= 300);
        Assert.True(text.activeFont.MeasureWidth(text.text, size + 1) > 300);
    }
}
