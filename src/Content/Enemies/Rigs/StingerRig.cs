/*
 * Defines a four-legged boss with claws and a tail that arches over her back. The tail is a chain
 * of two bones, the sting being a child of the tail, so a turn of the tail carries the sting with
 * it. One list of points supplies both the pivots of these bones and the shape drawn on them,
 * which keeps the joints and the geometry in step.
 */
using Fivefold.Game.Enemies.Animation;
using static Fivefold.Content.Models.ModelKit;
using static Fivefold.Content.Models.Palette;

namespace Fivefold.Content.Enemies.Rigs;

/// <summary>A local boss: a cable layer with cutters in front and a welding torch on its tail.</summary>
public sealed class StingerRig() : MachineRig(
    new MachinePalette(Ivory, Berry, Violet, Ember),
    [
        new("body", V(0f, 0.7f, 0f)), new("tail", Tail[0], "body"), new("sting", Tail[2], "tail"),
        .. Pair("claw", V(0.6f, 0.75f, 0.8f)), .. Pair("front", V(0.65f, 0.65f, 0.1f)), .. Pair("back", V(0.65f, 0.65f, -0.65f)),
    ])
{
    /// <summary>
    /// Points 0 and 2 are the pivots of "tail" and "sting". Adding or moving points means checking
    /// those indices and the split in Build. Each read makes a new array, hence the local copy
    /// there.
    /// </summary>
    private static Vector3[] Tail => [V(0f, 0.9f, -1.1f), V(0f, 1.6f, -1.65f), V(0f, 2.4f, -1.55f), V(0f, 2.95f, -0.95f), V(0f, 2.95f, -0.25f)];

    protected override void Build(MeshBuilder m, MachinePalette paint)
    {
        m.Box(V(0f, 0.62f, -0.1f), V(1.2f, 0.5f, 2f), Dark, 0.14f);
        // The plates are 0.72 deep but 0.58 apart, so they overlap by 0.14, before their tilt, and
        // narrow towards the back: 1.6, 1.42, 1.24.
        for (var i = 0; i < 3; i++)
            m.Box(V(0f, 0.98f, 0.4f - i * 0.58f), V(1.6f - i * 0.18f, 0.5f, 0.72f), i == 1 ? paint.Trim : paint.Shell, 0.17f, V(12f, 0f, 0f));
        m.Box(V(0f, 0.78f, 1f), V(0.85f, 0.5f, 0.55f), Dark, 0.1f);
        m.Ball(V(0f, 0.98f, 1.2f), 0.18f, paint.Eye, 6);
        m.Ball(V(0.29f, 0.92f, 1.2f), 0.11f, paint.Eye, 5);

        OnPair(m, "claw");
        m.Rod(V(0.6f, 0.75f, 0.7f), V(1.25f, 0.8f, 1.1f), 0.16f, 0.16f, Dark, 5);
        m.Box(V(1.25f, 0.8f, 1.45f), V(0.78f, 0.55f, 0.85f), paint.Trim, 0.16f, V(0f, -12f, 0f));
        m.Rod(V(1.42f, 0.8f, 1.8f), V(1.1f, 0.78f, 2.65f), 0.22f, 0f, paint.Shell, 4);
        m.Rod(V(0.98f, 0.8f, 1.75f), V(0.85f, 0.78f, 2.35f), 0.16f, 0f, paint.Shell, 4);

        foreach (var (leg, z) in new[] { ("front", 0.1f), ("back", -0.65f) })
        {
            var knee = V(1.35f, 0.95f, z * 1.4f - 0.05f);
            OnPair(m, leg);
            m.Rod(V(0.6f, 0.65f, z), knee, 0.13f, 0.13f, Dark, 4);
            m.Ball(knee, 0.23f, paint.Light, 6);
            m.Rod(knee, V(1.8f, 0f, z * 1.9f), 0.17f, 0.03f, Dark, 4);
        }

        var tail = Tail;
        for (var i = 1; i < tail.Length; i++)
        {
            // Segments 1 and 2 end at the sting's pivot and belong to the tail; 3 and 4 belong to
            // the sting. The ball at point 2 sits right on that pivot and covers the joint as it
            // bends. The torch below stays on the last bone chosen, the sting.
            m.On(i <= 2 ? "tail" : "sting");
            m.Rod(tail[i - 1], tail[i], 0.2f, 0.2f, Dark, 5);
            m.Ball(tail[i], i == 4 ? 0.46f : 0.38f, i % 2 == 0 ? paint.Trim : paint.Shell);
        }
        m.Rod(tail[4], V(0f, 2.75f, 0.35f), 0.28f, 0.2f, Steel);
        m.Rod(V(0f, 2.75f, 0.35f), V(0f, 2.5f, 1.05f), 0.2f, 0f, paint.Eye, 5);
    }

    /// <summary>
    /// Diagonal legs step together. The claws get equal yaw, not mirrored yaw, so both sway to the
    /// same side.
    /// </summary>
    protected override AnimationClip Move() => new AnimationClip(MoveClip, 0.55f, loop: true)
        .Scuttle("front", 24f).Scuttle("back", 24f, phase: 0.5f).Swing("body", yaw: 4f)
        .Swing("tail", roll: 7f, phase: 0.2f).Swing("sting", pitch: 6f, cycles: 2f).Swing("clawR", yaw: 8f).Swing("clawL", yaw: 8f);

    /// <summary>
    /// The sting bends back while the tail whips forward. Their pitches add up, so at 0.25 the
    /// torch has turned by 68 - 48 = 20 degrees instead of 68. The hit event shares that key's
    /// time.
    /// </summary>
    protected override AnimationClip Attack() => new AnimationClip(AttackClip, 0.8f)
        .Rotate("tail", (0f, 0f, 0f, 0f), (0.1f, -18f, 0f, 0f), (0.25f, 68f, 0f, 0f), (0.5f, 64f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Rotate("sting", (0f, 0f, 0f, 0f), (0.1f, -10f, 0f, 0f), (0.25f, -48f, 0f, 0f), (0.5f, -46f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Move("body", (0f, 0f, 0f, 0f), (0.25f, 0f, 0.1f, 0.35f), (1f, 0f, 0f, 0f))
        .RotatePair("claw", (0f, 0f, 0f, 0f), (0.2f, -15f, 38f, 0f), (1f, 0f, 0f, 0f))
        .Event(0.25f, EnemyAnimationsCallbacks.HitGroundEvent);

    /// <summary>
    /// Rolling the legs by 25 degrees raises the feet by about 0.55, which makes up for the body's
    /// drop of 0.4.
    /// </summary>
    protected override AnimationClip Death() => new AnimationClip(DeathClip, 0.8f)
        .Collapse(pitch: 6f, drop: 0.4f)
        .Rotate("tail", (0f, 0f, 0f, 0f), (0.3f, -30f, 0f, 0f), (0.9f, -25f, 0f, 85f))
        .RotatePair("claw", (0f, 0f, 0f, 0f), (0.3f, -45f, 20f, 0f), (0.9f, 0f, 50f, 0f))
        .RotatePair("front", (0f, 0f, 0f, 0f), (0.8f, 0f, 0f, 25f)).RotatePair("back", (0f, 0f, 0f, 0f), (0.8f, 0f, 0f, 25f));
}
