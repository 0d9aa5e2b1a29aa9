/*
 * Describes the Compactor to MachineRig: a palette and bones for the constructor, a mesh in Build,
 * and clips for moving, attacking and dying. Build adds shapes to the body first, then to the arms
 * and the legs, and the clips turn those bones by name. The legs hang from Skeleton.Root and not
 * from the body, so the heavy lean of the attack doesn't drag the feet along.
 */
using Fivefold.Game.Enemies.Animation;
using static Fivefold.Content.Models.ModelKit;
using static Fivefold.Content.Models.Palette;

namespace Fivefold.Content.Enemies.Rigs;

/// <summary>A local boss: a scrap press with a furnace in its chest and a pile-driver for each arm.</summary>
public sealed class CompactorRig() : MachineRig(
    new MachinePalette(Violet, Berry, 0x9468E0, Ember),
    [new("body", V(0f, 1f, 0f)), .. Pair("arm", V(1.3f, 2.3f, 0f)), .. Pair("leg", V(0.55f, 1.05f, 0f), Skeleton.Root)])
{
    protected override void Build(MeshBuilder m, MachinePalette paint)
    {
        m.Box(V(0f, 1.1f, 0f), V(1.3f, 0.5f, 1f), Dark, 0.1f);
        m.Box(V(0f, 1.95f, -0.05f), V(1.7f, 1.45f, 1.4f), paint.Shell, 0.28f, V(8f, 0f, 0f), taper: 1.15f);
        // A fixed colour and not one from the palette, so the furnace burns alike whatever palette
        // is passed in.
        m.Box(V(0f, 1.6f, 0.64f), V(1.05f, 0.62f, 0.16f), Paint.Glow(0xFF6018));
        // Bars at x = 0, 0.26 and 0.52, the last on the edge of the furnace, whose half width is
        // 0.525. They reach 0.06 in front of it, or the glow would cover them.
        for (var i = 0; i < 3; i++)
            m.Box(V(i * 0.26f, 1.6f, 0.72f), V(0.11f, 0.72f, 0.12f), Dark);
        m.Box(V(0f, 2.5f, 0.6f), V(0.95f, 0.62f, 0.7f), Dark, 0.1f);
        m.Box(V(0.23f, 2.56f, 0.95f), V(0.32f, 0.17f, 0.1f), paint.Eye, turn: V(0f, 0f, 16f));
        m.Box(V(0.27f, 2.8f, 0.76f), V(0.62f, 0.16f, 0.5f), Ivory, 0.05f, V(0f, 0f, 16f));
        m.Box(V(0f, 2.2f, 0.88f), V(1.05f, 0.24f, 0.4f), Ivory, 0.06f);
        m.Rod(V(0.45f, 2.4f, -0.6f), V(0.55f, 3.25f, -0.7f), 0.2f, 0.2f, Steel);
        m.Rod(V(0.54f, 3.15f, -0.69f), V(0.57f, 3.4f, -0.72f), 0.28f, 0.28f, Dark);
        m.Ball(V(0.57f, 3.4f, -0.72f), V(0.2f, 0.08f, 0.2f), paint.Eye, 6);
        m.Box(V(1.28f, 2.5f, 0f), V(0.95f, 0.75f, 1.2f), paint.Light, 0.2f, V(0f, 0f, -18f));
        m.Rod(V(1.4f, 2.8f, 0.25f), V(1.7f, 3.4f, 0.3f), 0.2f, 0f, Ivory, 5);
        m.Rod(V(1.4f, 2.8f, -0.25f), V(1.65f, 3.25f, -0.35f), 0.17f, 0f, Ivory, 5);

        // From here on shapes turn with the arm; the shoulder and spikes above don't, though they
        // sit right over it.
        OnPair(m, "arm");
        m.Rod(V(1.38f, 2.3f, 0f), V(1.55f, 1.4f, 0.3f), 0.24f, 0.24f, Steel);
        m.Box(V(1.58f, 1.05f, 0.42f), V(0.95f, 1.05f, 1.05f), paint.Trim, 0.16f);
        m.Box(V(1.58f, 0.5f, 0.42f), V(1.08f, 0.28f, 1.18f), Dark, 0.06f);
        // Stripes at x = 1.32, 1.58 and 1.84, centred on the fist. Its front is at z = 0.945 and
        // theirs at 0.975, so they show.
        for (var i = -1; i <= 1; i++)
            m.Box(V(1.58f + i * 0.26f, 1.05f, 0.95f), V(0.13f, 0.55f, 0.05f), Gold, turn: V(0f, 0f, 25f));

        OnPair(m, "leg");
        m.Box(V(0.55f, 0.65f, 0f), V(0.5f, 0.8f, 0.55f), Dark);
        m.Box(V(0.58f, 0.2f, 0.1f), V(0.72f, 0.4f, 1f), paint.Shell, 0.1f, taper: 0.8f);
    }

    protected override AnimationClip Move() => new AnimationClip(MoveClip, 1.1f, loop: true)
        .Stride("leg", 28f).Stride("arm", 20f, phase: 0.5f).Swing("body", yaw: 7f, roll: 4f).Bob("body", y: 0.07f, cycles: 2f, phase: 0.25f);

    /// <summary>
    /// The blow lands at 0.28 of 1.1 s, about 0.31 s in, where arms, body and event share a key.
    /// Shift one alone and the slam's effect parts from the fists.
    /// </summary>
    protected override AnimationClip Attack() => new AnimationClip(AttackClip, 1.1f)
        .RotatePair("arm", (0f, 0f, 0f, 0f), (0.16f, -150f, 0f, -10f), (0.28f, -48f, -26f, 0f), (0.6f, -46f, -26f, 0f), (1f, 0f, 0f, 0f))
        .Rotate("body", (0f, 0f, 0f, 0f), (0.16f, -15f, 0f, 0f), (0.28f, 28f, 0f, 0f), (0.6f, 24f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Move("body", (0f, 0f, 0f, 0f), (0.16f, 0f, 0.25f, 0f), (0.28f, 0f, -0.25f, 0.1f), (1f, 0f, 0f, 0f))
        .Event(0.28f, EnemyAnimationsCallbacks.HitGroundEvent);

    /// <summary>
    /// Only the arms have keys of their own here; the rest of the fall comes from Collapse.
    /// </summary>
    protected override AnimationClip Death() => new AnimationClip(DeathClip, 0.8f)
        .Collapse(pitch: 45f, drop: 0.6f).RotatePair("arm", (0f, 0f, 0f, 0f), (0.3f, -50f, 0f, 70f), (1f, -70f, 30f, 30f));
}
