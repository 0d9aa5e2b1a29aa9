namespace Fivefold.Game.Skills.Chests;

/// <summary>The icon that rises from an open chest, hangs for a moment and flies into the hero.</summary>
public sealed class ChestSkillIcon : Component
{
    public required FlyToTarget FlyToTarget { get; init; }
    public required Billboard SpriteRenderer { get; init; }
    public float EndScale { get; init; } = 0.5f;
    public float EndY { get; init; } = 2f;
    public float ShowDuration { get; init; } = 0.5f;
    public float HideDelay { get; init; } = 1f;

    private Transform? _target;

    /// <summary>The icon sets off.</summary>
    public Action? OnEndShowAnimationCallback { get; set; }

    /// <summary>The icon has arrived.</summary>
    public Action? OnCompleteCallback { get; set; }

    /// <summary>Without an icon the animation runs unseen.</summary>
    public void SetIcon(Sprite? icon) => SpriteRenderer.Sprite = icon;

    public void SetTarget(Transform target) => _target = target;

    public void Hide() => SpriteRenderer.Enabled = false;

    public void Show()
    {
        Transform.LocalScale = Vector3.Zero;
        Transform.LocalPosition = Vector3.Zero;
        SpriteRenderer.Color = Color.White;
        SpriteRenderer.Enabled = SpriteRenderer.Sprite is not null;
        Tweens.Sequence()
            .Then(Transform.TweenScale(EndScale, ShowDuration))
            .With(Transform.TweenLocalY(EndY, ShowDuration))
            .ThenWait(HideDelay)
            .ThenCall(OnComplete)
            .WithTarget(this);
    }

    protected override void OnCreated() => Hide();

    private void OnComplete()
    {
        OnEndShowAnimationCallback?.Invoke();
        if (_target is not null)
            FlyToTarget.FlyTo(_target, OnCompleteCallback);
    }
}
