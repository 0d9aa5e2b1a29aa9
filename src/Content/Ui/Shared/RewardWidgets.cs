/*
 * Makes the row of reward tiles, and the popup for a new account level that shows one. RewardRow
 * builds a fixed set of hidden tiles and gives their RewardView components to a
 * RewardPanelController, which is the handle its caller gets. Each view is also handed FrameOf, so
 * that its frame can be picked from the icon through GradeOf.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Kit.Looks;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Ui.Screens.Rewards;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Shared;

public static class RewardWidgets
{
    private const int Capacity = 6;
    private const float TileSize = 176f;

    /// <summary>
    /// Keys must equal the sprite's name in full, since GradeOf looks them up as they are.
    /// </summary>
    private static readonly Dictionary<string, Grade> CurrencyGrades = new()
    {
        ["Currencies/coin"] = Grade.Rare,
        ["Currencies/experience"] = Grade.Rare,
        ["Currencies/polymer"] = Grade.Epic,
        ["Currencies/battery"] = Grade.Epic,
        ["Currencies/gem"] = Grade.Legendary,
        ["Currencies/ticket"] = Grade.Legendary,
    };

    public static readonly Template<AccountLevelRewardPopupView> AccountLevelReward = new("Ui/Popups/AccountLevelReward", () => Popup(
            out var title,
            Group(
                Picture("Ui/rays").Tinted(Theme.Glow).Glowing().Sized(380f)
                    .With(new SimpleRotation { RotationAxis = Vector3.Forward, Speed = -20f }),
                Icon("Currencies/experience", 220f).Entering(0.1f, scale: 0.2f)).Tall(250f),
            Body("account.level-up.message"),
            Well(RewardRow(out var rewards, delay: 0.3f)),
            PrimaryButton("ui.claim", out var claim))
        .With(new AccountLevelRewardPopupView { Title = title, CloseButton = claim, RewardPanelController = rewards }));

    /// <summary>As wide as its parent. Its tiles pop up one after the other, and shrink if there are too many for the width.</summary>
    public static SceneObject RewardRow(out RewardPanelController controller, float delay = 0.1f)
    {
        // ToList matters: the tiles are walked twice, once for the row and once for their views,
        // and a lazy sequence would build a second set that is not on the screen. With a delay of
        // 0.3 the first tile enters at 0.3 and the sixth at 0.8.
        var tiles = Enumerable.Range(0, Capacity).Select(index => RewardTile().Entering(delay + 0.1f * index, scale: 0.3f)).ToList();
        return Group(Row(tiles).Spaced(16f).Hugging().With(new ShrinkToFit())).Named("Rewards").Tall(TileSize)
            .With(new RewardPanelController { RewardViews = [.. tiles.Select(tile => tile.Get<RewardView>())] }, out controller);
    }

    public static Sprite FrameOf(Sprite rewardIcon) => Theme.TileOf(GradeOf(rewardIcon));

    private static SceneObject RewardTile() => Tile(Grade.Common, null, out var tile).Sized(TileSize).Inactive().With(new RewardView
    {
        Image = tile.Icon,
        DefaultSprite = new Sprite("Icons/gift"),
        Tmp = tile.Count,
        Frame = tile.Frame,
        FrameOf = FrameOf,
    });

    /// <summary>
    /// Looks first for an item with this icon. Without a match the rarity is null and, as with a
    /// rarity not named here, the currency table decides by the sprite's name; a name missing there
    /// gives the enum's zero value.
    /// </summary>
    private static Grade GradeOf(Sprite icon) =>
        Assets.Load<ItemsStaticData>("StaticData/ItemsStaticData").AllItems.Find(item => item.Icon == icon)?.Rarity switch
        {
            EItemsRarityType.Rare => Grade.Rare,
            EItemsRarityType.Epic => Grade.Epic,
            _ => CurrencyGrades.GetValueOrDefault(icon.Name),
        };
}
