/*
 * Keeps a short list of playbacks, the present state last, and turns it into bone poses. Advance
 * moves their clocks, raises clip events, updates the state's behaviour and then tries
 * transitions, which go through Enter like any outside request to play a state. Apply only reads
 * the list, fading each playback over the older ones and laying the result on the layers below.
 * Callbacks may switch states midway, so the steps compare an entry count before going on.
 */
using System.Runtime.InteropServices;

namespace Fivefold.Platform.Animation;

/// <summary>Runs one layer of one animator.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer)
{
    private const int MostPlaybacks = 4;

    private readonly bool[] _mask = animator.Skeleton.Branches(layer.Mask);

    // The present state is the last; those before it are still fading out.
    private readonly List<Playback> _playbacks = [new(layer.States[0], 0f, 0f)];
    /// <summary>
    /// Zero means that no state has been entered since creation or the last reset.
    /// </summary>
    private int _entries;

    public AnimatorLayer Layer => layer;
    public float Weight { get; set; } = layer.Weight;
    public AnimatorStateInfo Info => new(Current.State.Name, Current.Time, LengthOf(Current.State));

    private ref Playback Current => ref CollectionsMarshal.AsSpan(_playbacks)[^1];

    public void Reset()
    {
        _playbacks.Clear();
        _playbacks.Add(new Playback(layer.States[0], 0f, 0f));
        _entries = 0;
        Weight = layer.Weight;
    }

    public void Enter(AnimatorState state, float fadeSeconds, float time)
    {
        var (left, leftInfo, wasEntered) = (Current.State, Info, _entries > 0);
        // Without a fade nothing older can show. With one, a full list drops its oldest playback,
        // and the next oldest becomes the base at full strength.
        if (fadeSeconds <= 0f)
            _playbacks.Clear();
        else if (_playbacks.Count == MostPlaybacks)
            _playbacks.RemoveAt(0);
        _playbacks.Add(new Playback(state, time, fadeSeconds));

        // Any callback may play another state; the count shows that it did.
        var entry = ++_entries;
        // A start state that was replaced before its first Advance never had its enter callback,
        // so it gets no exit either.
        if (wasEntered)
            left.Behaviour?.OnStateExit(leftInfo);
        if (entry == _entries)
            state.Behaviour?.OnStateEnter(Info);
    }

    public void Advance(float seconds)
    {
        // The start state is entered here, so its behaviour hears of it on the first step and not
        // on creation.
        if (_entries == 0)
            Enter(Current.State, 0f, 0f);

        var (entry, before) = (_entries, Current.Time);
        AdvancePlaybacks(seconds);
        RaiseEvents(before, entry);
        if (entry == _entries)
            Current.State.Behaviour?.OnStateUpdate(Info);
        if (entry == _entries && !TryTake(layer.FromAnyState))
            TryTake(Current.State.Transitions);
    }

    public void Apply(Span<BonePose> pose)
    {
        if (Weight <= 0f)
            return;

        Span<BonePose> mixed = stackalloc BonePose[pose.Length];
        Span<BonePose> single = stackalloc BonePose[pose.Length];
        for (var i = 0; i < _playbacks.Count; i++)
        {
            var playback = _playbacks[i];
            var target = i == 0 ? mixed : single;
            // An additive layer starts from rest, so the mix holds only what its motions add.
            // Otherwise bones without a track keep the pose of the layers below.
            if (layer.IsAdditive)
                target.Fill(BonePose.Rest);
            else
                pose.CopyTo(target);
            playback.State.Motion?.Sample(animator, playback.Time, target);
            if (i > 0)
                BonePose.Blend(mixed, single, Maths.SmoothStep(playback.Age / playback.FadeSeconds));
        }

        for (var i = 0; i < pose.Length; i++)
        {
            if (_mask[i])
                pose[i] = BonePose.Lerp(pose[i], layer.IsAdditive ? pose[i].Plus(mixed[i]) : mixed[i], Weight);
        }
    }

    private float LengthOf(AnimatorState state) => state.Motion?.LengthIn(animator) ?? 1f;

    private void AdvancePlaybacks(float seconds)
    {
        foreach (ref var playback in CollectionsMarshal.AsSpan(_playbacks))
        {
            var state = playback.State;
            var speed = state.Speed * (state.SpeedParameter is { } parameter ? animator.Parameters.Get(parameter, 1f) : 1f);
            // Time is normalised: 0.5 s at speed 1 in a 2 s motion adds 0.25. Age stays in
            // seconds, as fades do.
            playback.Time += seconds * speed / LengthOf(state);
            playback.Age += seconds;
        }
        // A playback that has fully faded in covers all before it. If the last such one is at
        // index 2, the first two go; if there is none, Max turns -1 into 0 and nothing goes.
        _playbacks.RemoveRange(0, Math.Max(_playbacks.FindLastIndex(static playback => Interval.HasElapsed(playback.Age, playback.FadeSeconds)), 0));
    }

    private void RaiseEvents(float before, int entry)
    {
        if (Current.State.Motion?.LeadingClip(animator) is not { } clip)
            return;
        for (var i = 0; i < clip.Events.Count && entry == _entries; i++)
        {
            if (clip.TimesPassed(clip.Events[i], before, Current.Time) > 0)
                animator.Raise(clip.Events[i].Name);
        }
    }

    private bool TryTake(Transition[] transitions)
    {
        foreach (var transition in transitions)
        {
            // Without this check, an any-state transition with no trigger would restart its own
            // target on each step while its conditions hold.
            var wouldNeverLeave = transitions == layer.FromAnyState && transition.Trigger is null && transition.To == Current.State.Name;
            if (wouldNeverLeave || !transition.IsOpen(animator, Current.Time))
                continue;
            // Used up before Enter, so a callback there can set the trigger again without losing
            // it.
            if (transition.Trigger is { } trigger)
                animator.ResetTrigger(trigger);
            Enter(layer.Find(transition.To) ?? throw animator.NoSuchState(transition.To), transition.Fade, 0f);
            return true;
        }
        return false;
    }

    private record struct Playback(AnimatorState State, float Time, float FadeSeconds, float Age = 0f);
}
