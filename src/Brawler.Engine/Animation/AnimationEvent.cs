namespace Brawler.Engine;

/// <summary>
/// A named call at a moment of a clip: when playback passes <see cref="time"/>, the animator sends
/// <see cref="functionName"/> to every component of its object (no receiver required), with
/// <see cref="argument"/> as the one argument when there is one.
/// </summary>
public sealed class AnimationEvent
{
    /// <summary>An event without argument.</summary>
    public AnimationEvent(float time, string functionName)
        : this(time, functionName, (object?)null)
    {
    }

    /// <summary>An event with a text argument (a sound name, a template name).</summary>
    public AnimationEvent(float time, string functionName, string stringParameter)
        : this(time, functionName, (object)stringParameter)
    {
        this.stringParameter = stringParameter;
    }

    /// <summary>An event with a whole-number argument.</summary>
    public AnimationEvent(float time, string functionName, int intParameter)
        : this(time, functionName, (object)intParameter)
    {
        this.intParameter = intParameter;
    }

    /// <summary>An event with a number argument (a push force, a shake intensity).</summary>
    public AnimationEvent(float time, string functionName, float floatParameter)
        : this(time, functionName, (object)floatParameter)
    {
        this.floatParameter = floatParameter;
    }

    /// <summary>An event with any argument, passed as it is; null means no argument.</summary>
    public AnimationEvent(float time, string functionName, object? argument)
    {
        if (string.IsNullOrEmpty(functionName)) throw new ArgumentException("an animation event needs a function name", nameof(functionName));
        this.time = time;
        this.functionName = functionName;
        // Boxed once here, so firing the event allocates nothing.
        this.argument = argument;
        if (argument is string s) stringParameter = s;
        else if (argument is int i) intParameter = i;
        else if (argument is float f) floatParameter = f;
    }

    /// <summary>Seconds from the start of the clip (a clip fires an event outside 0..length at its nearer end).</summary>
    public float time { get; }

    /// <summary>The method called on the animator's object.</summary>
    public string functionName { get; }

    /// <summary>The one argument handed to the method, or null for none.</summary>
    public object? argument { get; }

    /// <summary>The argument when it is text, else "".</summary>
    public string stringParameter { get; } = "";

    /// <summary>The argument when it is a whole number, else 0.</summary>
    public int intParameter { get; }

    /// <summary>The argument when it is a number, else 0.</summary>
    public float floatParameter { get; }
}
