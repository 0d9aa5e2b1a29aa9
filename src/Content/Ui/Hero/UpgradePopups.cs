/*
 * Builds the popups for levelling up a hero, breaking the level limit and resetting the hero. They
 * share a pattern: a showcase sets the present state on the left against the coming one on the
 * right with an arrow between, then come details and costs, and the confirming button stands at
 * the bottom. The function first builds the controls, which yields their references through out
 * variables, and then passes these to the popup's view, which has to supply the numbers. Only the
 * price of a reset is written here, while building.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Tutorial;
using Fivefold.Game.Ui.Popups.Upgrades;
using static Fivefold.Content.Ui.Hero.HeroWidgets;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Hero;

/// <summary>The three ways to change a hero's level and limits.</summary>
public static class UpgradePopups
{
    /// <summary>
    /// The star burst sits at -220, right over the current level, since that is the number an
    /// upgrade changes. The view's Target fields for health, attack and defence receive the gain
    /// labels of the stat rows. The cap notice shares the field with the amount and isn't hidden
    /// here, so the view must keep the two from showing together. The notice about missing
    /// materials has a fixed height of 84, so the button below doesn't jump when its text changes.
    /// The whole battery card goes to the view, so it can be hidden when no batteries are needed.
    /// The close button is fetched again with Get because With returns the scene object.
    /// </summary>
    public static readonly Template<UpgradeCharacterPopupView> LevelUp = new("Ui/Popups/UpgradeCharacter", () => Popup(
            "hero.level-up",
            out var frame,
            Showcase(
                190f,
                Theme.Secondary,
                Text(Theme.Title.Sized(80f), out var level).Moved(-220f, 0f),
                Arrow(72f),
                Text(Theme.Display.Sized(80f), out var targetLevel).Moved(220f, 0f),
                Flourishes.StarBurst(340f, out var celebration).Moved(-220f, 0f)),
            Column(
                    StatRow("health", out var health, out var healthGain),
                    StatRow("attack", out var attack, out var attackGain),
                    StatRow("defense", out var defence, out var defenceGain),
                    StatRow("power", out var power, out var powerGain))
                .Spaced(8f),
            Paragraph("level-up.gear", Theme.Body.Sized(30f), out _),
            Section("level-up.levels"),
            Row(
                    StepButton("level-up.min", out var minimal),
                    IconButton("Icons/minus", out var minus, Tone.Secondary),
                    Picture("Ui/field").Tall(108f).WithChildren(
                        Text(Theme.Label.Sized(52f), out var amount),
                        Text("level-up.cap", Theme.Heading.Colored(Theme.Gold), out var cap).Stretched(18f)),
                    IconButton("Icons/plus", out var plus, Tone.Secondary),
                    StepButton("level-up.max", out var maximum).With(new TutorialTarget("upgrade-max")))
                .Spaced(10f),
            Section("level-up.cost"),
            Row(
                    Material("coin", out var coins, out var coinCost),
                    Material("polymer", out var polymer, out var polymerCost),
                    Material("battery", out var batteries, out var batteryCost).As(out var batteryCard))
                .Spaced(12f),
            Paragraph(null, Theme.Label.Sized(32f).Colored(Theme.Danger), out var shortNotice).Tall(84f),
            PrimaryButton("hero.level-up", out var upgrade).Sized(540f, 148f).ArrivingAfter(0.1f).With(new TutorialTarget("upgrade-confirm")))
        .With(new UpgradeCharacterPopupView
        {
            CloseButton = frame.Close.SceneObject.With(new TutorialTarget("upgrade-close")).Get<Button>(),
            UpgradeButton = upgrade,
            PlusButton = plus,
            MaximumButton = maximum,
            MinusButton = minus,
            MinimalButton = minimal,
            LevelTmp = level,
            UpgradeLevelsAmountTmp = amount,
            TargetLevelTmp = targetLevel,
            CurrentHPTmp = health,
            CurrentATKTmp = attack,
            CurrentDEFTmp = defence,
            TargetHPTmp = healthGain,
            TargetATKTmp = attackGain,
            TargetDEFTmp = defenceGain,
            CurrentPowerTmp = power,
            PowerGainTmp = powerGain,
            SoftTmp = coins,
            PolymerPlateTmp = polymer,
            BatteryTmp = batteries,
            NeedSoftTmp = coinCost,
            NeedPolymerPlateTmp = polymerCost,
            NeedBatteryTmp = batteryCost,
            BatteryGO = batteryCard,
            CapNotice = cap,
            ShortNotice = shortNotice,
            Celebration = celebration,
            UpgradeSoundId = "ui_upgrade",
        }));

    /// <summary>
    /// Both star rows come from HeroWidgets.LimitBreakStars: five stars of 68 units make at least
    /// 340, so centres at -222 and 222 leave about 100 in the middle for the arrow of 64. Only the
    /// coming row pulses, while the burst plays over the current one. The epic panel behind the
    /// face is a fixed decoration: no reference to it reaches the view, so it doesn't follow the
    /// hero's rarity. The face is inset by 11 on each side, 128 of 150 units, so that the panel
    /// shows as a frame. The amount is written inside the progress bar.
    /// </summary>
    public static readonly Template<LimitBreakPopupView> LimitBreak = new("Ui/Popups/LimitBreak", () => Popup(
            "hero.limit-break",
            out var frame,
            Showcase(
                190f,
                Theme.Ultimate,
                LimitBreakStars(68f, out var stars).Moved(-222f, 0f),
                Arrow(64f),
                LimitBreakStars(68f, out var nextStars).Moved(222f, 0f).Pulsing(1.06f, 0.8f),
                Flourishes.StarBurst(420f, out var celebration).Moved(-222f, 0f)),
            Column(
                    StatRow("health", out var health, out var healthGain),
                    StatRow("attack", out var attack, out var attackGain),
                    StatRow("defense", out var defence, out var defenceGain))
                .Spaced(8f),
            Paragraph("limit-break.hint", Theme.Body.Sized(32f), out _),
            Well(Row(
                Picture("Rarities/panel-epic").Sized(150f).WithChildren(
                    Picture(null, out var face).Stretched(11f).Chamfered(16f),
                    Icon("Currencies/dna", 80f).CenteredOn(Anchor.BottomRight, -12f, 22f)),
                Column(
                        Text(Theme.Label.Sized(40f), out var material),
                        Bar(Tone.Violet, out var progress, Text(Theme.Value, out var amount)).Tall(60f))
                    .Spaced(12f).Aligned(Anchor.Left)).Spaced(40f)),
            PrimaryButton("hero.limit-break", out var upgrade).Sized(540f, 148f).Sounding("limit_break").ArrivingAfter(0.1f))
        .With(new LimitBreakPopupView
        {
            CloseButton = frame.Close,
            UpgradeButton = upgrade,
            HpStatText = health,
            HpAddStatText = healthGain,
            AttackStatText = attack,
            AttackAddStatText = attackGain,
            DeffStatText = defence,
            DeffAddStatText = defenceGain,
            MaterialAmountText = amount,
            MaterialInfoText = material,
            CharacterImage = face,
            MaterialProgressBar = progress,
            CurrentLimitBreakStars = stars,
            UpgradeLimitBreakStarsPanel = nextStars,
            Celebration = celebration,
        }));

    /// <summary>
    /// The ribbon is placed at 220, the same offset as the right-hand card, so it marks the hero as
    /// it will be after the reset; move them together. The view fills both cards, the refund and
    /// the owned gems, but gets no label for the price, because ResetPrice has already written it.
    /// Owned gems stand next to the button so that the player can compare them with the cost.
    /// </summary>
    public static readonly Template<ResetCharacterPopupView> Reset = new("Ui/Popups/ResetCharacter", () => Popup(
            "reset.title",
            out var frame,
            Showcase(
                440f,
                Theme.Secondary,
                HeroCards.Card(out var current).Moved(-220f, 10f),
                Arrow(88f),
                HeroCards.Card(out var after).Moved(220f, 10f),
                Ribbon(Tone.Danger, "reset.to-first-level").CenteredOn(Anchor.Bottom, 220f, 80f)),
            Paragraph("reset.hint", Theme.Body.Sized(32f), out _),
            Section("reset.refund"),
            Well(RewardWidgets.RewardRow(out var refund)),
            Row(
                    Column(Text("reset.owned", Theme.Caption), Counter("Currencies/gem", out _, out var owned)).Spaced(8f).Wide(280f),
                    CostButton(Tone.Danger, "hero.reset", out var reset, ResetPrice()).Sounding("hero_reset"))
                .Spaced(48f).ArrivingAfter(0.1f))
        .With(new ResetCharacterPopupView
        {
            CloseButton = frame.Close,
            ResetButton = reset,
            OwnedAmountTmp = owned,
            CurrentView = current,
            ResetView = after,
            RewardPanelController = refund,
        }));

    /// <summary>
    /// A method of its own because Cost hands out the price label through an out parameter, and the
    /// number has to be set before the finished tag goes into the button.
    /// </summary>
    private static SceneObject ResetPrice()
    {
        var cost = Cost("Currencies/gem", out _, out var price);
        // Reads the cost from the popup's view model instead of repeating the number, so the
        // button follows when that value changes. It is written once per built popup and not
        // refreshed later.
        price.SetNumber(ResetCharacterPopupViewModel.ResetCost);
        return cost;
    }

    /// <summary>
    /// Sets a fixed size, so the minimum and maximum buttons stay equally wide whatever their
    /// translated text and the amount field between them stays centred.
    /// </summary>
    private static SceneObject StepButton(string term, out Button button) =>
        SquareButton(Tone.Dark, out button, Text(term, Theme.Button.Sized(38f))).Sized(150f, 116f);

    /// <summary>A currency over "owned / needed".</summary>
    private static SceneObject Material(string currency, out Label owned, out Label needed) => Well(
            Icon($"Currencies/{currency}", 96f),
            Row(
                    Text(Theme.Label.Sized(32f), out owned),
                    Literal("/", Theme.Caption),
                    Text(Theme.Label.Sized(32f).Colored(Theme.Gold), out needed))
                .Spaced(6f))
        .Wide(272f).Spaced(6f).Padded(8f, 18f);
}
