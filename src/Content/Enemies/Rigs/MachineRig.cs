using Fivefold.Content.Models;
using Fivefold.Game.Enemies.Animation;

namespace Fivefold.Content.Enemies.Rigs;

/// <summary>The bones, shape and four clips of one kind of machine. Clip times are shares of the clip, angles are degrees.</summary>
public abstract class MachineRig
{
    public const string IdleClip = "Idle", MoveClip = "Move", AttackClip = "Attack", DeathClip = "Death";

    /// <summary>The palette's bone, under a name that a skeleton's bones don't share.</summary>
    protected static readonly Paint Ivory = Palette.Bone;

    private readonly Dictionary<EElementalType, BakedModel> _models;

    protected MachineRig(MachinePalette plain, params Bone[] bones)
    {
        var skeleton = new Skeleton(bones);
        AnimationClip[] clips = [Idle(), Move(), Attack(), Death().Event(0.2f, PowerDown.ClipEvent)];
        _models = Enum.GetValues<EElementalType>().ToDictionary(element => element, element =>
        {
            var palette = element == EElementalType.None ? plain : MachinePalette.Of(element);
            return new BakedModel(new Model(skeleton, mesh => BuildSymmetric(mesh, palette)), clips);
        });
    }

    /// <summary>A table for one enemy's animator controller, which writes its speeds into it.</summary>
    public static Dictionary<EAnimationState, AnimationState> AnimationStates() => new AnimationState[]
    {
        new(EAnimationState.Idle, 0, IdleClip), new(EAnimationState.Move, 1, MoveClip),
        new(EAnimationState.Attack, 2, AttackClip), new(EAnimationState.Death, 3, DeathClip),
    }.ToDictionary(state => state.State);

    /// <summary>Baked on first use.</summary>
    public BakedModel ModelOf(EElementalType element) => _models[element];

    protected abstract void Build(MeshBuilder m, MachinePalette paint);

    protected virtual AnimationClip Idle() =>
        new AnimationClip(IdleClip, 1.2f, loop: true).Bob("body", y: 0.03f).Swing("body", yaw: 3f, phase: 0.25f);

    protected abstract AnimationClip Move();

    /// <summary>A melee blow has landed by the time its clip starts, so the strike comes early and the recovery is long.</summary>
    protected abstract AnimationClip Attack();

    protected abstract AnimationClip Death();

    /// <summary>"nameR" at a pivot, and "nameL" at its mirror image.</summary>
    protected static Bone[] Pair(string name, Vector3 pivot, string parent = "body") =>
        [new(name + "R", pivot, parent), new(name + "L", pivot with { X = -pivot.X }, parent)];

    protected static void OnPair(MeshBuilder m, string name) => m.On(name + "R", twin: name + "L");

    private void BuildSymmetric(MeshBuilder mesh, MachinePalette palette)
    {
        mesh.Symmetric = true;
        mesh.On("body");
        Build(mesh, palette);
    }
}
