using System.Globalization;
using System.Text;

namespace Brawler.Engine;

/// <summary>
/// The look of a humanoid figure: a palette and proportions. Heroes and enemies of different silhouettes come from
/// different values; figures built from equal styles share one mesh.
/// </summary>
[DeepCopy]
public sealed class RigStyle
{
    public string name = "Figure";

    // ---- palette ----
    public Color skin = Color.Hex("#E0A57E");
    public Color top = Color.Hex("#2F6FD6");
    public Color bottom = Color.Hex("#2B2F3A");
    public Color shoes = Color.Hex("#F2F2F2");
    public Color hair = Color.Hex("#2A1B12");
    public Color accent = Color.Hex("#F2C230");

    // ---- shape ----

    /// <summary>Standing height in world units, feet to crown.</summary>
    public float height = 1.8f;

    /// <summary>Head size relative to a realistic head (chunky figures use 1.2 .. 1.5).</summary>
    public float headSize = 1.45f;

    /// <summary>Shoulder width relative to the usual.</summary>
    public float shoulderWidth = 1f;

    /// <summary>Thickness of arms and legs relative to the usual.</summary>
    public float limbThickness = 1f;

    /// <summary>Fist size relative to the usual (big hands read well at a distance).</summary>
    public float handSize = 1.35f;

    /// <summary>Shoe size relative to the usual.</summary>
    public float footSize = 1.25f;

    /// <summary>Body mass: torso width and depth (1 athletic, 1.4 a heavy brute).</summary>
    public float bulk = 1f;

    /// <summary>Extra belly in front (0 none, 1 a big gut).</summary>
    public float belly;

    public HairStyle hairStyle = HairStyle.Short;

    public TopStyle topStyle = TopStyle.TShirt;

    /// <summary>A band round the forehead in the accent colour.</summary>
    public bool headband;

    /// <summary>Fingerless gloves and wrist bands in the accent colour instead of bare fists.</summary>
    public bool gloves;

    /// <summary>A full beard in the hair colour.</summary>
    public bool beard;

    /// <summary>Dark glasses over the eyes.</summary>
    public bool shades;

    /// <summary>Shorts instead of trousers: bare knees and shins.</summary>
    public bool shorts;

    /// <summary>Frown lines above the eyes (enemies).</summary>
    public bool angryBrows = true;

    /// <summary>Outline shell thickness as a fraction of the height (0 for none).</summary>
    public float outline = 0.012f;

    /// <summary>A copy to vary from.</summary>
    public RigStyle Clone() => (RigStyle)MemberwiseClone();

    /// <summary>Text that is equal exactly when two styles build the same mesh.</summary>
    internal string Key()
    {
        var sb = new StringBuilder(256);
        foreach (var c in new[] { skin, top, bottom, shoes, hair, accent })
            sb.Append(CultureInfo.InvariantCulture, $"{c.r:R},{c.g:R},{c.b:R};");
        foreach (var f in new[] { height, headSize, shoulderWidth, limbThickness, handSize, footSize, bulk, belly, outline })
            sb.Append(f.ToString("R", CultureInfo.InvariantCulture)).Append(';');
        sb.Append((int)hairStyle).Append(',').Append((int)topStyle).Append(headband).Append(gloves).Append(beard).Append(angryBrows)
            .Append(shades).Append(shorts);
        return sb.ToString();
    }

    // ---- a few looks to start from ----

    /// <summary>A bright hero: blue jacket, red accents, spiky hair, gloves.</summary>
    public static RigStyle Hero() => new()
    {
        name = "Hero",
        top = Color.Hex("#2F6FD6"),
        bottom = Color.Hex("#23262E"),
        accent = Color.Hex("#E8402A"),
        shoes = Color.Hex("#F4F4F4"),
        hair = Color.Hex("#3A2414"),
        hairStyle = HairStyle.Spiky,
        topStyle = TopStyle.Jacket,
        gloves = true,
        headband = true,
        angryBrows = false,
    };

    /// <summary>A street thug in gang colours: vest, cap.</summary>
    public static RigStyle Thug() => new()
    {
        name = "Thug",
        top = Color.Hex("#8E2BB8"),
        bottom = Color.Hex("#3B3F4A"),
        accent = Color.Hex("#F2C230"),
        shoes = Color.Hex("#1E1E22"),
        skin = Color.Hex("#B97A56"),
        hairStyle = HairStyle.Cap,
        topStyle = TopStyle.Vest,
        bulk = 1.1f,
    };

    /// <summary>A big brute: heavy, small head, huge fists, beard.</summary>
    public static RigStyle Brute() => new()
    {
        name = "Brute",
        top = Color.Hex("#C23B22"),
        bottom = Color.Hex("#2E3440"),
        accent = Color.Hex("#222222"),
        shoes = Color.Hex("#4A2F1C"),
        skin = Color.Hex("#D89A74"),
        hair = Color.Hex("#1A1A1A"),
        height = 2.15f,
        headSize = 1.15f,
        shoulderWidth = 1.35f,
        limbThickness = 1.4f,
        handSize = 1.6f,
        bulk = 1.45f,
        belly = 0.8f,
        hairStyle = HairStyle.Bald,
        topStyle = TopStyle.Vest,
        beard = true,
    };
}
