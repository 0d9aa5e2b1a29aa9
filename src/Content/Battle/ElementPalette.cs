/*
 * Holds a fixed set of colour triples, one per element plus a neutral one, as shared immutable
 * records. The main tones of air, earth, electricity and water come from Theme, so a change there
 * reaches the effects too.
 */
using Fivefold.Content.Ui.Kit;

namespace Fivefold.Content.Battle;

/// <summary>The three tones that an element's effects are painted in.</summary>
public sealed record ElementPalette(EElementalType Element, Color Bright, Color Main, Color Deep)
{
    public static readonly ElementPalette Plain = new(EElementalType.None, Color.White, Color.Hex(0xFFF0C8), Color.Hex(0x9AA0C0));
    public static readonly ElementPalette Fire = new(EElementalType.Fire, Color.Hex(0xFFE25A), Color.Hex(0xFF7A26), Color.Hex(0xC8321E));
    public static readonly ElementPalette Air = new(EElementalType.Air, Color.Hex(0xE6FFF6), Theme.Air, Color.Hex(0x22A894));
    public static readonly ElementPalette Earth = new(EElementalType.Earth, Color.Hex(0xEAFFA0), Theme.Earth, Color.Hex(0x5E8F2E));
    public static readonly ElementPalette Electricity = new(EElementalType.Electricity, Color.Hex(0xFFFBD0), Theme.Electricity, Color.Hex(0x8A5CFF));
    public static readonly ElementPalette Water = new(EElementalType.Water, Color.Hex(0xDDF6FF), Theme.Water, Color.Hex(0x2373E8));

    /// <summary>
    /// Has to stay below the six palettes: static fields are initialised in textual order, and a
    /// list placed above them would be filled with nulls.
    /// </summary>
    public static readonly IReadOnlyList<ElementPalette> All = [Plain, Fire, Air, Earth, Electricity, Water];
}
