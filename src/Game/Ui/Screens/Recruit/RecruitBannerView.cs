using Fivefold.Game.Ui.Currencies;
using R3;

namespace Fivefold.Game.Ui.Screens.Recruit;

public sealed class RecruitBannerView : Component
{
    private RecruitBannerViewModel _viewModel = null!;

    public required CurrencyButtonView DailyRecruitButton { get; init; }
    public required RecruitButtonView SingleRecruitButton { get; init; }
    public required RecruitButtonView MultiRecruitButton { get; init; }
    public required Button ProbabilityInfoButton { get; init; }

    public void Construct(RecruitBannerViewModel viewModel) => _viewModel = viewModel;

    protected override void OnCreated()
    {
        DailyRecruitButton.SetCurrencyType(ECurrencyType.Hard);
        DailyRecruitButton.SetPrice(_viewModel.DailyRecruitCostInHard);
        SingleRecruitButton.SetRecruitCount(1);
        MultiRecruitButton.SetRecruitCount(RecruitBannerViewModel.MultiRecruitCount);
        _viewModel.DailyRecruitAvailable.Subscribe(SetDailyButtonState).AddTo(this);

        DailyRecruitButton.OnClick += _viewModel.OnDailyRecruitButtonClicked;
        SingleRecruitButton.OnClickAsObservable().Subscribe(_ => _viewModel.OnSingleRecruitButtonClicked()).AddTo(this);
        MultiRecruitButton.OnClickAsObservable().Subscribe(_ => _viewModel.OnMultiRecruitButtonClicked()).AddTo(this);
        ProbabilityInfoButton.Clicked += _viewModel.OnProbabilityInfoButtonClicked;
    }

    private void SetDailyButtonState(bool isAvailable) => DailyRecruitButton.SceneObject.SetActive(isAvailable);
}
