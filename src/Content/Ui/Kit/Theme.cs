/*
 * Holds the constants, colours and text styles that the widgets draw on, and builds sprite names
 * from enum members. Most text styles derive from a few base ones, so a change to a base style
 * carries over to those copied from it. Static fields are initialised in the order they are
 * written, so a colour or style must stand above whatever reads it.
 */
namespace Fivefold.Content.Ui.Kit;

/// <summary>The colours, type and shared sprites of every screen.</summary>
public static class Theme
{
    /// <summary>
    /// The spacing that rows, columns and ribbons start with, until Spaced replaces it.
    /// </summary>
    public const float Gap = 24f;
    /// <summary>
    /// The distance of the skip and back buttons from their corners, negated on an axis where
    /// inward is negative.
    /// </summary>
    public const float Margin = 36f;

    /// <summary>
    /// Read by the Title and Label styles below; moved under them, it would still be the default
    /// colour when they copy it.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x15122B);
    public static readonly Color Well = Color.Hex(0x161A42);
    public static readonly Color PanelTop = Color.Hex(0x34428F);
    public static readonly Color PanelBottom = Color.Hex(0x1F2559);
    public static readonly Color Line = Color.Hex(0x3A4A94);
    public static readonly Color Shade = Color.Hex(0x0A0820, 0.75f);
    public static readonly Color Pale = Color.Hex(0xDDE3FF);
    public static readonly Color Muted = Color.Hex(0xA9B6F0);
    public static readonly Color Glow = Color.Hex(0x5BF0FF);
    public static readonly Color Danger = Color.Hex(0xFF4D5E);
    public static readonly Color Good = Color.Hex(0x8CF06A);
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Primary = Color.Hex(0xFF9A26);
    public static readonly Color Secondary = Color.Hex(0x2373E8);
    public static readonly Color Ultimate = Color.Hex(0xA040FF);

    public static readonly Color Epic = Color.Hex(0xB45CFF);

    public static readonly Color Fire = Color.Hex(0xFF8A4A);
    public static readonly Color Air = Color.Hex(0x6FE8C8);
    public static readonly Color Earth = Color.Hex(0xA6D957);
    public static readonly Color Electricity = Color.Hex(0xFFE34D);
    public static readonly Color Water = Color.Hex(0x5BC8FF);

    public static readonly TextStyle Title = new()
    {
        Size = 60f,
        IsBold = true,
        IsUppercase = true,
        Skew = 10f,
        Outline = 0.1f,
        OutlineColor = Ink,
        Shadow = 0.065f,
        Tracking = 0.03f,
    };

    public static readonly TextStyle Display = Title.Sized(96f).Colored(Color.Hex(0xFFF3B0), Primary);
    public static readonly TextStyle Button = Title.Sized(48f);

    /// <summary>Slanted capitals without an outline, for dark ground.</summary>
    public static readonly TextStyle Heading = Title with { Size = 36f, Outline = 0f };

    public static readonly TextStyle Dialogue = new() { Size = 46f, LineHeight = 1.35f };
    public static readonly TextStyle Body = new() { Size = 38f, Color = Pale, LineHeight = 1.3f };
    public static readonly TextStyle Label = new() { Size = 36f, IsBold = true, OutlineColor = Ink };

    /// <summary>A label with an outline, for numbers over bars and pictures.</summary>
    public static readonly TextStyle Value = Label with { Outline = 0.1f, Tracking = 0.03f };

    public static readonly TextStyle Caption = new() { Size = 28f, Color = Muted };
    public static readonly TextStyle Badge = Label.Sized(24f);

    /// <summary>
    /// ButtonLook compares a button's body with this sprite to tell its own swap from a sprite that
    /// a view has set, so it must stay distinct from the enabled sprites.
    /// </summary>
    public static readonly Sprite DisabledButton = new("Ui/button-disabled");

    public static Sprite ButtonOf(Tone tone) => Variant("button", tone);

    public static Sprite BarOf(Tone tone) => Variant("bar", tone);

    public static Sprite RibbonOf(Tone tone) => Variant("ribbon", tone);

    public static Sprite TileOf(Grade grade) => Variant("tile", grade);

    /// <summary>
    /// Joins the kind and the lowercased member name, so TileOf(Grade.Epic) gives "Ui/tile-epic".
    /// Renaming or adding a member of Tone or Grade therefore needs sprites of matching names. Each
    /// call makes a new Sprite.
    /// </summary>
    private static Sprite Variant(string kind, Enum variant) => new($"Ui/{kind}-{variant.ToString().ToLowerInvariant()}");
}
