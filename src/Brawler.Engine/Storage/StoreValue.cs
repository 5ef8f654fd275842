namespace Brawler.Engine;

/// <summary>One value of the in-memory copy of the store; a struct so a read neither boxes nor allocates.</summary>
internal readonly struct StoreValue
{
    public readonly StoreValueKind Kind;
    public readonly int Int;
    public readonly string? Text;

    private StoreValue(StoreValueKind kind, int number, string? text)
    {
        Kind = kind;
        Int = number;
        Text = text;
    }

    public static StoreValue OfInt(int value) => new(StoreValueKind.Int, value, null);

    public static StoreValue OfText(string value) => new(StoreValueKind.Text, 0, value);

    public static readonly StoreValue Other = new(StoreValueKind.Other, 0, null);

    /// <summary>Turns a value read from the file into a store value; SQLite hands back Int64, Double, string or byte[].</summary>
    public static StoreValue FromDatabase(object value) => value switch
    {
        long n when n >= int.MinValue && n <= int.MaxValue => OfInt((int)n),
        string s => OfText(s),
        _ => Other,
    };

    public bool SameAs(StoreValue other) =>
        Kind == other.Kind && Int == other.Int && string.Equals(Text, other.Text, StringComparison.Ordinal);
}
