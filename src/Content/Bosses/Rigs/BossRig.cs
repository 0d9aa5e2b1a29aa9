using Fivefold.Content.Effects;

namespace Fivefold.Content.Bosses.Rigs;

/// <summary>A boss's figure.</summary>
/// <param name="Ornaments">Makes the lights and flames that ride on its bones.</param>
public sealed record BossRig(Skeleton Skeleton, Model Model, BossClips Clips, Func<SceneObject[]> Ornaments)
{
    public SceneObject Build(float shadow, out Animator animator, out MeshRenderer renderer) => new SceneObject("Figure")
        .With(new Animator { Skeleton = Skeleton, Layers = [Clips.CreateStates()] }, out animator)
        .With(new MeshRenderer(Model) { Animator = animator, Shadow = shadow }, out renderer)
        .WithChildren(Ornaments());

    /// <summary>"nameR" and its mirror image "nameL". A parent that is itself a pair is named without its side.</summary>
    public static Bone[] Pair(string name, Vector3 pivot, string parent = Skeleton.Root, bool isParentPair = false) =>
    [
        new(name + "R", pivot, isParentPair ? parent + "R" : parent),
        new(name + "L", pivot with { X = -pivot.X }, isParentPair ? parent + "L" : parent),
    ];

    public static SceneObject Lamp(string bone, Vector3 at, Color color, float size) =>
        Fx.Glow(color.WithAlpha(0.6f), size).At(at).With(new BoneFollower(bone));

    public static SceneObject ChimneyFire(Vector3 at) => Fx.Piece(new()
    {
        IsLooping = true, Rate = 16f, Emitter = Emitter.Fountain(10f, 0.12f), Lifetime = (0.35f, 0.55f), Speed = (1.4f, 2.4f), Size = (0.9f, 1.4f),
        Shape = Shape.Flame, StartColor = Color.Hex(0xFF7014), Cover = 0.8f, Core = 0.12f, SizeOverLife = new((0f, 0.7f), (0.3f, 1f), (1f, 0f)),
        ColorOverLife = Gradient.White,
    }).At(at).With(new BoneFollower("body"));
}
