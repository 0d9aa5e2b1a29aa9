namespace Fivefold.Platform.Animation;

/// <summary>Hears of the states that carry it. A state is left when the next one begins, not when its cross-fade ends.</summary>
public abstract class StateBehaviour
{
    protected internal virtual void OnStateEnter(AnimatorStateInfo state) { }

    protected internal virtual void OnStateUpdate(AnimatorStateInfo state) { }

    protected internal virtual void OnStateExit(AnimatorStateInfo state) { }
}
