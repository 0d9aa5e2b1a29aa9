using Key3 = (float Time, float X, float Y, float Z);

namespace Fivefold.Platform.Animation;

/// <param name="Time">Normalised, 0..1.</param>
public readonly record struct ClipEvent(float Time, string Name);

/// <summary>
/// Movement of named bones. All times are normalised (0..1 over the clip), rotations are pitch, yaw and roll in degrees, and keys are
/// joined smoothly. Tracks on one bone add up; bones that a skeleton lacks are skipped, so one clip can serve many models.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false) : Motion
{
    private readonly List<(string Bone, Func<float, BonePose> Pose)> _tracks = [];
    private readonly List<ClipEvent> _events = [];

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length > 0f ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool IsLooping { get; } = loop;

    public IReadOnlyList<ClipEvent> Events => _events;

    public AnimationClip Rotate(string bone, Func<float, Vector3> degrees) =>
        Track(bone, time => BonePose.Rest with { Rotation = Quaternion.Euler(degrees(time)) });

    public AnimationClip Rotate(string bone, params Key3[] keys) => Rotate(bone, Through(keys));

    public AnimationClip Move(string bone, Func<float, Vector3> offset) => Track(bone, time => BonePose.Rest with { Offset = offset(time) });

    public AnimationClip Move(string bone, params Key3[] keys) => Move(bone, Through(keys));

    public AnimationClip Scale(string bone, Func<float, Vector3> scale) => Track(bone, time => BonePose.Rest with { Scale = scale(time) });

    public AnimationClip Scale(string bone, params Key3[] keys) => Scale(bone, Through(keys));

    /// <summary>Keeps a bone turned for the whole clip.</summary>
    public AnimationClip Hold(string bone, float pitch = 0f, float yaw = 0f, float roll = 0f) => Rotate(bone, _ => new Vector3(pitch, yaw, roll));

    /// <summary>Rocks a bone on a sine wave; a phase of 0.5 is the opposite stroke.</summary>
    public AnimationClip Swing(string bone, float pitch = 0f, float yaw = 0f, float roll = 0f, float phase = 0f, float cycles = 1f) =>
        Rotate(bone, Wave(new Vector3(pitch, yaw, roll), phase, cycles));

    /// <summary>Shifts a bone on a sine wave.</summary>
    public AnimationClip Bob(string bone, float x = 0f, float y = 0f, float z = 0f, float phase = 0f, float cycles = 1f) =>
        Move(bone, Wave(new Vector3(x, y, z), phase, cycles));

    public AnimationClip Event(float time, string eventName)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, new ClipEvent(time, eventName));
        return this;
    }

    /// <summary>How often playing from one normalised time to a later one passes an event. The start counts, the end doesn't.</summary>
    public int TimesPassed(ClipEvent clipEvent, float from, float to) => IsLooping
        ? (int)(MathF.Max(MathF.Ceiling(to - clipEvent.Time), 0f) - MathF.Max(MathF.Ceiling(from - clipEvent.Time), 0f))
        : from <= clipEvent.Time && clipEvent.Time < to ? 1 : 0;

    internal override float LengthIn(Animator animator) => Length;

    internal override AnimationClip LeadingClip(Animator animator) => this;

    internal override void Sample(Animator animator, float time, Span<BonePose> pose) => Sample(animator.Skeleton, time, pose);

    internal void Sample(Skeleton skeleton, float time, Span<BonePose> pose)
    {
        time = IsLooping ? Maths.Repeat(time, 1f) : Maths.Clamp01(time);
        Span<bool> isPosed = stackalloc bool[pose.Length];
        foreach (var (bone, poseAt) in _tracks)
        {
            if (!skeleton.TryFind(bone, out var index))
                continue;
            pose[index] = isPosed[index] ? pose[index].Plus(poseAt(time)) : poseAt(time);
            isPosed[index] = true;
        }
    }

    private static Func<float, Vector3> Wave(Vector3 amplitude, float phase, float cycles) =>
        time => amplitude * MathF.Sin((time * cycles + phase) * MathF.Tau);

    private static Func<float, Vector3> Through(Key3[] keys)
    {
        var x = new Curve([.. keys.Select(key => (key.Time, key.X))]);
        var y = new Curve([.. keys.Select(key => (key.Time, key.Y))]);
        var z = new Curve([.. keys.Select(key => (key.Time, key.Z))]);
        return time => new Vector3(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
    }

    private AnimationClip Track(string bone, Func<float, BonePose> pose)
    {
        _tracks.Add((bone, pose));
        return this;
    }
}
