namespace Fivefold.Content.Models;

/// <summary>Heroes own the element colours. Machines share berry, violet and bone, with one of them dominant in each kind.</summary>
public static class Palette
{
    public static readonly Paint Dark = 0x3A3856;
    public static readonly Paint Steel = 0xA4AECA;
    public static readonly Paint Gold = 0xFFC020;
    public static readonly Paint Berry = 0xC22A68;
    public static readonly Paint Violet = 0x7048C0;
    public static readonly Paint Bone = 0xEBDDD8;

    /// <summary>The machines' eyes.</summary>
    public static readonly Paint Ember = Paint.Glow(0xFFB030);

    // Light and energy, for effects and glowing parts.
    public static readonly Color Fire = Color.Hex(0xFF8A1A);
    public static readonly Color Air = Color.Hex(0x3CFFC8);
    public static readonly Color Earth = Color.Hex(0x9CFF2E);
    public static readonly Color Electricity = Color.Hex(0xFFE030);
    public static readonly Color Water = Color.Hex(0x2EC0FF);
    public static readonly Color Shield = Color.Hex(0x5BF0FF);
    public static readonly Color Healing = Color.Hex(0x6CF06A);
    public static readonly Color Leader = Color.Hex(0xFFF4B0);
    public static readonly Color Smoke = Color.Hex(0x8C86A4);

    /// <summary>Only for what hurts the squad, so that it is the loudest thing on the screen.</summary>
    public static readonly Color EnemyShot = Color.Hex(0xFF2A90);

    /// <inheritdoc cref="EnemyShot"/>
    public static readonly Color Danger = Color.Hex(0xFF3030);

    public static Color Of(EElementalType element) => element switch
    {
        EElementalType.Fire => Fire,
        EElementalType.Air => Air,
        EElementalType.Earth => Earth,
        EElementalType.Electricity => Electricity,
        EElementalType.Water => Water,
        _ => Leader,
    };
}
