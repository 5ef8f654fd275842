namespace Brawler.Game;

/// <summary>
/// The desktop's share sheet: a dialog over the game with the screenshot's thumbnail, the subject, the text and
/// the link. OPEN FOLDER shows the folder that holds the picture in the desktop's file manager (result
/// <see cref="ShareResult.SHARED"/>, app "folder"), COPY TEXT puts the text and the link on the clipboard
/// (SHARED, "clipboard"), CLOSE or Escape leaves it (<see cref="ShareResult.NOTSHARED"/>, ""). Either way the
/// dialog closes and the handler hears once. It takes the input while it is up. A new share while one is open
/// closes the first as not shared; so does a scene load.
/// </summary>
public sealed class DesktopShareSheet : IShareSheet, IOverlayClient
{
    public const string FolderApp = "folder";
    public const string ClipboardApp = "clipboard";

    /// <summary>The thumbnail's size in pixels: a 16:9 picture small enough to keep nothing big on the GPU.</summary>
    public const int ThumbnailWidth = 512;
    public const int ThumbnailHeight = 288;

    private ShareDialog? dialog;
    private double since;
    private int focus;
    private string filePath = "";
    private string shareText = "";
    private Action<ShareResult, string>? handler;

    public bool IsShown => dialog is not null;

    /// <summary>The button in focus: 0 OPEN FOLDER, 1 COPY TEXT, 2 CLOSE.</summary>
    public int Focus => focus;

    bool IOverlayClient.IsModal => dialog is not null;

    public void Share(string filePath, string subject, string text, string url, Action<ShareResult, string> onResult)
    {
        if (dialog is not null) Finish(ShareResult.NOTSHARED, "");
        this.filePath = filePath ?? "";
        shareText = (text ?? "") + (url ?? "");
        handler = onResult;
        focus = ShareDialog.OpenFolder;
        dialog = new ShareDialog(Thumbnail(this.filePath), subject ?? "", text ?? "", url ?? "");
        since = Time.realtimeSinceStartupAsDouble;
        dialog.Show(0f, focus);
        DesktopOverlay.Register(this);
    }

    /// <summary>What OPEN FOLDER does: the picture's folder, through the desktop's opener.</summary>
    public void ChooseOpenFolder()
    {
        if (dialog is null) return;
        var folder = Path.GetDirectoryName(Path.GetFullPath(filePath.Length > 0 ? filePath : "."));
        Application.OpenFolder(folder ?? "");
        Finish(ShareResult.SHARED, FolderApp);
    }

    /// <summary>What COPY TEXT does: the text and the link, as they were shared, onto the clipboard.</summary>
    public void ChooseCopyText()
    {
        if (dialog is null) return;
        Clipboard.SetText(shareText);
        Finish(ShareResult.SHARED, ClipboardApp);
    }

    /// <summary>What CLOSE and Escape do.</summary>
    public void ChooseClose()
    {
        if (dialog is null) return;
        Finish(ShareResult.NOTSHARED, "");
    }

    void IOverlayClient.Tick(bool hasInput)
    {
        if (dialog is null) return;
        dialog.Show((float)(Time.realtimeSinceStartupAsDouble - since), focus);
        if (!hasInput) return;

        if (OverlayInput.Back)
        {
            ChooseClose();
            return;
        }
        if (OverlayInput.Left) focus = Math.Max(0, focus - 1);
        if (OverlayInput.Right) focus = Math.Min(ShareDialog.CloseButton, focus + 1);
        if (OverlayInput.Pressed(out var point))
        {
            var hit = dialog.ButtonAt(point);
            if (hit >= 0)
            {
                Press(hit);
                return;
            }
        }
        if (OverlayInput.Confirm) Press(focus);
    }

    void IOverlayClient.SceneLost()
    {
        dialog = null;
        Report(ShareResult.NOTSHARED, "");
        DesktopOverlay.Unregister(this);
    }

    void IOverlayClient.Reset()
    {
        dialog?.Close();
        dialog = null;
        handler = null;
        DesktopOverlay.Unregister(this);
    }

    private void Press(int button)
    {
        if (button == ShareDialog.OpenFolder) ChooseOpenFolder();
        else if (button == ShareDialog.CopyText) ChooseCopyText();
        else ChooseClose();
    }

    private void Finish(ShareResult result, string app)
    {
        dialog?.Close();
        dialog = null;
        DesktopOverlay.Unregister(this);
        Report(result, app);
    }

    private void Report(ShareResult result, string app)
    {
        var h = handler;
        handler = null;
        h?.Invoke(result, app);
    }

    /// <summary>The picture at <paramref name="path"/> scaled down to a thumbnail, or null when there is none to read.</summary>
    private static Sprite? Thumbnail(string path)
    {
        if (path.Length == 0) return null;
        var full = PixelImage.LoadPng(path);
        if (full is null) return null;
        var small = new PixelImage(ThumbnailWidth, ThumbnailHeight);
        // A box filter over the source pixels that fall on each thumbnail pixel: no shimmer, no GPU needed.
        var sx = full.width / (float)ThumbnailWidth;
        var sy = full.height / (float)ThumbnailHeight;
        for (var y = 0; y < ThumbnailHeight; y++)
        {
            var y0 = (int)(y * sy);
            var y1 = Math.Max(y0 + 1, Math.Min(full.height, (int)((y + 1) * sy)));
            for (var x = 0; x < ThumbnailWidth; x++)
            {
                var x0 = (int)(x * sx);
                var x1 = Math.Max(x0 + 1, Math.Min(full.width, (int)((x + 1) * sx)));
                float r = 0f, g = 0f, b = 0f;
                var n = 0;
                for (var yy = y0; yy < y1 && yy < full.height; yy++)
                    for (var xx = x0; xx < x1 && xx < full.width; xx++)
                    {
                        var c = full.GetPixel(xx, yy);
                        r += c.r;
                        g += c.g;
                        b += c.b;
                        n++;
                    }
                if (n > 0) small.SetPixel(x, y, new Color(r / n, g / n, b / n, 1f));
            }
        }
        var sprite = Sprite.Create(small);
        sprite.name = "ShareThumbnail";
        return sprite;
    }

    /// <summary>The dialog's buttons: OPEN FOLDER, COPY TEXT, CLOSE.</summary>
    internal OverlayButton[]? ButtonsForTests => dialog?.buttons;
}
