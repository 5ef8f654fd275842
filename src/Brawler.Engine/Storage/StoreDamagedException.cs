namespace Brawler.Engine;

/// <summary>Raised while opening a store file that is not a sound store (not a database, failed integrity check).</summary>
internal sealed class StoreDamagedException(string message) : Exception(message);
