/*
 * Turns a state into calls on the enemy's movement, attack, collider, animator and sounds. The
 * enemy calls SetAudioClipsData and then Start for each life, and Enter whenever something happens
 * to it. Subclasses change single states and pass the rest on to this class.
 */
using Fivefold.Game.Enemies.Animation;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Movement;

namespace Fivefold.Game.Enemies.States;

/// <summary>What entering each state does to a melee enemy's movement, attack, animation and sound. The enemy decides when.</summary>
public class EnemyStateMachine(Enemy enemy, AudioService audioService)
{
    private EnemyAudioData _audioClips = null!;

    /// <summary>
    /// Null for a unit without movement of its own, such as a swarm's, hence the null checks in
    /// Enter.
    /// </summary>
    protected EnemyMovement? Movement => enemy.EnemyMovement;
    protected EnemyAnimatorController Animator => enemy.EnemyAnimatorController;

    public void SetAudioClipsData(EnemyAudioData audioClips) => _audioClips = audioClips;

    /// <summary>Begins a life.</summary>
    public virtual void Start() => Enter(EEnemyState.Move);

    /// <summary>
    /// No current state is kept here, so entering the same one twice plays its animation and sound
    /// again.
    /// </summary>
    public virtual void Enter(EEnemyState state)
    {
        switch (state)
        {
            case EEnemyState.Move:
                Movement?.StartMoving();
                Animator.Play(EAnimationState.Move);
                break;
            case EEnemyState.Attack:
                Movement?.StopMoving();
                Animator.Play(EAnimationState.Attack);
                PlaySound(_audioClips.AttackSound);
                break;
            case EEnemyState.Death:
                Movement?.StopMoving();
                // Entering Move doesn't switch the attack back on.
                enemy.EnemyAttack.SwitchState(false);
                enemy.ToggleCollider(false);
                Animator.Play(EAnimationState.Death);
                PlaySound(_audioClips.DeathSound);
                break;
            // Plays no animation, so the animator is left with what it was playing.
            case EEnemyState.Idle:
                Movement?.StopMoving();
                enemy.EnemyAttack.SwitchState(false);
                break;
        }
    }

    public void PlaySound(string? id)
    {
        // A config may leave an id empty to have no sound.
        if (!string.IsNullOrEmpty(id))
            audioService.PlaySound(id);
    }
}
