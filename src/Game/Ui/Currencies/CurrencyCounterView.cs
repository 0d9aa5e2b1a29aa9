/*
 * Shows the soft currency balance and plays a pulse with a "+N" label whenever it changes. Each
 * change raises the count and restarts one reused tween; only when that tween completes does the
 * count return to zero and the label hide.
 */
using System.Globalization;
using Fivefold.Game.Progress;
using R3;

namespace Fivefold.Game.Ui.Currencies;

/// <summary>The battle's coin counter. Its "+N" counts the pick-ups of a streak, not their worth.</summary>
public sealed class CurrencyCounterView : Component
{
    private CurrencyService _currencyService = null!;
    private Tween? _streak;
    /// <summary>
    /// Three changes before the tween completes show "+1", "+2" and "+3"; the next one after it
    /// completes shows "+1" again.
    /// </summary>
    private int _counter;

    public required Transform IconTr { get; init; }
    public required Label AmountText { get; init; }
    public required Label AddedAmountText { get; init; }
    public float ScaleUpFactor { get; init; } = 1.3f;
    public float DurationScale { get; init; } = 0.15f;
    public float FadeInDuration { get; init; } = 0.15f;
    public float FadeOutDuration { get; init; } = 0.5f;
    /// <summary>
    /// The wait between the fades is this less both of them: 2 - 0.15 - 0.5 = 1.35 with the
    /// defaults.
    /// </summary>
    public float Duration { get; init; } = 2f;
    public Ease Ease { get; init; } = Ease.OutBack;
    public string CounterPrefix { get; init; } = "+";

    public void Construct(CurrencyService currencyService)
    {
        _currencyService = currencyService;
        // Skips the value emitted on subscribing, or the opening balance would count as a pick-up.
        // OnFirstFrame shows that one instead.
        currencyService.SoftCurrency.Skip(1).Subscribe(OnBalanceChanged).AddTo(this);
    }

    protected override void OnFirstFrame()
    {
        ShowAmount(_currencyService.SoftCurrency.CurrentValue);
        AddedAmountText.SceneObject.SetActive(false);
    }

    private void OnBalanceChanged(ulong amount)
    {
        ShowAmount(amount);
        AddedAmountText.Text = $"{CounterPrefix}{++_counter}";
        AddedAmountText.SceneObject.SetActive(true);

        // A change may arrive in mid-pulse, so the icon goes back to its normal size before the
        // tween restarts.
        IconTr.LocalScale = Vector3.One;
        (_streak ??= Streak()).Restart();
    }

    // Made once, and played again from the start by each pick-up.
    private Tween Streak() => Tweens.Sequence()
        .Then(IconTr.TweenScale(ScaleUpFactor, DurationScale).WithEase(Ease).Yoyo(2))
        .With(AddedAmountText.TweenAlpha(1f, FadeInDuration))
        .ThenWait(Duration - FadeInDuration - FadeOutDuration)
        .Then(AddedAmountText.TweenAlpha(0f, FadeOutDuration))
        .OnComplete(EndStreak)
        .WithTarget(this);

    private void ShowAmount(ulong amount) => AmountText.Text = amount.ToString(CultureInfo.InvariantCulture);

    private void EndStreak()
    {
        _counter = 0;
        AddedAmountText.SceneObject.SetActive(false);
    }
}
