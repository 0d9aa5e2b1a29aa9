/*
 * Sculpts the boss projectiles as static models, each from a lambda that adds primitives to the
 * builder it is handed. Z runs forwards, so the lance lies along it, while the round shapes centre
 * on the origin. Switches such as Faceted and Symmetric are set between the primitives, so the
 * order of statements matters.
 */
using Fivefold.Content.Bosses.Rigs;
using Fivefold.Content.Models;
using static Fivefold.Content.Models.ModelKit;

namespace Fivefold.Content.Bosses;

/// <summary>What the bosses throw. Pointed ones point forwards.</summary>
internal static class ShotModels
{
    private static readonly Paint Hot = Paint.Glow(Palette.EnemyShot);

    public static readonly Model Slag = new(m =>
    {
        m.Ball(default, 0.52f, Paint.Glow(0xFF8A1A));
        m.Faceted = true;
        // The height term falls from 1.5 to -1.5 over the seven lumps, which spreads them from top
        // to bottom. Each centre sits 0.34 out with radius 0.3, so the crust reaches 0.64, past
        // the glowing core's 0.52.
        for (var i = 0; i < 7; i++)
            m.Ball(Vector3.Normalize(Around(i * GoldenAngle, 1f, 1.5f - i * 0.5f)) * 0.34f, 0.3f, Palette.Dark, 5);
    });

    public static readonly Model Drum = new(m =>
    {
        m.Rod(V(-0.55f, 0f, 0f), V(0.55f, 0f, 0f), 0.45f, 0.45f, 0x414A70, 10);
        // Switched on after the drum, which already spans both sides. The glowing band covers only
        // x 0.2 to 0.38 and needs a twin on the left.
        m.Symmetric = true;
        m.Rod(V(0.2f, 0f, 0f), V(0.38f, 0f, 0f), 0.5f, 0.5f, Paint.Glow(0xB6FF3C), 10);
    });

    public static readonly Model SeaMine = new(m =>
    {
        m.Ball(default, 0.55f, 0x2E3252, 10);
        m.Ball(V(0f, 0.4f, 0f), 0.24f, Hot);
        m.Hoop(default, 0.5f, 0.08f, Hot);
        m.Radially(default, 6, () => m.Rod(V(0f, 0.1f, 0.4f), V(0f, 0.2f, 0.85f), 0.16f, 0.03f, Palette.Bone, 4));
    });

    public static readonly Model Lance = new(m =>
    {
        WardenRig.Crystal(m, V(0f, 0f, -1.1f), V(0f, 0f, 0.9f), 0.36f);
        m.Rod(V(0f, 0f, -0.85f), V(0f, 0f, -0.55f), 0.38f, 0.42f, Hot, 5);
    });

    public static readonly Model Snowflake = new(m =>
    {
        m.Radially(default, 6, () => WardenRig.Crystal(m, V(0f, 0f, 0.15f), V(0f, 0f, 0.95f), 0.22f));
        m.Ball(default, 0.34f, Hot);
    });

    public static readonly Model Hailstone = new(m =>
    {
        m.Faceted = true;
        m.Ball(default, 0.55f, WardenRig.Ice, 6);
        for (var i = 0; i < 6; i++)
            WardenRig.Crystal(m, default, Vector3.Normalize(Around(i * GoldenAngle, 1f, 1.5f - i * 0.6f)), 0.3f);
    });

    public static readonly Model Cog = new(m =>
    {
        m.Cog(V(0f, -0.12f, 0f), 0.85f, 0.24f, 8, Palette.Gold);
        m.Ball(default, V(0.42f, 0.3f, 0.42f), Hot);
    });
}
