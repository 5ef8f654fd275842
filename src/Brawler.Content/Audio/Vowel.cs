namespace Brawler.Content;

/// <summary>The first three formants of a vowel, in Hz: what makes a buzz sound like "ah" or "oh".</summary>
internal readonly record struct Vowel(float F1, float F2, float F3)
{
    public static readonly Vowel Ah = new(730f, 1090f, 2440f);
    public static readonly Vowel Uh = new(640f, 1190f, 2390f);
    public static readonly Vowel Oh = new(570f, 840f, 2410f);
    public static readonly Vowel Eh = new(530f, 1840f, 2480f);
    public static readonly Vowel Oo = new(330f, 870f, 2240f);
    /// <summary>A closed-mouth hum, the end of "hmph".</summary>
    public static readonly Vowel Mm = new(280f, 1000f, 2200f);

    /// <summary>The same vowel from a bigger (factor &lt; 1) or smaller throat.</summary>
    public Vowel Scaled(float factor) => new(F1 * factor, F2 * factor, F3 * factor);
}
