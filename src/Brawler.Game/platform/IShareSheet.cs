namespace Brawler.Game;

/// <summary>
/// The system's share sheet as the game sees it: one request at a time with a file, a subject, a text and a
/// link. The handler is called once when the sheet closes, with the outcome and the identifier of the app the
/// player chose (empty when none was).
/// </summary>
public interface IShareSheet
{
    void Share(string filePath, string subject, string text, string url, Action<ShareResult, string> onResult);
}
