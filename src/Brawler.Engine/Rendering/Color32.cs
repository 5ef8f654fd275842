/*
 * Stores a colour in four bytes and converts implicitly to and from the float Color. Converting
 * from Color clamps and rounds each channel, so glow above 1 is lost; converting back divides by
 * 255, and a byte survives that round trip. Multiply works in integers, adding 127 before dividing
 * by 255 to round to the nearest step.
 */
namespace Brawler.Engine;

/// <summary>An RGBA colour with byte channels, the form vertex colours and texture pixels are stored in.</summary>
public struct Color32 : IEquatable<Color32>
{
    public byte r;
    public byte g;
    public byte b;
    public byte a;

    public Color32(byte r, byte g, byte b, byte a)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    public static Color32 white => new(255, 255, 255, 255);

    public static implicit operator Color32(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));
    public static implicit operator Color(Color32 c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);

    public static Color32 Lerp(Color32 a, Color32 b, float t)
    {
        // Keeping t in 0..1 holds each blended channel between its two inputs, so the byte casts
        // below cannot overflow.
        t = t < 0f ? 0f : t > 1f ? 1f : t;
        // The cast truncates, so 0.5 is added to round: 10 to 20 at t = 0.25 gives 12.5, stored as
        // 13.
        return new Color32(
            (byte)(a.r + (b.r - a.r) * t + 0.5f), (byte)(a.g + (b.g - a.g) * t + 0.5f),
            (byte)(a.b + (b.b - a.b) * t + 0.5f), (byte)(a.a + (b.a - a.a) * t + 0.5f));
    }

    /// <summary>Channel-wise product (255 is one).</summary>
    public static Color32 Multiply(Color32 a, Color32 b) => new(
        (byte)((a.r * b.r + 127) / 255), (byte)((a.g * b.g + 127) / 255),
        (byte)((a.b * b.b + 127) / 255), (byte)((a.a * b.a + 127) / 255));

    /// <summary>
    /// Out-of-range values are settled before the cast; 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    internal static byte ToByte(float v) => v <= 0f ? (byte)0 : v >= 1f ? (byte)255 : (byte)(v * 255f + 0.5f);

    public readonly bool Equals(Color32 other) => r == other.r && g == other.g && b == other.b && a == other.a;
    public override readonly bool Equals(object? obj) => obj is Color32 c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public static bool operator ==(Color32 a, Color32 b) => a.Equals(b);
    public static bool operator !=(Color32 a, Color32 b) => !a.Equals(b);
    public override readonly string ToString() => $"RGBA({r}, {g}, {b}, {a})";
}
