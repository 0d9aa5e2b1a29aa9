namespace Fivefold.Platform.Animation;

/// <summary>
/// Plays layered state machines on a skeleton. Each frame only their clocks advance; the <see cref="Pose"/> is worked out when asked
/// for. Being disabled resets states, weights and parameters, so a pooled object starts each life clean.
/// </summary>
public sealed class Animator : Component
{
    public required Skeleton Skeleton { get; init; }

    /// <summary>Later layers lie over earlier ones.</summary>
    public required AnimatorLayer[] Layers { get; init; }

    public float Speed { get; set; } = 1f;

    private LayerPlayer[]? _players;
    private Matrix4x4[]? _matrices;
    private bool _isPoseFresh;

    /// <summary>Raised with the name of each clip event that playback passes.</summary>
    public event Action<string>? ClipEventPassed;

    internal event Action? Advanced;

    /// <summary>One matrix a bone, from the model at rest to the model as it stands now.</summary>
    public ReadOnlySpan<Matrix4x4> Pose
    {
        get
        {
            _matrices ??= new Matrix4x4[Skeleton.Count];
            if (!_isPoseFresh)
                Evaluate(_matrices);
            return _matrices;
        }
    }

    internal AnimatorParameters Parameters { get; } = new();

    private LayerPlayer[] Players => _players ??= CreatePlayers();

    public bool GetBool(string name) => Parameters.Get(name) != 0f;

    public void SetFloat(string name, float value) => Parameters.Set(name, value);

    public void SetBool(string name, bool value) => Parameters.Set(name, value ? 1f : 0f);

    /// <summary>It stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void SetLayerWeight(int layer, float weight)
    {
        Players[layer].Weight = Maths.Clamp01(weight);
        _isPoseFresh = false;
    }

    /// <summary>During a cross-fade this is the state being faded into.</summary>
    public AnimatorStateInfo CurrentState(int layer = 0) => Players[layer].Info;

    /// <summary>Switches at once. Without a start time, a state that is playing already just goes on.</summary>
    public void Play(string state, int layer = 0, float? normalizedTime = null) => CrossFade(state, 0f, layer, normalizedTime);

    /// <inheritdoc cref="Play"/>
    public void CrossFade(string state, float seconds, int layer = 0, float? normalizedTime = null)
    {
        var player = Players[layer];
        if (normalizedTime is null && player.Info.Name == state)
            return;
        _isPoseFresh = false;
        player.Enter(player.Layer.Find(state) ?? throw NoSuchState(state), seconds, normalizedTime ?? 0f);
    }

    public IEnumerable<T> Behaviours<T>() where T : StateBehaviour =>
        Layers.SelectMany(layer => layer.States).Select(state => state.Behaviour).OfType<T>().Distinct();

    internal void Raise(string clipEvent) => ClipEventPassed?.Invoke(clipEvent);

    internal InvalidOperationException NoSuchState(string state) => new($"{this} has no state \"{state}\" on that layer.");

    protected internal override void OnAnimate()
    {
        var seconds = Time.Delta * Speed;
        if (seconds <= 0f)
            return;

        Parameters.Advance(seconds);
        for (var i = 0; i < Players.Length && IsRunning; i++)
            Players[i].Advance(seconds);
        _isPoseFresh = false;
        Advanced?.Invoke();
    }

    protected override void OnDisabled()
    {
        Parameters.Clear();
        foreach (var player in Players)
            player.Reset();
        _isPoseFresh = false;
    }

    private LayerPlayer[] CreatePlayers()
    {
        // A misspelt target should fail when the model first appears, not when a rare transition is finally taken.
        foreach (var layer in Layers)
        {
            var transitions = layer.States.SelectMany(state => state.Transitions).Concat(layer.FromAnyState);
            if (transitions.FirstOrDefault(transition => layer.Find(transition.To) is null) is { } broken)
                throw NoSuchState(broken.To);
        }
        return Array.ConvertAll(Layers, layer => new LayerPlayer(this, layer));
    }

    private void Evaluate(Span<Matrix4x4> matrices)
    {
        Span<BonePose> pose = stackalloc BonePose[Skeleton.Count];
        pose.Fill(BonePose.Rest);
        foreach (var player in Players)
            player.Apply(pose);
        Skeleton.ToMatrices(pose, matrices);
        _isPoseFresh = true;
    }
}
