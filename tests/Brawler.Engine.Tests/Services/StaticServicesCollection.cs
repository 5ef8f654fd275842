namespace Brawler.Engine.Tests;

/// <summary>
/// Tests that touch process-wide state (the open store, the log, the link launcher, the data
/// folders) run in this collection, alone, so no other test sees or changes that state meanwhile.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class StaticServicesCollection
{
    public const string Name = "Static services";
}
