namespace Fivefold.Platform.Animation;

/// <summary>One state machine of an animator, which starts in its first state. It overrides the bones that its motions animate.</summary>
public sealed class AnimatorLayer(params AnimatorState[] states)
{
    public AnimatorState[] States { get; } = states;

    /// <summary>Open from every state, and tried before the state's own. Only one with a trigger restarts the state that it leads to.</summary>
    public Transition[] FromAnyState { get; init; } = [];

    /// <summary>The layer moves only these bones and what hangs below them.</summary>
    public string[] Mask { get; init; } = [Skeleton.Root];

    /// <summary>Adds to the layers below in place of overriding them: recoil on top of any stance.</summary>
    public bool IsAdditive { get; init; }

    public float Weight { get; init; } = 1f;

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }
}
