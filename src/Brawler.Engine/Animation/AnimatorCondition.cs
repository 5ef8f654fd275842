namespace Brawler.Engine;

/// <summary>One test a transition needs to pass.</summary>
public readonly struct AnimatorCondition
{
    /// <summary>A test of <paramref name="parameter"/> by <paramref name="mode"/> against <paramref name="threshold"/>.</summary>
    public AnimatorCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        this.mode = mode;
        this.threshold = threshold;
        this.parameter = parameter;
    }

    /// <summary>How the parameter is tested.</summary>
    public AnimatorConditionMode mode { get; }

    /// <summary>The value compared against (unused by If/IfNot).</summary>
    public float threshold { get; }

    /// <summary>The parameter's name.</summary>
    public string parameter { get; }
}
