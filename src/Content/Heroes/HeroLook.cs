using Fivefold.Content.Weapons;

namespace Fivefold.Content.Heroes;

/// <summary>A hero's figure on <see cref="HeroRig.Skeleton"/>, and the gun that belongs at <see cref="HeroRig.Grip"/>.</summary>
public sealed record HeroLook(ECharacterId Id, string Name, Model Body, GunLook Gun)
{
    private static readonly Model Figure = new(HeroRig.Skeleton, m =>
    {
        m.On(HeroRig.Chest);
        m.Box(new(0f, 0.7f, 0f), new(0.6f, 0.9f, 0.4f), 0xFF7A26, bevel: 0.1f);
        m.Ball(new(0f, 1.5f, 0f), 0.42f, 0xFFD2B0);
    });

    public static readonly IReadOnlyList<HeroLook> All =
    [
        new(ECharacterId.Character_1, "Brenna", Figure, GunLooks.Cinder),
        new(ECharacterId.Character_2, "Odran", Figure, GunLooks.Rockfall),
        new(ECharacterId.Character_3, "Isaye", Figure, GunLooks.Ripple),
        new(ECharacterId.Character_4, "Tekko", Figure, GunLooks.Thunderclap),
        new(ECharacterId.Character_5, "Sefa", Figure, GunLooks.Whisper),
        new(ECharacterId.Character_6, "Dagna", Figure, GunLooks.Slagspitter),
        new(ECharacterId.Character_7, "Pim", Figure, GunLooks.Seedling),
        new(ECharacterId.Character_8, "Corvin", Figure, GunLooks.Longshore),
        new(ECharacterId.Character_9, "Juno", Figure, GunLooks.Dynamo),
        new(ECharacterId.Character_10, "Wren", Figure, GunLooks.Tailwind),
    ];
}
