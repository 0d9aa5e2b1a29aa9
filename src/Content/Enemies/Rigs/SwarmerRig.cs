using static Fivefold.Content.Models.ModelKit;
using static Fivefold.Content.Models.Palette;

namespace Fivefold.Content.Enemies.Rigs;

/// <summary>A parcel dart with sharpened wings. It flies at the height of the heroes' muzzles.</summary>
public sealed class SwarmerRig() : MachineRig(
    new MachinePalette(0xD27CFF, Dark, 0xD27CFF, Ember),
    [new("body", V(0f, 0.9f, 0f)), .. Pair("wing", V(0.08f, 0.94f, 0f))])
{
    protected override void Build(MeshBuilder m, MachinePalette paint)
    {
        m.Rod(V(0f, 0.9f, 0.22f), V(0f, 0.96f, -0.62f), 0.24f, 0f, Dark, 4);
        m.Ball(V(0f, 0.97f, 0.22f), 0.17f, paint.Eye, 4);
        OnPair(m, "wing");
        m.Rod(V(0.12f, 0.95f, 0.02f), V(0.76f, 0.97f, -0.3f), 0.27f, 0f, paint.Shell, 3);
    }

    protected override AnimationClip Move() => new AnimationClip(MoveClip, 0.3f, loop: true)
        .Swing("wingR", roll: 30f).Swing("wingL", roll: -30f).Bob("body", y: 0.05f, phase: 0.5f);

    // A barrel roll. It loops, because the unit stays in this state for its whole attack period.
    protected override AnimationClip Attack() => new AnimationClip(AttackClip, 0.45f, loop: true)
        .Rotate("body", time => V(0f, 0f, 360f * time)).Hold("wingR", yaw: 25f).Hold("wingL", yaw: -25f);

    protected override AnimationClip Death() => new AnimationClip(DeathClip, 0.5f)
        .Move("body", (0f, 0f, 0f, 0f), (0.2f, 0f, 0.25f, 0.3f), (0.8f, 0f, -0.8f, 0.9f), (1f, 0f, -0.8f, 1f))
        .Rotate("body", time => V(70f * time, 0f, 500f * time))
        .Scale("body", (0f, 1f, 1f, 1f), (0.1f, 1.35f, 1.35f, 1.35f), (0.7f, 0.9f, 0.9f, 0.9f), (1f, 0f, 0f, 0f))
        .Move("wingR", time => V(0.7f * time, 0f, 0f)).Move("wingL", time => V(-0.7f * time, 0f, 0f));
}
