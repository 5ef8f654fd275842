namespace Brawler.Game;

/// <summary>
/// The canvas the desktop stand-ins draw on, above every canvas of the game, made when first needed and made
/// again after a scene load took it. Its clients are ticked once a frame just after the devices are polled, so
/// that a modal one (an interstitial, a video, the share dialog) reads the frame's input before any of the game
/// does and the game reads an idle device meanwhile. The input goes back to the game at the start of the frame
/// after the last modal one closed: the press that closed it reaches nothing behind it.
/// </summary>
internal static class DesktopOverlay
{
    /// <summary>Above every canvas the game makes.</summary>
    public const int SortingOrder = 30000;

    private static readonly List<IOverlayClient> s_clients = new();
    private static IOverlayClient[] s_snapshot = Array.Empty<IOverlayClient>();
    private static GameObject? s_root;

    static DesktopOverlay()
    {
        Input.Polled += Tick;
        EngineLoop.Resetting += OnEngineReset;
    }

    /// <summary>A new full-screen layer on the overlay canvas for one view; later layers draw on top.</summary>
    public static Transform NewLayer(string name)
    {
        var root = Root();
        var layer = OverlayParts.Element(name, root.transform);
        layer.GetComponent<RectTransform>()!.Stretch();
        return layer.transform;
    }

    /// <summary>Starts ticking <paramref name="client"/> (again it is harmless); a modal one takes the input at once.</summary>
    public static void Register(IOverlayClient client)
    {
        if (!s_clients.Contains(client)) s_clients.Add(client);
        if (client.IsModal) Input.captured = true;
    }

    /// <summary>Stops ticking <paramref name="client"/>; the input it held goes back at the next frame's start.</summary>
    public static void Unregister(IOverlayClient client) => s_clients.Remove(client);

    /// <summary>True while the overlay canvas of this scene exists.</summary>
    public static bool HasCanvas => s_root is not null && s_root;

    private static GameObject Root()
    {
        if (HasCanvas) return s_root!;
        LoseScene();
        var go = new GameObject("DesktopOverlay");
        go.layer = LayerMask.NameToLayer("UI");
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        s_root = go;
        return go;
    }

    private static void Tick()
    {
        if (s_root is not null && !s_root) LoseScene();
        if (s_clients.Count == 0)
        {
            Input.captured = false;
            return;
        }

        if (s_snapshot.Length != s_clients.Count) s_snapshot = new IOverlayClient[s_clients.Count];
        s_clients.CopyTo(s_snapshot);
        IOverlayClient? top = null;
        for (var i = 0; i < s_snapshot.Length; i++)
            if (s_snapshot[i].IsModal) top = s_snapshot[i];

        for (var i = 0; i < s_snapshot.Length; i++) s_snapshot[i].Tick(ReferenceEquals(s_snapshot[i], top));

        // Whatever was modal as this frame began keeps the frame's input, even if it closed just now.
        var modal = top is not null;
        for (var i = 0; i < s_clients.Count && !modal; i++) modal = s_clients[i].IsModal;
        Input.captured = modal;
        Array.Clear(s_snapshot);
    }

    /// <summary>The canvas is gone with its scene: every client closes what it showed.</summary>
    private static void LoseScene()
    {
        if (s_root is null) return;
        s_root = null;
        var lost = s_clients.ToArray();
        for (var i = 0; i < lost.Length; i++) lost[i].SceneLost();
    }

    private static void OnEngineReset()
    {
        var clients = s_clients.ToArray();
        s_clients.Clear();
        s_root = null;
        for (var i = 0; i < clients.Length; i++) clients[i].Reset();
    }
}
