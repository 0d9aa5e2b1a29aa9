using Fivefold.Content.Bosses.Rigs;
using Fivefold.Content.Models;
using Fivefold.Game.Enemies.Configs;

namespace Fivefold.Content.Bosses;

/// <summary>What sets one boss's template apart. Its numbers are in StaticData/Bosses, and what it does in Trees/Bosses.</summary>
/// <param name="Rises">Breaks out of the ground and sinks back into it; the others drop from the sky and are blown to pieces.</param>
/// <param name="Energy">The colour of what burns inside it.</param>
/// <param name="Dust">The colour of what its weight throws up from its chapter's ground.</param>
public sealed record BossLook(string Name, BossRig Rig, float Scale, float Height, bool Rises, Color Energy, Color Dust, Color Scrap)
{
    public static readonly BossLook[] All =
    [
        new("Matriarch", MatriarchRig.Rig, Scale: 1f, Height: 3.6f, Rises: true, Palette.Fire, Dust: Color.Hex(0xE0B48C), Scrap: Palette.Berry.Color),
        new("Strider", StriderRig.Rig, Scale: 0.92f, Height: 4.1f, Rises: false, Palette.Fire, Dust: Color.Hex(0xC8D4E0), Scrap: Color.Hex(0xE8474E)),
        new("Warden", WardenRig.Rig, Scale: 0.92f, Height: 5f, Rises: false, Palette.Shield, Dust: Color.Hex(0xF0F6FF), Scrap: WardenRig.Ice.Color),
        new("Overseer", OverseerRig.Rig, Scale: 0.88f, Height: 5.4f, Rises: true, Palette.Fire, Dust: Palette.Smoke, Scrap: Palette.Gold.Color),
    ];

    /// <summary>The warnings take their sizes from it.</summary>
    public BossConfig Config => Assets.Load<BossConfig>($"StaticData/Bosses/{Name}");
}
