namespace Fivefold.Platform.Graphics.Crowds;

/// <summary>Plays a baked model's clips on a renderer, one at a time. Each time it is enabled it starts over with the first.</summary>
public class MeshAnimator : Component
{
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

    public int CurrentFrame => Math.Clamp((int)(ClipTime / CurrentClip.Length * CurrentClip.FrameCount), 0, CurrentClip.FrameCount - 1);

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
        OnClipChanged();
        Jump(0f);
    }

    private void Jump(float seconds)
    {
        ClipTime = seconds;
        Jumps++;
        DisplayFrame(CurrentFrame);
    }
}
