namespace Fivefold.Platform.Video;

/// <summary>
/// Plays a <see cref="Clip"/> once into a render target, in real time. Its events never come in the frame that asked for them, and
/// a missing file counts as an empty clip, so that whoever waits for them is never stuck.
/// </summary>
public sealed class VideoPlayer : Component
{
    private const string Extension = ".json";

    private Clip? _clip;
    private bool _isPreparing;
    private int _requestFrame;

    public event Action<VideoPlayer>? Prepared;
    public event Action<VideoPlayer>? Ended;

    /// <summary>The clip's path in the assets folder. Another one stops the player.</summary>
    public string Url
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    } = "";

    public RenderTarget? Target { get; set; }
    public float PlaybackSpeed { get; set; } = 1f;
    public bool IsPrepared { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    private float Duration => _clip?.Duration ?? 0f;

    public void Prepare()
    {
        _isPreparing = true;
        _requestFrame = Engine.Current.Clock.Frame;
        _clip = Load(Url.Replace('\\', '/'));
    }

    /// <summary>Goes on from where it is, or from the start after the end. Prepares first if need be.</summary>
    public void Play()
    {
        if (!IsPrepared && !_isPreparing)
            Prepare();
        if (Position >= Duration)
            Position = 0f;
        IsPlaying = true;
        _requestFrame = Engine.Current.Clock.Frame;
        Target?.Show(_clip, Position);
    }

    public void Pause() => IsPlaying = false;

    public void Rewind() => Position = 0f;

    /// <summary>Rewinds, and cancels both events.</summary>
    public void Stop()
    {
        IsPlaying = IsPrepared = _isPreparing = false;
        Position = 0f;
    }

    protected internal override void OnUpdate()
    {
        var clock = Engine.Current.Clock;
        if (clock.Frame == _requestFrame)
            return;

        if (_isPreparing)
        {
            _isPreparing = false;
            IsPrepared = true;
            Prepared?.Invoke(this);
        }
        else if (IsPlaying)
        {
            Position = MathF.Min(Position + clock.RealDelta * PlaybackSpeed, Duration);
            Target?.Show(_clip, Position);
            IsPlaying = Position < Duration;
            if (!IsPlaying)
                Ended?.Invoke(this);
        }
    }

    private static Clip? Load(string url)
    {
        try
        {
            var clip = Assets.TryLoad<Clip>(url.EndsWith(Extension, StringComparison.Ordinal) ? url[..^Extension.Length] : url);
            if (clip is null)
                Log.Warning($"There is no clip \"{url}\".");
            return clip;
        }
        catch (AssetException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
    }
}
