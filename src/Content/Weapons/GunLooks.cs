namespace Fivefold.Content.Weapons;

public static class GunLooks
{
    public static readonly GunLook Cinder = new("Cinder", 0.8f, new(m => m.Box(new(0f, 0f, 0.3f), new(0.2f, 0.2f, 1f), 0x606C98)));
    public static readonly GunLook Rockfall = new("Rockfall", 0.8f, new(m => m.Box(new(0f, 0f, 0.3f), new(0.2f, 0.2f, 1f), 0x606C98)));
    public static readonly GunLook Ripple = new("Ripple", 0.8f, new(m => m.Box(new(0f, 0f, 0.3f), new(0.2f, 0.2f, 1f), 0x606C98)));
    public static readonly GunLook Thunderclap = new("Thunderclap", 0.8f, new(m => m.Box(new(0f, 0f, 0.3f), new(0.2f, 0.2f, 1f), 0x606C98)));
    public static readonly GunLook Whisper = new("Whisper", 0.8f, new(m => m.Box(new(0f, 0f, 0.3f), new(0.2f, 0.2f, 1f), 0x606C98)));
    public static readonly GunLook Slagspitter = new("Slagspitter", 0.8f, new(m => m.Box(new(0f, 0f, 0.3f), new(0.2f, 0.2f, 1f), 0x606C98)));
    public static readonly GunLook Seedling = new("Seedling", 0.8f, new(m => m.Box(new(0f, 0f, 0.3f), new(0.2f, 0.2f, 1f), 0x606C98)));
    public static readonly GunLook Longshore = new("Longshore", 0.8f, new(m => m.Box(new(0f, 0f, 0.3f), new(0.2f, 0.2f, 1f), 0x606C98)));
    public static readonly GunLook Dynamo = new("Dynamo", 0.8f, new(m => m.Box(new(0f, 0f, 0.3f), new(0.2f, 0.2f, 1f), 0x606C98)));
    public static readonly GunLook Tailwind = new("Tailwind", 0.8f, new(m => m.Box(new(0f, 0f, 0.3f), new(0.2f, 0.2f, 1f), 0x606C98)));
}
