using Brawler.Engine;

namespace Brawler.Content;

/// <summary>Registers the level interface: the template "UI" and the action icons ("Icons/Icon" + action) the input strip shows.</summary>
public static class InterfaceContent
{
    public static void Register()
    {
        Resources.RegisterFactory(UITemplate.Name, UITemplate.Build);
        Resources.RegisterFactory(UITemplate.StoryName, UITemplate.BuildStory);
        foreach (var action in SpriteFactory.IconNames)
        {
            var name = action;
            Resources.RegisterFactory("Icons/Icon" + name, () => SpriteFactory.Icon(name)!);
        }
    }
}
