using System.Globalization;

namespace Brawler.Content;

/// <summary>
/// The text of small counts (a combo's hits), each made the first time it is shown and kept: a count that changes at
/// every blow then makes no garbage. Larger numbers are written out each time.
/// </summary>
public static class CountText
{
    private const int Kept = 1000;
    private static readonly string?[] Texts = new string?[Kept];

    public static string Of(int n) =>
        n is >= 0 and < Kept ? Texts[n] ??= n.ToString(CultureInfo.InvariantCulture) : n.ToString(CultureInfo.InvariantCulture);
}
