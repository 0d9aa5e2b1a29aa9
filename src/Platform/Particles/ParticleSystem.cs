namespace Fivefold.Platform.Particles;

/// <summary>
/// Emits, moves and draws particles. Lengths scale with the object; systems on objects below it start and stop with it.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private Particle[] _particles = [];
    private ParticleSystem[] _family = [];
    private RandomSource _random = new(0);
    private Vector3? _lastPosition;
    private float _time;
    private float _owed;
    private bool _hasBurst;
    private int _serial;

    public bool PlaysOnEnable { get; init; } = true;
    public bool IsLooping { get; init; }
    public bool UsesRealTime { get; init; }
    public float Delay { get; init; }

    /// <summary>Seconds of emission, or of one loop.</summary>
    public float Duration { get; init; }

    /// <summary>Particles at the start of each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public int MaxParticles { get; init; } = 256;
    public Emitter Emitter { get; init; }

    /// <summary>Particles move with the object, and aren't left behind in the world.</summary>
    public bool IsLocal { get; init; }

    public FloatRange Lifetime { get; init; } = 0.5f;
    public FloatRange Speed { get; init; }

    /// <summary>The diameter; a model is scaled by it.</summary>
    public FloatRange Size { get; init; } = 1f;

    /// <summary>In degrees.</summary>
    public FloatRange Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Given to particles as they are emitted.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Downward acceleration; negative rises. Falling particles bounce on the ground.</summary>
    public float Gravity { get; init; }

    /// <summary>A particle coasts its speed divided by this.</summary>
    public float Drag { get; init; }

    public bool IsEmitting { get; private set; }
    public int ParticleCount { get; private set; }

    /// <summary>Whether this system or one below it emits or still has particles.</summary>
    public bool IsAlive => Array.Exists(_family, static system => system.IsEmitting || system.ParticleCount > 0);

    /// <summary>Starts from time 0, without the particles of earlier plays.</summary>
    public void Play()
    {
        foreach (var system in _family)
            system.Rewind(system.SceneObject.IsActiveInHierarchy);
    }

    /// <summary>Stops emitting; the particles live on.</summary>
    public void Stop()
    {
        foreach (var system in _family)
            system.IsEmitting = false;
    }

    public void Clear()
    {
        foreach (var system in _family)
            system.ParticleCount = 0;
    }

    protected override void OnCreated()
    {
        _family = [.. SceneObject.AllInChildren<ParticleSystem>().Where(system => system == this || system.SceneObject != SceneObject)];
        _random = Engine.Current.Local<Stage>().NewRandomSource();
        _serial = _random.Range(0, 1000);
        _particles = new Particle[Math.Min(MaxParticles, Burst + (int)(Rate * Lifetime.Max) + 2)];
        Prepare();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
            Rewind(isEmitting: true);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Rewind(isEmitting: false);
    }

    protected internal override void OnAnimate()
    {
        if (!IsEmitting && ParticleCount == 0)
            return;
        var delta = UsesRealTime ? Time.RealDelta : Time.Delta;
        Move(delta);
        if (IsEmitting)
            EmitDue(delta);
    }

    // One particle is owed from the start, so that a slow rate shows something at once.
    private void Rewind(bool isEmitting) =>
        (IsEmitting, ParticleCount, _time, _owed, _hasBurst, _lastPosition) = (isEmitting, 0, -Delay, Rate > 0f ? 1f : 0f, false, null);

    private void Move(float delta)
    {
        var (slowing, fall) = (MathF.Exp(-Drag * delta), Gravity * delta * (IsLocal ? 1f : Transform.WorldScale.X));
        var coasting = Drag > 0f ? (1f - slowing) / Drag : delta;
        var bounces = Gravity > 0f && !IsLocal && Facing != ParticleFacing.Canvas;
        var kept = 0;
        foreach (ref var particle in _particles.AsSpan(0, ParticleCount))
        {
            particle.Age += delta;
            if (Interval.HasElapsed(particle.Age, particle.Lifetime))
                continue;
            particle.Position += particle.Velocity * coasting;
            particle.Velocity *= slowing;
            particle.Velocity.Y -= fall;
            particle.Angle += particle.Spin * delta;
            if (bounces && particle.Position.Y < 0f && particle.Velocity.Y < 0f)
                (particle.Position.Y, particle.Velocity) = (0f, particle.Velocity * new Vector3(0.5f, -0.35f, 0.5f));
            _particles[kept++] = particle;
        }
        ParticleCount = kept;
    }

    private void EmitDue(float delta)
    {
        _time += delta;
        if (_time < 0f)
            return;

        var position = Transform.DrawPosition;
        for (var i = 0; i < Burst && !_hasBurst; i++)
            Emit(position);
        _hasBurst = true;

        // Spread along the way since the last frame, or a fast object would leave clumps.
        _owed += Rate * delta;
        var count = (int)_owed;
        for (var i = 1; i <= count; i++)
            Emit(Vector3.Lerp(_lastPosition ?? position, position, i / (float)count));
        (_owed, _lastPosition) = (_owed - count, position);

        if (!Interval.HasElapsed(_time, Duration))
            return;
        IsEmitting = IsLooping;
        if (Duration > 0f)
            (_time, _hasBurst) = (Interval.HasElapsed(_time % Duration, Duration) ? 0f : _time % Duration, false);
    }

    private void Emit(Vector3 origin)
    {
        if (ParticleCount == MaxParticles)
            return;
        if (ParticleCount == _particles.Length)
            Array.Resize(ref _particles, Math.Min(MaxParticles, ParticleCount * 2));

        var (position, direction) = Emitter.Sample(_random, _serial++);
        var (rotation, scale) = IsLocal ? (Quaternion.Identity, Vector3.One) : (Transform.Rotation, Transform.WorldScale);
        _particles[ParticleCount++] = new Particle
        {
            Position = rotation.Rotate(position * scale) + (IsLocal ? default : origin),
            Velocity = rotation.Rotate(direction * scale) * Speed.At(_random.Value),
            Color = StartColor,
            Lifetime = Lifetime.At(_random.Value),
            Size = Size.At(_random.Value) * scale.X,
            Angle = Angle.At(_random.Value),
            Spin = Spin.At(_random.Value),
        };
    }
}
