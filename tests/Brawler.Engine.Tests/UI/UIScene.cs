using System.Numerics;
using Brawler.Engine;

namespace Brawler.Engine.Tests.UI;

/// <summary>A headless engine with a canvas, an event system and the scripted input device, for UI tests.</summary>
internal sealed class UIScene : IDisposable
{
    public readonly HeadlessHost host;
    public readonly Canvas canvas;
    public readonly EventSystem events;
    public readonly ScriptedInputDevice input;

    public UIScene(int width = 1280, int height = 720)
    {
        host = new HeadlessHost();
        Screen.SetSize(width, height);
        input = new ScriptedInputDevice();
        Brawler.Engine.Input.device = input;
        canvas = new GameObject("Canvas").AddComponent<Canvas>();
        events = new GameObject("EventSystem").AddComponent<EventSystem>();
    }

    /// <summary>An element under <paramref name="parent"/> (the canvas when null) with a rect centred at a point of the 1280x720 canvas.</summary>
    public GameObject Element(string name, Vector2 centre, Vector2 size, Transform? parent = null)
    {
        var go = new GameObject(name, parent ?? canvas.transform);
        var rt = go.AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = Vector2.Zero;
        rt.anchoredPosition = centre;
        rt.sizeDelta = size;
        return go;
    }

    public Image ImageAt(string name, Vector2 centre, Vector2 size, Transform? parent = null) =>
        Element(name, centre, size, parent).AddComponent<Image>();

    public Button ButtonAt(string name, Vector2 centre, Vector2 size = default)
    {
        var go = Element(name, centre, size == default ? new Vector2(160, 60) : size);
        go.AddComponent<Image>();
        return go.AddComponent<Button>();
    }

    public void Dispose()
    {
        Screen.SetSize(1280, 720);
        host.Dispose();
        EngineLoop.ResetAll();
    }
}
