namespace Brawler.Engine;

/// <summary>An entry of a <see cref="RenderRegistry"/> list that knows its own index there.</summary>
internal interface IRegistrySlot
{
    int RegistrySlot { get; set; }
}
