namespace Brawler.Engine;

/// <summary>A field that copies of a template do not take over: it keeps the value the constructor gave it (run-time handles, caches).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NoCloneAttribute : Attribute
{
}
