/*
 * Animates one pooled skill card. Init fills it, then PlayShowAnimation slides it from
 * StartPosition to StayPosition and waits, and FadeAfter moves it on, fades it and returns it to
 * the pool. Hide goes straight to the fade. One field holds the running sequence, so a new one
 * replaces the old.
 */
namespace Fivefold.Game.Ui.Hud.Skills;

/// <summary>The card of an active skill: it slides in, stays, floats away and returns to its pool.</summary>
public sealed class SkillActivationView : PooledWidget
{
    public required Image Icon { get; init; }

    /// <summary>Shows the skill's name.</summary>
    public required Label TypeText { get; init; }

    /// <summary>Shows its short description.</summary>
    public required Label NameText { get; init; }

    public required RectTransform AnimatedRoot { get; init; }
    public required CanvasGroup AnimatedGroup { get; init; }
    public Vector2 StartPosition { get; init; }
    public float ShowDuration { get; init; }
    public Vector2 StayPosition { get; init; }
    public float StayDuration { get; init; }
    public float FadeOffsetY { get; init; }
    public float FadeDuration { get; init; }

    private Tween? _sequence;

    public void Init(Sprite icon, string skillName, string shortDescription)
    {
        Icon.Sprite = icon;
        TypeText.Text = skillName;
        NameText.Text = shortDescription;
    }

    public void PlayShowAnimation(Action<SkillActivationView>? onHideComplete = null)
    {
        // A reused card is still where its last fade left it, and transparent.
        AnimatedRoot.AnchoredPosition = StartPosition;
        AnimatedGroup.Alpha = 1f;
        FadeAfter(Tweens.Sequence().Then(AnimatedRoot.TweenAnchoredPosition(StayPosition, ShowDuration)).ThenWait(StayDuration), onHideComplete);
    }

    /// <summary>Cuts the stay short.</summary>
    public void Hide(Action<SkillActivationView>? onHideComplete = null) => FadeAfter(Tweens.Sequence(), onHideComplete);

    /// <summary>
    /// A sequence left running would move the card during its next use and send it back to the pool
    /// early.
    /// </summary>
    protected override void OnDecommission() => _sequence?.Kill();

    private void FadeAfter(Sequence opening, Action<SkillActivationView>? onHideComplete)
    {
        _sequence?.Kill();
        // The fade's end is reckoned from StayPosition, not from where the card is: a stay at (0,
        // 100) with a FadeOffsetY of 40 ends at (0, 140).
        _sequence = opening
            .Then(AnimatedRoot.TweenAnchoredPosition(StayPosition + new Vector2(0f, FadeOffsetY), FadeDuration))
            .With(AnimatedGroup.TweenAlpha(0f, FadeDuration))
            .WithTarget(this)
            .OnComplete(() =>
            {
                // The callback comes first, while the card is still in use and not yet back in the
                // pool.
                onHideComplete?.Invoke(this);
                Decommission();
            });
    }
}
