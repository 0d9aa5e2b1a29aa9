/*
 * Defines a six-legged boss with a saw on her back and one on each jaw. The base constructor asks
 * for the clips straight away, while Build runs later, when a model's mesh is made, with the
 * palette of its element. Bone names join the two: a part drawn on a bone follows the clips that
 * move that name. The two hubs serve as bone pivots and as drawing origins, which keeps the saws
 * turning about their own centres.
 */
using Fivefold.Game.Enemies.Animation;
using static Fivefold.Content.Models.ModelKit;
using static Fivefold.Content.Models.Palette;

namespace Fivefold.Content.Enemies.Rigs;

/// <summary>A local boss: the crawlers' big sister, a rail cutter with a saw down her back and one for each jaw.</summary>
public sealed class RipsawRig() : MachineRig(
    new MachinePalette(Berry, Violet, 0xF08CB0, Ember),
    [
        new("body", V(0f, 0.9f, 0f)), new("blade", BladeHub, "body"),
        .. Pair("jaw", V(0.6f, 0.75f, 1f)), new("sawR", SawHub, "jawR"), new("sawL", SawHub with { X = -SawHub.X }, "jawL"),
        .. Pair("front", V(0.9f, 0.8f, 0.45f)), .. Pair("middle", V(0.9f, 0.8f, -0.25f)), .. Pair("back", V(0.9f, 0.8f, -0.95f)),
    ])
{
    private const int Teeth = 10;

    private static Vector3 BladeHub => V(0f, 1.55f, -0.35f);
    private static Vector3 SawHub => V(0.78f, 0.62f, 1.85f);

    protected override void Build(MeshBuilder m, MachinePalette paint)
    {
        m.Box(V(0f, 0.8f, -0.2f), V(1.7f, 0.7f, 2.1f), Dark, 0.2f);
        m.Box(V(0.6f, 1.3f, -0.3f), V(1f, 0.8f, 2.1f), paint.Shell, 0.27f, V(5f, 0f, -20f));
        // Each strip sits 0.34 further back and 0.03 higher, which follows the shell's 5 degree
        // pitch (0.34 * tan 5° is about 0.03).
        for (var i = 0; i < 3; i++)
            m.Box(V(0.76f, 1.69f + i * 0.03f, 0.05f - i * 0.34f), V(0.45f, 0.06f, 0.15f), paint.Eye, turn: V(5f, 0f, -20f));
        m.Box(V(0f, 0.95f, 1f), V(1.15f, 0.7f, 0.7f), Dark, 0.12f);
        m.Box(V(0.28f, 1.1f, 1.34f), V(0.38f, 0.2f, 0.12f), paint.Eye, turn: V(0f, 0f, 18f));
        m.Box(V(0.32f, 1.36f, 1.1f), V(0.72f, 0.16f, 0.55f), Ivory, 0.05f, V(0f, 0f, 18f));

        OnPair(m, "jaw");
        m.Box(V(0.72f, 0.8f, 1.4f), V(0.36f, 0.3f, 1.1f), paint.Trim, 0.08f, V(0f, 10f, 0f));
        OnPair(m, "saw");
        m.Group(SawHub, () => Saw(m, 0.62f));

        foreach (var (leg, z) in new[] { ("front", 0.45f), ("middle", -0.25f), ("back", -0.95f) })
        {
            var knee = V(1.5f, 1f, z * 1.25f);
            OnPair(m, leg);
            m.Rod(V(0.8f, 0.8f, z), knee, 0.15f, 0.15f, Dark, 4);
            m.Box(knee, V(0.42f, 0.5f, 0.42f), paint.Trim, 0.1f, V(0f, 0f, 20f));
            m.Rod(knee, V(1.9f, 0f, z * 1.5f), 0.2f, 0.03f, Steel, 4);
        }

        m.On("blade");
        // The blade is one disc on the centre line, so mirroring goes off. It stays off for
        // whatever is drawn afterwards, so the blade comes last.
        m.Symmetric = false;
        m.Group(BladeHub, () => Saw(m, 1.1f), V(0f, 0f, 90f));
    }

    // Scuttle already sets left legs half a cycle off the right ones. The middle pair's extra half
    // makes front right, middle left and back right step together, then the other three.
    protected override AnimationClip Move() => Spinning(new AnimationClip(MoveClip, 0.6f, loop: true), teeth: 4)
        .Scuttle("front", 20f).Scuttle("middle", 20f, phase: 0.5f).Scuttle("back", 20f)
        .Bob("body", y: 0.03f, cycles: 2f).Swing("body", yaw: 3f, roll: 2f);

    // The jaws are shut furthest at 0.26, the share at which the hit event fires, so move the two
    // together.
    protected override AnimationClip Attack() => Spinning(new AnimationClip(AttackClip, 0.9f), teeth: 11)
        .Move("body", (0f, 0f, 0f, 0f), (0.2f, 0f, 0.15f, 0.5f), (0.55f, 0f, 0f, 0.4f), (1f, 0f, 0f, 0f))
        .Rotate("body", (0f, 0f, 0f, 0f), (0.12f, -14f, 0f, 0f), (0.28f, 9f, 0f, 0f), (1f, 0f, 0f, 0f))
        .RotatePair("jaw", (0f, 0f, 0f, 0f), (0.12f, 0f, 50f, 0f), (0.26f, 0f, -24f, 0f), (0.6f, 0f, -20f, 0f), (1f, 0f, 0f, 0f))
        .Event(0.26f, EnemyAnimationsCallbacks.HitGroundEvent);

    protected override AnimationClip Death() => new AnimationClip(DeathClip, 0.8f)
        .FlipOver(hop: 1.4f, drop: 0.1f).RotatePair("jaw", (0f, 0f, 0f, 0f), (1f, 0f, 50f, 0f))
        .Move("blade", time => V(0f, 1.5f * time, -3f * time));

    private static void Saw(MeshBuilder m, float radius)
    {
        var outline = Enumerable.Range(0, Teeth * 2).Select(i =>
        {
            // Even points are tooth tips on the full radius; odd ones are notches at 0.74 of it,
            // 0.15 of a tooth later. Ten teeth give angles of 0, 5.4, 36, 41.4 and so on: one
            // steep flank, one long.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i / 2 + i % 2 * 0.15f) / Teeth);
            return new Vector2(sin, cos) * radius * (i % 2 == 0 ? 1f : 0.74f);
        });
        m.Prism(V(0f, -0.07f, 0f), [.. outline], 0.14f, Steel, Ivory);
        m.Rod(V(0f, -0.15f, 0f), V(0f, 0.15f, 0f), radius * 0.36f, radius * 0.36f, Dark);
    }

    private static AnimationClip Spinning(AnimationClip clip, int teeth)
    {
        // A whole number of teeth lays the outline back onto itself, so a loop closes without a
        // jump: 4 of 10 teeth make 144 degrees.
        var degrees = 360f * teeth / Teeth;
        return clip.Rotate("blade", time => V(degrees * time, 0f, 0f))
            .Rotate("sawR", time => V(0f, -degrees * time, 0f)).Rotate("sawL", time => V(0f, degrees * time, 0f));
    }
}
