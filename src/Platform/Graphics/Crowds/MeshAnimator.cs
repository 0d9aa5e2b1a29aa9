namespace Fivefold.Platform.Graphics.Crowds;

/// <summary>Plays a baked model's clips on a renderer, one at a time. Each time it is enabled it starts over with the first.</summary>
public class MeshAnimator : Component
{
    private Fade? _fade;

    public required MeshRenderer Renderer { get; init; }
    public required BakedModel Model { get; init; }

    public float Speed { get; set; } = 1f;

    /// <summary>Raised with the name of a clip that doesn't loop, when it has ended and the animator has paused on its last frame.</summary>
    public event Action<string>? AnimationFinished;

    /// <summary>Raised with the name of each clip event that playback passes.</summary>
    public event Action<string>? ClipEventPassed;

    public IReadOnlyList<BakedClip> Clips => Model.Clips;
    public BakedClip CurrentClip => Clips[CurrentIndex];
    public int CurrentIndex { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float ClipTime { get; protected set; }

    public int CurrentFrame => CurrentClip.FrameAt(ClipTime);

    /// <summary>Counts jumps in playback, so that a tick can tell when a listener has made one.</summary>
    private int Jumps { get; set; }

    /// <summary>Goes on from a pause; a clip that has ended starts again.</summary>
    public virtual void Play()
    {
        IsPaused = false;
        if (ClipTime >= CurrentClip.Length)
            Jump(0f);
    }

    /// <summary>Another clip starts from its beginning; the current one goes on.</summary>
    public virtual void Play(int index)
    {
        if (index != CurrentIndex)
            ChangeClip(index);
        Play();
    }

    /// <summary>A negative time leaves the start to <see cref="Play(int)"/>.</summary>
    public virtual void Play(string name, float normalizedTime = -1f)
    {
        Play(IndexOf(name));
        if (normalizedTime >= 0f)
            SetTimeNormalized(normalizedTime);
    }

    /// <summary>Plays another clip, and blends into it from the current one, which runs on meanwhile.</summary>
    public void Crossfade(string name, float duration)
    {
        var outgoing = new Fade(CurrentClip, ClipTime, IsPaused ? 0f : Speed, duration);
        Play(name);
        if (duration > 0f && CurrentClip != outgoing.Clip)
            ShowFade(outgoing);
    }

    public virtual void Pause() => IsPaused = true;

    public virtual void RestartAnim()
    {
        IsPaused = false;
        Jump(0f);
    }

    public virtual void SetTime(float seconds) => Jump(Math.Clamp(seconds, 0f, CurrentClip.Length));

    public virtual void SetTimeNormalized(float time) => SetTime(time * CurrentClip.Length);

    protected virtual void OnClipChanged() { }

    /// <summary>Called on each tick and after each jump.</summary>
    protected virtual void DisplayFrame(int frame) => (Renderer.Material.PixelOffset, Renderer.Material.TextureIndex) = CurrentClip.Locate(frame);

    protected override void OnCreated() => Renderer.Baked = Model;

    protected override void OnEnabled()
    {
        IsPaused = false;
        ChangeClip(0);
    }

    protected internal override void OnAnimate()
    {
        if (_fade is { } fade)
            ShowFade(fade with { Elapsed = fade.Elapsed + Time.Delta });
        if (IsPaused || Time.Delta * Speed <= 0f)
            return;

        var (clip, jumps) = (CurrentClip, Jumps);
        var (from, to) = (ClipTime, ClipTime + Time.Delta * Speed);
        ClipTime = clip.IsLooping ? to % clip.Length : MathF.Min(to, clip.Length);
        DisplayFrame(CurrentFrame);

        for (var i = 0; i < clip.Source.Events.Count && jumps == Jumps; i++)
        {
            if (clip.Source.TimesPassed(clip.Source.Events[i], from / clip.Length, to / clip.Length) > 0)
                ClipEventPassed?.Invoke(clip.Source.Events[i].Name);
        }

        if (clip.IsLooping || to < clip.Length || jumps != Jumps)
            return;
        IsPaused = true;
        AnimationFinished?.Invoke(clip.Name);
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == name)
                return i;
        }
        throw new ArgumentException($"{this} has no clip \"{name}\".", nameof(name));
    }

    private void ChangeClip(int index)
    {
        (CurrentIndex, ClipTime) = (index, 0f);
        EndFade();
        OnClipChanged();
        Jump(0f);
    }

    private void Jump(float seconds)
    {
        ClipTime = seconds;
        Jumps++;
        DisplayFrame(CurrentFrame);
    }

    private void ShowFade(Fade fade)
    {
        if (Interval.HasElapsed(fade.Elapsed, fade.Duration))
        {
            EndFade();
            return;
        }

        _fade = fade;
        var time = fade.StartTime + fade.Elapsed * fade.Speed;
        var (pixelOffset, textureIndex) = fade.Clip.Locate(fade.Clip.FrameAt(fade.Clip.IsLooping ? time % fade.Clip.Length : time));
        Renderer.Outgoing = new OutgoingFrame(Model.PixelOf(textureIndex, pixelOffset), 1f - fade.Elapsed / fade.Duration);
    }

    private void EndFade() => (_fade, Renderer.Outgoing) = (null, default);

    /// <summary>The clip being left, with its time and speed at that moment.</summary>
    private readonly record struct Fade(BakedClip Clip, float StartTime, float Speed, float Duration, float Elapsed = 0f);
}
