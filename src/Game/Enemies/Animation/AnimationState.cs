namespace Fivefold.Game.Enemies.Animation;

/// <summary>The clip that shows a state: its place in the mesh animator's list, and its name.</summary>
public sealed class AnimationState(EAnimationState state, int index, string id)
{
    private float _speed = 1f;

    public EAnimationState State { get; } = state;
    public int Index { get; } = index;
    public string Id { get; } = id;
    public float SpeedMultiplier { get; set; } = 1f;
    public float Speed => _speed * SpeedMultiplier;

    public void SetSpeed(float speed) => _speed = speed;
}
