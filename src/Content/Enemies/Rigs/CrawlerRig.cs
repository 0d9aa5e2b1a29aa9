/*
 * Describes the Crawler to MachineRig: its palette and bones, a mesh of few shapes, and quick
 * clips for moving, attacking and dying. Its legs are pairs named "front" and "back", which the
 * clips drive apart from each other, and the jaws are a third pair used in the bite.
 */
using static Fivefold.Content.Models.ModelKit;
using static Fivefold.Content.Models.Palette;

namespace Fivefold.Content.Enemies.Rigs;

/// <summary>The four-legged scrap picker that comes by the hundred, so every triangle counts.</summary>
public sealed class CrawlerRig() : MachineRig(
    new MachinePalette(Berry, Dark, 0xF08CB0, Ember),
    [
        new("body", V(0f, 0.45f, 0f)),
        .. Pair("front", V(0.38f, 0.38f, 0.2f)), .. Pair("back", V(0.38f, 0.38f, -0.24f)), .. Pair("jaw", V(0.2f, 0.28f, 0.5f)),
    ])
{
    protected override void Build(MeshBuilder m, MachinePalette paint)
    {
        m.Box(V(0f, 0.46f, -0.1f), V(0.88f, 0.46f, 0.82f), paint.Shell, 0.17f, V(9f, 0f, 0f));
        m.Box(V(0f, 0.36f, 0.38f), V(0.56f, 0.32f, 0.32f), Dark);
        m.Box(V(0f, 0.47f, 0.5f), V(0.38f, 0.17f, 0.15f), paint.Eye);
        // Holds for the shapes after it, so only shell, head and eye keep an outline; a shape
        // added below goes without.
        m.Outlined = false;
        m.Box(V(0f, 0.67f, -0.12f), V(0.16f, 0.16f, 0.6f), paint.Light, turn: V(9f, 0f, 0f));
        OnPair(m, "jaw");
        m.Rod(V(0.22f, 0.28f, 0.48f), V(0.12f, 0.24f, 0.86f), 0.1f, 0f, Ivory, 3);
        OnPair(m, "front");
        // Starts at the bone's own pivot, so the leg turns about its hip, and ends in a point on
        // the ground at y = 0.
        m.Rod(V(0.38f, 0.38f, 0.2f), V(0.76f, 0f, 0.5f), 0.17f, 0f, 0x2A2844, 3);
        OnPair(m, "back");
        m.Rod(V(0.38f, 0.38f, -0.24f), V(0.76f, 0f, -0.54f), 0.17f, 0f, 0x2A2844, 3);
    }

    protected override AnimationClip Move() => new AnimationClip(MoveClip, 0.4f, loop: true)
        .Scuttle("front", 30f).Scuttle("back", 30f, phase: 0.5f)
        .Bob("body", y: 0.025f, cycles: 2f).Swing("body", yaw: 5f, roll: 4f);

    /// <summary>
    /// Only the body bone lunges, 0.4 forward at its furthest, and it is back at zero by the end.
    /// No ground event is needed, since Melee gives a chassis without a Slam the plain attack.
    /// </summary>
    protected override AnimationClip Attack() => new AnimationClip(AttackClip, 0.55f)
        .Move("body", (0f, 0f, 0f, 0f), (0.18f, 0f, 0.22f, 0.4f), (0.4f, 0f, 0f, 0.3f), (1f, 0f, 0f, 0f))
        .Rotate("body", (0f, 0f, 0f, 0f), (0.15f, -28f, 0f, 0f), (0.38f, 16f, 0f, 0f), (1f, 0f, 0f, 0f))
        .RotatePair("jaw", (0f, 0f, 0f, 0f), (0.15f, 0f, 55f, 0f), (0.35f, 0f, -15f, 0f), (1f, 0f, 0f, 0f))
        .RotatePair("front", (0f, 0f, 0f, 0f), (0.15f, 0f, -35f, 50f), (0.45f, 0f, -15f, 0f), (1f, 0f, 0f, 0f));

    /// <summary>
    /// Takes 0.5 s, within the deathTime of 0.7 s that Walker passes, so the flip can play out.
    /// </summary>
    protected override AnimationClip Death() => new AnimationClip(DeathClip, 0.5f)
        .FlipOver(hop: 0.7f, drop: 0.22f)
        .RotatePair("front", (0f, 0f, 0f, 0f), (0.4f, 0f, 0f, 35f), (1f, 0f, 15f, -40f))
        .RotatePair("back", (0f, 0f, 0f, 0f), (0.4f, 0f, 0f, 35f), (1f, 0f, -15f, -30f));
}
