namespace Brawler.Engine;

/// <summary>A condition with its parameter resolved to an index (-1: no such parameter, never holds).</summary>
internal readonly struct CompiledCondition
{
    public CompiledCondition(AnimatorConditionMode mode, int parameter, float threshold)
    {
        this.mode = mode;
        this.parameter = parameter;
        this.threshold = threshold;
    }

    public readonly AnimatorConditionMode mode;
    public readonly int parameter;
    public readonly float threshold;
}
