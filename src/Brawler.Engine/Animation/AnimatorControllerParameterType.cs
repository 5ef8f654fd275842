namespace Brawler.Engine;

/// <summary>The kind of an animator parameter.</summary>
public enum AnimatorControllerParameterType
{
    /// <summary>A number, compared with Greater/Less.</summary>
    Float = 1,

    /// <summary>A whole number, compared with Greater/Less/Equals/NotEqual.</summary>
    Int = 3,

    /// <summary>A flag that stays as set, tested with If/IfNot.</summary>
    Bool = 4,

    /// <summary>A flag that stays set until a transition that tests it is taken (or it is reset).</summary>
    Trigger = 9,
}
