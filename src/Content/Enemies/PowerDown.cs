namespace Fivefold.Content.Enemies;

/// <summary>Darkens a machine as it dies, so that wrecks can be told from the living in a crowd.</summary>
public sealed class PowerDown : Component
{
    public const string ClipEvent = "PowerDown";

    private static readonly Color Dead = Color.Hex(0x847C9C);

    public required MeshAnimator Animator { get; init; }

    protected override void OnCreated() => Animator.ClipEventPassed += name =>
    {
        if (name == ClipEvent)
            Animator.Renderer.Color = Dead;
    };

    protected override void OnEnabled() => Animator.Renderer.Color = Color.White;
}
