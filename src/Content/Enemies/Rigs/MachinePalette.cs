namespace Fivefold.Content.Enemies.Rigs;

/// <summary>A machine's armour. Each kind has a plain livery of its own; elemental ones wear their element.</summary>
public sealed record MachinePalette(Paint Shell, Paint Trim, Paint Light, Paint Eye)
{
    public static MachinePalette Of(EElementalType element) => element switch
    {
        EElementalType.Fire => new(0xF2561E, 0x8E2A22, 0xFFB05A, Paint.Glow(0xFFF2A8)),
        EElementalType.Air => new(0x4FE0BC, 0x1C8A82, 0xDCFFF4, Paint.Glow(0xF0FFFA)),
        EElementalType.Earth => new(0x7FBE32, 0x6E4A2A, 0xD4F08A, Paint.Glow(0xF2FFB8)),
        EElementalType.Electricity => new(0xFFD62A, 0x4A4AA8, 0xFFF4A8, Paint.Glow(0xFFFFFF)),
        EElementalType.Water => new(0x2A94FF, 0x1E449E, 0xA8E4FF, Paint.Glow(0xE4FAFF)),
        _ => throw new ArgumentOutOfRangeException(nameof(element)),
    };
}
