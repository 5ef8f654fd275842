namespace Brawler.Engine;

/// <summary>A transition with its destination and parameters resolved; timings are read live from <see cref="source"/>.</summary>
internal readonly struct CompiledTransition
{
    public CompiledTransition(AnimatorStateTransition source, int destination, CompiledCondition[] conditions)
    {
        this.source = source;
        this.destination = destination;
        this.conditions = conditions;
    }

    public readonly AnimatorStateTransition source;
    public readonly int destination;
    public readonly CompiledCondition[] conditions;
}
