/*
 * Feeds the animator on each physics step with the speed from CharacterMovement and the angle
 * between the walking and aiming directions from CharacterRotation. It also watches for entry into
 * the movement blend tree, to start it at the hero's own time offset.
 */
namespace Fivefold.Game.Combat.Heroes.Presentation;

/// <summary>Tells a hero's animator how fast it walks and at what angle to its aim.</summary>
public sealed class CharacterAnimatorController : Component
{
    public const string SpeedParameter = "Speed";
    public const string AngleParameter = "Angle";
    public const string DeathTrigger = "Death";

    public Animator? Animator { get; init; }
    public required CharacterMovement CharacterMovement { get; init; }
    public required CharacterRotation CharacterRotation { get; init; }
    public MovementBlendTreeData MovementBlendTreeData { get; init; } = new();

    private bool _isBlendTreeInitialized;

    public void DeathAnimation()
    {
        // At zero weight the upper layers no longer cover the death animation.
        Animator?.SetLayerWeight(1, 0f);
        Animator?.SetLayerWeight(2, 0f);
        Animator?.SetTrigger(DeathTrigger);
    }

    protected override void OnPhysicsStep()
    {
        if (Animator is null)
            return;

        var blendTree = MovementBlendTreeData;
        var state = Animator.CurrentState(blendTree.Layer);
        var isInBlendTree = state.Name == blendTree.StateName;
        // Zero when the hero walks where it aims, half a turn when it backs away.
        Animator.SetFloat(AngleParameter, Vector3.SignedAngle(CharacterRotation.MoveDirection, CharacterRotation.AimDirection, Vector3.Up));
        Animator.SetFloat(SpeedParameter, CharacterMovement.Speed);
        // Done only on the step that first sees the state, as a cross-fade on each step would keep
        // restarting it. A normalized duration of 0.25 in a 2-second state gives 0.5.
        if (isInBlendTree && !_isBlendTreeInitialized)
            Animator.CrossFade(blendTree.StateName, blendTree.NormalizedTransitionDuration * state.Length, blendTree.Layer, blendTree.TimeOffset);
        // Leaving the state clears this, so the next entry is offset again.
        _isBlendTreeInitialized = isInBlendTree;
    }
}
