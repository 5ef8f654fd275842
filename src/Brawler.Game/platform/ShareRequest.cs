namespace Brawler.Game;

/// <summary>
/// A share being put together: a file, a subject, a text, a link and what to do with the outcome, then
/// <see cref="Share"/> hands it to the sheet in <see cref="Sharing.sheet"/>. No type is given for the file;
/// the sheet tells from its name.
/// </summary>
public sealed class ShareRequest
{
    private string filePath = "";
    private string subject = "";
    private string text = "";
    private string url = "";
    private Action<ShareResult, string>? onResult;

    public ShareRequest AddFile(string path)
    {
        filePath = path ?? "";
        return this;
    }

    public ShareRequest SetSubject(string value)
    {
        subject = value ?? "";
        return this;
    }

    public ShareRequest SetText(string value)
    {
        text = value ?? "";
        return this;
    }

    public ShareRequest SetUrl(string value)
    {
        url = value ?? "";
        return this;
    }

    public ShareRequest SetCallback(Action<ShareResult, string> handler)
    {
        onResult = handler;
        return this;
    }

    /// <summary>Opens the sheet; the handler (if any) hears how it ended.</summary>
    public void Share() => Sharing.sheet.Share(filePath, subject, text, url, onResult ?? Ignore);

    private static void Ignore(ShareResult result, string app)
    {
    }
}
