namespace Fivefold.Game.Enemies.Bosses;

/// <summary>Goes on every animator state whose end something waits for. The events carry the state's name.</summary>
public sealed class AnimatorStateEvents : StateBehaviour
{
    public event Action<string>? StateEntered;

    /// <summary>With the state's normalised time.</summary>
    public event Action<string, float>? StateUpdated;

    public event Action<string>? StateExited;

    protected override void OnStateEnter(AnimatorStateInfo state) => StateEntered?.Invoke(state.Name);

    protected override void OnStateUpdate(AnimatorStateInfo state) => StateUpdated?.Invoke(state.Name, state.NormalizedTime);

    protected override void OnStateExit(AnimatorStateInfo state) => StateExited?.Invoke(state.Name);
}
