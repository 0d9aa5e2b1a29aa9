/*
 * Defines a heavy four-legged boss with a separately hinged, horned head. Build draws the
 * right-hand side, and mirroring supplies the left for parts that stand off the centre line. Head
 * and legs are children of the body, so its pitch in the attack and death clips carries them
 * along, and their own keys add to that.
 */
using Fivefold.Game.Enemies.Animation;
using static Fivefold.Content.Models.ModelKit;
using static Fivefold.Content.Models.Palette;

namespace Fivefold.Content.Enemies.Rigs;

/// <summary>A local boss: a yard engine that left its rails, grew horns and took to charging like a bull.</summary>
public sealed class ShunterRig() : MachineRig(
    new MachinePalette(Violet, Berry, 0x9468E0, Ember),
    [
        new("body", V(0f, 1.2f, -0.4f)), new("head", V(0f, 1.4f, 0.8f), "body"),
        .. Pair("front", V(0.85f, 1.3f, 0.45f)), .. Pair("back", V(0.8f, 1.15f, -1.15f)),
    ])
{
    protected override void Build(MeshBuilder m, MachinePalette paint)
    {
        m.Rod(V(0f, 1.45f, -1.2f), V(0f, 1.6f, 0.8f), 0.72f, 0.88f, paint.Shell, 10);
        // The band follows the boiler's taper. At this depth the boiler's radius is about 0.78, so
        // 0.83 to 0.84 leaves the band some 0.06 proud.
        m.Rod(V(0f, 1.5f, -0.55f), V(0f, 1.51f, -0.4f), 0.83f, 0.84f, Gold, 10);
        m.Box(V(0f, 1.85f, -1.3f), V(1.35f, 1.2f, 0.85f), paint.Trim, 0.14f);
        m.Box(V(0f, 2.5f, -1.28f), V(1.55f, 0.18f, 1.1f), Dark, 0.06f);
        m.Box(V(0.3f, 2.25f, -0.88f), V(0.36f, 0.22f, 0.08f), paint.Eye);
        m.Rod(V(0f, 2.3f, 0.2f), V(0f, 3f, 0.15f), 0.22f, 0.4f, Dark, 8);
        m.Ball(V(0f, 3f, 0.15f), V(0.3f, 0.1f, 0.3f), Paint.Glow(0xFF6018));

        m.On("head");
        m.Box(V(0f, 1.5f, 1.2f), V(1.25f, 1f, 0.9f), Dark, 0.18f);
        m.Ball(V(0f, 1.75f, 1.6f), V(0.3f, 0.3f, 0.16f), paint.Eye);
        m.Box(V(0.3f, 2.05f, 1.42f), V(0.7f, 0.16f, 0.5f), paint.Trim, 0.05f, V(0f, 0f, 15f));
        m.Rod(V(0.55f, 1.75f, 1.2f), V(1.3f, 1.9f, 1.35f), 0.27f, 0.21f, Ivory);
        m.Rod(V(1.25f, 1.88f, 1.3f), V(1.35f, 2.4f, 2.15f), 0.23f, 0f, Ivory);
        // The plate is drawn around the origin, then turned and placed as a whole, so its bars
        // need no angles of their own. Its front face is at z 0.09, and the bars reach from 0.075
        // to 0.125, partly sunk so that no gap shows.
        m.Group(V(0.52f, 0.78f, 1.72f), turn: V(-28f, 26f, 0f), build: () =>
        {
            m.Box(default, V(1.2f, 0.9f, 0.18f), paint.Trim, 0.05f);
            for (var i = -1; i <= 1; i++)
                m.Box(V(i * 0.36f, 0f, 0.1f), V(0.15f, 0.74f, 0.05f), Gold);
        });

        // Only the wheel scales with size: the back one's radius is 0.55 * 0.85, about 0.47. Shin
        // and foot replace the hip's height with a fixed one, so both pairs stand on the ground
        // (0.16 less half of 0.32 is 0) although their hips differ in height.
        foreach (var (leg, hip, size) in new[] { ("front", V(0.92f, 1.3f, 0.4f), 1f), ("back", V(0.86f, 1.15f, -1.15f), 0.85f) })
        {
            OnPair(m, leg);
            m.Rod(hip - V(0.15f, 0f, 0f), hip + V(0.2f, 0f, 0f), 0.55f * size, 0.48f * size, paint.Light, 8);
            m.Rod(hip, hip + V(0.28f, 0f, 0f), 0.2f, 0.2f, Steel);
            m.Box(hip with { Y = 0.6f }, V(0.36f, 0.9f, 0.42f), Dark);
            m.Box(hip with { Y = 0.16f }, V(0.56f, 0.32f, 0.66f), Steel, 0.07f, taper: 0.8f);
        }
    }

    /// <summary>
    /// The back pair's half cycle makes diagonal legs swing together, front right with back left.
    /// </summary>
    protected override AnimationClip Move() => new AnimationClip(MoveClip, 0.7f, loop: true)
        .Stride("front", 28f).Stride("back", 28f, phase: 0.5f)
        .Bob("body", y: 0.06f, cycles: 2f, phase: 0.25f).Swing("body", roll: 3f).Swing("head", pitch: 5f, cycles: 2f);

    /// <summary>
    /// The body's lunge reaches 0.6 at 0.14, together with the hit event. Rearing up and tossing
    /// the head come after the blow, as follow-through.
    /// </summary>
    protected override AnimationClip Attack() => new AnimationClip(AttackClip, 1f)
        .Move("body", (0f, 0f, 0f, 0f), (0.14f, 0f, -0.1f, 0.6f), (0.4f, 0f, 0.3f, 0.6f), (0.7f, 0f, 0f, 0.2f), (1f, 0f, 0f, 0f))
        .Rotate("body", (0f, 0f, 0f, 0f), (0.14f, 9f, 0f, 0f), (0.4f, -22f, 0f, 0f), (0.7f, 2f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Rotate("head", (0f, 0f, 0f, 0f), (0.12f, 14f, 0f, 0f), (0.34f, -28f, 0f, 10f), (1f, 0f, 0f, 0f))
        .RotatePair("front", (0f, 0f, 0f, 0f), (0.4f, -45f, 0f, 0f), (0.7f, 0f, 0f, 0f))
        .Event(0.14f, EnemyAnimationsCallbacks.HitGroundEvent);

    /// <summary>
    /// The legs wait until 0.2, then front and back fold in opposite directions while both pairs
    /// splay outwards.
    /// </summary>
    protected override AnimationClip Death() => new AnimationClip(DeathClip, 0.8f)
        .Collapse(pitch: 12f, drop: 0.55f).Rotate("head", (0f, 0f, 0f, 0f), (0.3f, -25f, 0f, 0f), (0.9f, 10f, 20f, 25f))
        .RotatePair("front", (0.2f, 0f, 0f, 0f), (0.8f, -30f, 0f, 60f)).RotatePair("back", (0.2f, 0f, 0f, 0f), (0.8f, 30f, 0f, 55f));
}
