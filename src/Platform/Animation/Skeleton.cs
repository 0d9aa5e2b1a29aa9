namespace Fivefold.Platform.Animation;

/// <param name="Pivot">The point that the bone turns and scales about, in the space of the model at rest.</param>
public sealed record Bone(string Name, Vector3 Pivot, string Parent = Skeleton.Root);

/// <summary>
/// Rigid bones, each listed after its parent. Bone 0 is always <see cref="Root"/>, at the origin. Meshes are built in the space of the
/// model at rest, and a bone's matrix takes that space to the posed one: at rest, every matrix is the identity.
/// </summary>
public sealed class Skeleton
{
    public const string Root = "root";

    private readonly Dictionary<string, int> _indices = new() { [Root] = 0 };
    private readonly int[] _parents;

    public Skeleton(params IEnumerable<Bone> bones)
    {
        Bones = [new Bone(Root, Vector3.Zero), .. bones];
        _parents = new int[Bones.Count];
        for (var i = 1; i < Bones.Count; i++)
        {
            _parents[i] = IndexOf(Bones[i].Parent);
            _indices.Add(Bones[i].Name, i);
        }
    }

    public IReadOnlyList<Bone> Bones { get; }

    public int Count => _parents.Length;

    public int IndexOf(string bone) =>
        TryFind(bone, out var index) ? index : throw new ArgumentException($"The skeleton has no bone \"{bone}\".", nameof(bone));

    public bool TryFind(string bone, out int index) => _indices.TryGetValue(bone, out index);

    /// <summary>Writes one matrix a bone, for a clip at a normalised time. Needs no animator, so it also serves for baking.</summary>
    public void Evaluate(AnimationClip clip, float time, Span<Matrix4x4> matrices)
    {
        Span<BonePose> pose = stackalloc BonePose[Count];
        pose.Fill(BonePose.Rest);
        clip.Sample(this, time, pose);
        ToMatrices(pose, matrices);
    }

    /// <summary>Which bones are one of <paramref name="tops"/> or hang below one.</summary>
    internal bool[] Branches(IReadOnlyList<string> tops)
    {
        var isIncluded = new bool[Count];
        foreach (var top in tops)
            isIncluded[IndexOf(top)] = true;
        for (var i = 1; i < Count; i++)
            isIncluded[i] |= isIncluded[_parents[i]];
        return isIncluded;
    }

    internal void ToMatrices(ReadOnlySpan<BonePose> pose, Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < Count; i++)
        {
            var local = pose[i].ToMatrix(Bones[i].Pivot);
            matrices[i] = i == 0 ? local : local * matrices[_parents[i]];
        }
    }
}
