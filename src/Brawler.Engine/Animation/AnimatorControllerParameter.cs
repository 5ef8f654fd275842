namespace Brawler.Engine;

/// <summary>One parameter of a controller and the value each animator starts with.</summary>
public sealed class AnimatorControllerParameter
{
    internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type)
    {
        this.name = name;
        this.type = type;
    }

    /// <summary>The name logic sets it by (case-sensitive).</summary>
    public string name { get; }

    /// <summary>Its kind.</summary>
    public AnimatorControllerParameterType type { get; }

    /// <summary>Starting value of a float parameter.</summary>
    public float defaultFloat { get; internal set; }

    /// <summary>Starting value of an int parameter.</summary>
    public int defaultInt { get; internal set; }

    /// <summary>Starting value of a bool parameter (triggers always start unset).</summary>
    public bool defaultBool { get; internal set; }
}
