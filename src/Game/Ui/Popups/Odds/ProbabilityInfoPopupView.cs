/*
 * Lists rarities and their odds in a scrolling popup. At each showing the rows of the last one are
 * destroyed and a row is built per model, in the order of the view model's list. `_rarityItems`
 * remembers what was built, so that the next showing can find it.
 */
using R3;

namespace Fivefold.Game.Ui.Popups.Odds;

public sealed class ProbabilityInfoPopupView : View<ProbabilityInfoPopupViewModel>
{
    private readonly List<RarityProbabilityItemView> _rarityItems = [];

    public required Template<RarityProbabilityItemView> RarityProbItemPrefab { get; init; }
    public required RectTransform RarityProbItemRoot { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required Button CloseButton { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        CloseButton.OnClick(ViewModel.OnCloseButtonClicked).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Nothing here removes the rows on hiding, so without this a second opening would add its
        // rows below the old ones.
        ClearItems();
        ViewModel.RarityProbabilityModelList.ForEach(CreateRarityProbabilityItemView);
        ScrollRect.JumpTo(0f);
    }

    private void ClearItems()
    {
        // Destroy before clearing, since this list is how the built rows are found again.
        _rarityItems.ForEach(item => item.SceneObject.Destroy());
        _rarityItems.Clear();
    }

    private void CreateRarityProbabilityItemView(RarityProbabilityModel model)
    {
        var item = RarityProbItemPrefab.Instantiate(RarityProbItemRoot);
        item.Init(model);
        _rarityItems.Add(item);
    }
}
