namespace Brawler.Engine;

/// <summary>What a stored value holds. Values are typed: an int key read as text (or the reverse) reads as absent.</summary>
internal enum StoreValueKind : byte
{
    Int,
    Text,

    /// <summary>A value of a kind the store never writes (a real, a blob, a 64-bit number): the key exists but reads as absent.</summary>
    Other,
}
