namespace Fivefold.Content.Heroes;

/// <summary>The skeleton that all heroes share. At rest a hero stands with its gun levelled along +z.</summary>
public static class HeroRig
{
    public const string Hips = "hips";
    public const string LeftLeg = "legL";
    public const string RightLeg = "legR";
    public const string Chest = "chest";
    public const string Head = "head";

    /// <summary>Carries the gun.</summary>
    public const string GunArm = "armR";

    public const string FreeArm = "armL";

    /// <summary>What swings behind the head: a ponytail, a scarf.</summary>
    public const string Tail = "tail";

    /// <summary>What swings behind the back: a cloak, coat tails, wings.</summary>
    public const string Cape = "cape";

    /// <summary>Where the right hand holds the gun.</summary>
    public static readonly Vector3 Grip = new(0.26f, 0.9f, 0.42f);

    public static readonly Skeleton Skeleton = new(
        new Bone(Hips, new(0f, 0.55f, 0f)),
        new Bone(LeftLeg, new(-0.16f, 0.55f, 0f), Hips),
        new Bone(RightLeg, new(0.16f, 0.55f, 0f), Hips),
        new Bone(Chest, new(0f, 0.6f, 0f)),
        new Bone(Head, new(0f, 1.15f, 0f), Chest),
        new Bone(GunArm, new(0.36f, 1.02f, 0f), Chest),
        new Bone(FreeArm, new(-0.36f, 1.02f, 0f), Chest),
        new Bone(Tail, new(0f, 1.7f, -0.35f), Head),
        new Bone(Cape, new(0f, 1.05f, -0.2f), Chest));
}
