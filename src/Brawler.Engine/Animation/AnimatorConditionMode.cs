namespace Brawler.Engine;

/// <summary>How a transition condition tests its parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>The bool is true or the trigger is set (a number: not zero).</summary>
    If = 1,

    /// <summary>The bool is false or the trigger is not set (a number: zero).</summary>
    IfNot = 2,

    /// <summary>The float or int is greater than the threshold.</summary>
    Greater = 3,

    /// <summary>The float or int is less than the threshold.</summary>
    Less = 4,

    /// <summary>The int equals the threshold (a float: exactly equal).</summary>
    Equals = 6,

    /// <summary>The int differs from the threshold.</summary>
    NotEqual = 7,
}
