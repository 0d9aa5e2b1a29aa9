namespace Fivefold.Content.Weapons;

/// <summary>A gun's model, whose barrel runs along +z from the hand to the muzzle at <paramref name="Length"/>.</summary>
public sealed record GunLook(string Name, float Length, Model Model);
