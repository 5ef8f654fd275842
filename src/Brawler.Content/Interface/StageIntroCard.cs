using Brawler.Engine;

namespace Brawler.Content;

/// <summary>The intro screen's words: which mode and stage this is, its name and a line about it; filled in per level.</summary>
public class StageIntroCard : Behaviour
{
    public Text? modeLabel;
    public Text? title;
    public Text? line;

    public void Fill(string mode, string stageTitle, string introLine)
    {
        if (modeLabel) modeLabel!.text = mode;
        if (title) title!.text = stageTitle;
        if (line) line!.text = introLine;
    }
}
