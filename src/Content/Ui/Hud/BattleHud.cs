using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Ui.Hud;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Hud;

/// <summary>Everything keeps to the top and bottom edges, and only buttons take the pointer: the rest of the screen is the stick's.</summary>
public static class BattleHud
{
    /// <summary>What the timer and the boss bar above and the cards below leave of the viewport, for the ground under a boss.</summary>
    private static readonly Rect BossInView = new(0.03f, 0.24f, 0.94f, 0.56f);

    /// <summary>
    /// The bottom of the boss pointers' area, in canvas units: over the lower band of skill cards, the ultimate buttons that rise
    /// over it, and the stick where a thumb rests. A boss off screen below is pointed at from here.
    /// </summary>
    private const float PointersBottom = 760f;

    /// <summary>Over the aiming panel and the ultimate's clip, while they show; under lessons and stories.</summary>
    private const int PauseAboveUltimates = 2;

    public static readonly Template<HUDView> Template = new("Ui/Hud", () => Group(
            Picture("Ui/Hud/vignette", out var glow).Tinted(Theme.Danger)
                .With(new UIDamageEffect { Image = glow, Intensivity = 0.6f, Duration = 0.35f }, out var damageEffect),
            UltimateBars.RageFlash(out var rageEffect),
            Gradient(Theme.Ink.WithAlpha(0.55f), Theme.Ink.WithAlpha(0f)).Tall(220f).Pinned(Anchor.Top),
            Gradient(Theme.Ink.WithAlpha(0f), Theme.Ink.WithAlpha(0.8f)).Tall(440f).Pinned(Anchor.Bottom),
            Column(Counter("Icons/skull", out _, out var kills), CurrencyWidgets.CoinCounter())
                .Spaced(8f).Hugging().Pinned(Anchor.TopLeft, 50f, -20f).Scaled(0.8f),
            LevelTimer(),
            BossBar(),
            AutoButton(out var auto).Pinned(Anchor.TopRight, -156f, -30f),
            IconButton("Icons/pause", out var pause).Pinned(Anchor.TopRight, -30f, -30f)
                .With(new Canvas { SortOrder = PauseAboveUltimates, Enabled = false }, out var pauseLayer),
            SkillCards.Panel(),

            // Over a card in the upper band, which lies within their area: a card's news can wait, and a boss can't.
            Pointers(),
            UltimateBars.Build(rageEffect),
            HeroButtons.Panel(out var heroes),
            WaveAlerts(out var waveAlerts),
            DroneSkillAlert(out var skillAlert))
        .With(new HUDView
        {
            PauseButton = pause,
            PauseLayer = pauseLayer,
            CharactersSwitchPanel = heroes,
            AutoButton = auto,
            DamageEffect = damageEffect,
            EnemiesAlertView = waveAlerts,
            SkillAlert = skillAlert,
            KillsCounterTmp = kills,
        }));

    private static SceneObject LevelTimer() => Group(
            Picture("Ui/Hud/timer-plate").Sized(260f, 84f).Pinned(Anchor.Top).WithChildren(
                Row(Icon("Icons/clock", 52f), Text(Theme.Label.Sized(48f), out var time).Wide(104f)).Spaced(12f)),
            ValueBar(Tone.Secondary, out var progress, Icon("Icons/skull", 52f).CenteredOn(Anchor.Right, -4f, 2f))
                .Sized(380f, 28f).Pinned(Anchor.Top, 0f, -92f))
        .Named("LevelTimer").Sized(380f, 124f).Pinned(Anchor.Top, 0f, -34f)
        .With(new LevelTimerView { TimerText = time, ProgressSlider = progress, Ease = Ease.Linear });

    // The glide starts afresh with every hit, so one that eased in would hardly move under steady fire.
    private static SceneObject BossBar() => Group(
            ValueBar(Tone.Danger, out var health).Trailing().Tall(54f).StretchedWide(100f).Pinned(Anchor.Bottom, 0f, 12f),
            Text(Theme.Title.Sized(38f), out var name).Sized(600f, 48f).Aligned(Anchor.Left).Pinned(Anchor.TopLeft, 144f, -12f),
            Icon("Ui/Hud/boss-badge", 136f).Pinned(Anchor.Left).WithChildren(Icon("Icons/skull", 76f).Moved(0f, -4f)))
        .Named("BossBar").Sized(1010f, 130f).Pinned(Anchor.Top, 0f, -138f).Entering(offset: new Vector2(0f, 80f)).Inactive()
        .With(new HPBarView { HpSlider = health, TargetName = name, Ease = Ease.OutQuad, ProgressAnimationDuration = 0.2f });

    // A level brings three local bosses at most.
    private static SceneObject Pointers() => Group(
            EdgePointers.Pointer("Icons/skull", Theme.Danger, BossInView, out var first),
            EdgePointers.Pointer("Icons/skull", Theme.Danger, BossInView, out var second),
            EdgePointers.Pointer("Icons/skull", Theme.Danger, BossInView, out var third))
        .Named("BossPointers").Stretched(0f, 290f, 0f, PointersBottom).AsRect(out var area)
        .With(new BossPointers { Area = area, Pointers = [first, second, third] });

    // Off it is dim and still over a dark tag; on it is bright and turns over an amber one. Neither reads as the other at a glance.
    private static SceneObject AutoButton(out AutoModeButton auto) => Group(
            Picture("Ui/button-dark").Sized(108f, 116f).WithChildren(
                SquareButton(Tone.Violet, out var button,
                        Icon("Icons/auto", 66f).Moved(0f, 10f).As(out var still),
                        Icon("Icons/auto", 66f).Moved(0f, 10f).With(new SimpleRotation { RotationAxis = Vector3.Forward, Speed = -120f })
                            .Inactive().As(out var turning),
                        Text("hud.auto", Theme.Title.Sized(26f)).Moved(0f, -32f))
                    .Named("Auto").Grouped(out var group)),
            Solid(Theme.Gold).Chamfered(10f).Sized(84f, 36f).CenteredOn(Anchor.Bottom, 0f, -14f).Inactive().As(out var onTag)
                .WithChildren(Text("hud.auto.on", Theme.Heading.Sized(26f).Colored(Theme.Ink))),
            Solid(Theme.Well).Chamfered(10f).Sized(84f, 36f).CenteredOn(Anchor.Bottom, 0f, -14f).As(out var offTag)
                .WithChildren(Text("hud.auto.off", Theme.Heading.Sized(26f).Colored(Theme.Muted))))
        .Sized(108f, 116f)
        .With(new AutoModeButton { Button = button, CanvasGroup = group, OnLook = [turning, onTag], OffLook = [still, offTag] }, out auto);

    private static SceneObject WaveAlerts(out EnemiesAlertView view) => Group(
            Alert("Icons/warning", "hud.alert.wave", Theme.Primary).As(out var wave),
            Alert("Icons/skull", "hud.alert.boss", Theme.Danger).As(out var boss))
        .With(new EnemiesAlertView { EnemiesAlertRoot = wave, BossAlertRoot = boss }, out view);

    private static SceneObject Alert(string icon, string term, Color color) =>
        Solid(Color.Lerp(Theme.Ink, color, 0.3f).WithAlpha(0.85f)).WithChildren(
                Picture("Ui/glow", out var glow).Tinted(color).Glowing().Stretched(-200f, 0f, -200f, 0f)
                    .Looping(_ => glow.TweenAlpha(0.3f, 0.3f).Yoyo()),
                Picture("Ui/hazard").Tall(16f).Pinned(Anchor.Top),
                Picture("Ui/hazard").Tall(16f).Pinned(Anchor.Bottom),
                Row(Icon(icon, 84f), Text(term, Theme.Title.Sized(68f)), Icon(icon, 84f)).Spaced(30f).Entering(scale: 1.6f))
            .Named(term).Tall(156f).Pinned(Anchor.Top, 0f, -380f).Entering();

    // Between the squad and the ultimate bar: the top is the HUD's, and a chest's lesson shows its line there as the skill comes.
    private static SceneObject DroneSkillAlert(out SkillAlert alert) => Group(
            Row(Icon("Cast/sprocket#card", 96f), Text("hud.alert.skill", Theme.Title.Sized(50f)))
                .Backed("Ui/ribbon-secondary").Spaced(16f).Padded(48f, 4f).Hugging().CenteredOn(Anchor.Bottom, 0f, 650f)
                .Entering(scale: 0.4f).As(out var root))
        .With(new SkillAlert { AlertRoot = root, Duration = 1.8f }, out alert);
}
