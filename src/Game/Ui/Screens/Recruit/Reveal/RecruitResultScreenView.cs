/*
 * Lays out the cards of a whole pull, with the total that duplicates paid and a button to pull
 * again. Each showing destroys the old cards, creates one for each result and deals them one after
 * another. The totals come from the view model, which also handles both buttons.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Recruiting;
using R3;

namespace Fivefold.Game.Ui.Screens.Recruit.Reveal;

public sealed class RecruitResultScreenView : View<RecruitResultScreenViewModel>
{
    /// <summary>
    /// The cards now on show. Its count also sets the delay of the next card, so it has to be
    /// emptied before a new deal.
    /// </summary>
    private readonly List<RecruitResultItemView> _resultItems = [];

    public required Template<RecruitResultItemView> ResultItemPrefab { get; init; }
    public required RectTransform ResultItemRoot { get; init; }
    public required SceneObject SumCurrencyPanel { get; init; }
    public required Image SumCurrencyIcon { get; init; }
    public required Label SumCurrencyText { get; init; }
    public required Button ConfirmButton { get; init; }
    public required RecruitButtonView RecruitAgainButton { get; init; }
    public required CurrencyStaticData CurrencyStaticData { get; init; }

    /// <summary>Seconds from one card's appearance to the next.</summary>
    public float DealInterval { get; init; } = 0.06f;

    public float SingleCardScale { get; init; } = 1.9f;

    protected override void Subscribe()
    {
        base.Subscribe();
        ConfirmButton.OnClick(ViewModel.OnConfirmButtonClicked).AddTo(Disposable);
        RecruitAgainButton.OnClickAsObservable().Subscribe(_ => ViewModel.OnRecruitAgainButtonClicked()).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Cards of an earlier showing would otherwise stay under the root beside the new ones, and
        // the new deal would start late.
        ClearItems();
        ViewModel.Results.ForEach(CreateResultItemView);

        // The panel is hidden when no duplicate paid currency, but its icon and text are filled in
        // either way.
        SumCurrencyPanel.SetActive(ViewModel.RewardCurrencyAmount > 0);
        SumCurrencyIcon.Sprite = CurrencyStaticData.CurrencyUIData[ViewModel.RewardCurrencyType].Icon;
        SumCurrencyText.Text = $"+{ViewModel.RewardCurrencyAmount}";
        RecruitAgainButton.SetRecruitCount(ViewModel.RecruitCount);
    }

    private void ClearItems()
    {
        foreach (var item in _resultItems)
            item.SceneObject.Destroy();
        _resultItems.Clear();
    }

    private void CreateResultItemView(RecruitingResultData result)
    {
        var item = ResultItemPrefab.Instantiate(ResultItemRoot);
        item.Init(result);
        // The count is read before the card is added, so the first card waits 0 s and the tenth 9
        // * 0.06 = 0.54 s. A single pull gets the larger scale.
        item.Deal(_resultItems.Count * DealInterval, ViewModel.RecruitCount == 1 ? SingleCardScale : 1f);
        _resultItems.Add(item);
    }
}
