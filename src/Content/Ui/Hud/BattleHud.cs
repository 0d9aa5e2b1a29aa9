/*
 * Builds the battle HUD as one tree of scene objects and hands its working parts to HUDView. The
 * template's factory calls small builders that lay out a part, attach its view component with the
 * widgets that component drives, and pass results back through out parameters. The hero cards,
 * skill cards and ultimate bars come from sibling classes in the same way. Positions derive from
 * BattleLanes and are counted from the edges of the root, so a part moved into a smaller group
 * would leave its lane. Arguments run from top to bottom, so a part that makes something must
 * stand above the part that takes it.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Ui.Hud;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Hud;

/// <summary>Everything keeps to its lane (<see cref="BattleLanes"/>), and only buttons take the pointer: the rest of the screen is the stick's.</summary>
public static class BattleHud
{
    /// <summary>A boss in the open area is in view; elsewhere the HUD covers it, or it is off screen.</summary>
    private static readonly Rect BossInView = BattleLanes.ToViewport(BattleLanes.Open);

    /// <summary>The timer and the buttons stand on the top bar's foot, clear of the boss bar below.</summary>
    private static readonly float TopBarFoot = BattleLanes.TopBar.Min.Y + 4f;

    /// <summary>Over the aiming panel and the ultimate's clip, while they show; under lessons and stories.</summary>
    private const int PauseAboveUltimates = 2;

    /// <summary>
    /// RageFlash has to come before UltimateBars.Build, which takes the rageEffect it creates. The
    /// timer, boss bar, skill cards, boss pointers and ultimate bar carry their own view components
    /// and are not passed to HUDView, so they can change without touching the initialiser below.
    /// The pause button's canvas starts disabled and reaches HUDView as PauseLayer, so its sort
    /// order counts once that canvas is enabled. BossInView and TopBarFoot are declared higher up
    /// because static initialisers run in textual order, and the factory reads both.
    /// </summary>
    public static readonly Template<HUDView> Template = new("Ui/Hud", () => Group(
            Picture("Ui/Hud/vignette", out var glow).Tinted(Theme.Danger)
                .With(new UIDamageEffect { Image = glow, Intensity = 0.6f, Duration = 0.35f }, out var damageEffect),
            UltimateBars.RageFlash(out var rageEffect),
            Gradient(Theme.Ink.WithAlpha(0.55f), Theme.Ink.WithAlpha(0f)).Tall(220f).Pinned(Anchor.Top),
            Gradient(Theme.Ink.WithAlpha(0f), Theme.Ink.WithAlpha(0.8f)).Tall(440f).Pinned(Anchor.Bottom),
            Column(Counter("Icons/skull", out _, out var kills), CurrencyWidgets.CoinCounter())
                .Spaced(8f).Hugging().Pinned(Anchor.TopLeft, 50f, -20f).Scaled(0.8f),
            LevelTimer(),
            BossBar(),
            AutoButton(out var auto).Pinned(Anchor.BottomRight, -156f, TopBarFoot),
            IconButton("Icons/pause", out var pause).Pinned(Anchor.BottomRight, -30f, TopBarFoot)
                .With(new Canvas { SortOrder = PauseAboveUltimates, Enabled = false }, out var pauseLayer),
            SkillCards.Panel(),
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

    /// <summary>
    /// The heights add up to the group's 124: the plate takes the top 84, the bar starts at 92
    /// after a gap of 8 and ends at 120, which leaves 4 at the foot. Change one of them and the
    /// others must follow. The time has a fixed width of 104, so the row does not change width as
    /// the digits change. The progress bar eases linearly, so a step of progress is drawn at an
    /// even speed.
    /// </summary>
    private static SceneObject LevelTimer() => Group(
            Picture("Ui/Hud/timer-plate").Sized(260f, 84f).Pinned(Anchor.Top).As(out var box).WithChildren(
                Row(Icon("Icons/clock", 52f), Text(Theme.Label.Sized(48f), out var time).Wide(104f)).Spaced(12f)),
            ValueBar(Tone.Secondary, out var progress, Icon("Icons/skull", 52f).CenteredOn(Anchor.Right, -4f, 2f))
                .Sized(380f, 28f).Pinned(Anchor.Top, 0f, -92f))
        .Named("LevelTimer").Sized(380f, 124f).Pinned(Anchor.Bottom, 0f, TopBarFoot)
        .With(new LevelTimerView { TimerText = time, TimeBox = box, ProgressSlider = progress, Ease = Ease.Linear });

    // The glide starts afresh with every hit, so one that eased in would hardly move under steady fire.
    private static SceneObject BossBar() => Group(
            ValueBar(Tone.Danger, out var health).Trailing().Tall(54f).StretchedWide(100f).Pinned(Anchor.Bottom, 0f, 12f),
            Text(Theme.Title.Sized(38f), out var name).Sized(600f, 48f).Aligned(Anchor.Left).Pinned(Anchor.TopLeft, 144f, -12f),
            Icon("Ui/Hud/boss-badge", 124f).Pinned(Anchor.Left).WithChildren(Icon("Icons/skull", 70f).Moved(0f, -4f)))
        .Named("BossBar").InLane(BattleLanes.BossBar).Entering(offset: new Vector2(0f, 80f)).Inactive()
        .With(new HPBarView { HpSlider = health, TargetName = name, Ease = Ease.OutQuad, ProgressAnimationDuration = 0.2f });

    // A level brings three local bosses at most.
    private static SceneObject Pointers() => Group(
            EdgePointers.Pointer("Icons/skull", Theme.Danger, BossInView, out var first, keepsToSides: true),
            EdgePointers.Pointer("Icons/skull", Theme.Danger, BossInView, out var second, keepsToSides: true),
            EdgePointers.Pointer("Icons/skull", Theme.Danger, BossInView, out var third, keepsToSides: true))
        .Named("BossPointers").InLane(BattleLanes.Pointers).AsRect(out var area)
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

    /// <summary>
    /// Both alerts fill the same lane, so they would lie on top of one another if shown together.
    /// The component sits on the outer group and gets the two alerts as separate roots, so one can
    /// be switched without the other and without switching off the object that carries the
    /// component.
    /// </summary>
    private static SceneObject WaveAlerts(out EnemiesAlertView view) => Group(
            Alert("Icons/warning", "hud.alert.wave", Theme.Primary).As(out var wave),
            Alert("Icons/skull", "hud.alert.boss", Theme.Danger).As(out var boss))
        .With(new EnemiesAlertView { EnemiesAlertRoot = wave, BossAlertRoot = boss }, out view);

    /// <summary>
    /// The term is both the key of the text and the name of the scene object, so renaming the key
    /// renames the object too. The backing is the ink moved three tenths of the way to the alert's
    /// colour: a channel of 0 in the ink and 1 in the colour comes out at 0.3. The glow reaches 200
    /// past both sides through its negative insets, and its loop fades the captured image, not the
    /// object handed to the lambda. The strip and the row enter separately, the row from 1.6 times
    /// its size.
    /// </summary>
    private static SceneObject Alert(string icon, string term, Color color) =>
        Solid(Color.Lerp(Theme.Ink, color, 0.3f).WithAlpha(0.85f)).WithChildren(
                Picture("Ui/glow", out var glow).Tinted(color).Glowing().Stretched(-200f, 0f, -200f, 0f)
                    .Looping(_ => glow.TweenAlpha(0.3f, 0.3f).Yoyo()),
                Picture("Ui/hazard").Tall(16f).Pinned(Anchor.Top),
                Picture("Ui/hazard").Tall(16f).Pinned(Anchor.Bottom),
                Row(Icon(icon, 84f), Text(term, Theme.Title.Sized(68f)), Icon(icon, 84f)).Spaced(30f).Entering(scale: 1.6f))
            .Named(term).InLane(BattleLanes.WaveAlerts).Entering();

    /// <summary>
    /// The ribbon hugs its content and is centred in the lane, so a longer translation widens it
    /// evenly to both sides. AlertRoot is the ribbon inside, while the component sits on the group
    /// around it, which can stay active when the ribbon is hidden.
    /// </summary>
    private static SceneObject DroneSkillAlert(out SkillAlert alert) => Group(
            Row(Icon("Cast/sprocket#card", 96f), Text("hud.alert.skill", Theme.Title.Sized(50f)))
                .Backed("Ui/ribbon-secondary").Spaced(16f).Padded(48f, 4f).Hugging().CenteredOn(Anchor.Center)
                .Entering(scale: 0.4f).As(out var root))
        .Named("DroneRibbon").InLane(BattleLanes.DroneRibbon)
        .With(new SkillAlert { AlertRoot = root, Duration = 1.8f }, out alert);
}
