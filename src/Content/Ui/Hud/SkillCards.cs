/*
 * Builds the card that announces a hero's active skill and the panel that holds such cards. The
 * panel is empty at first and gets the card as a template to create on demand under its own root,
 * which fills the skill cards' lane. The positions and times of the card's slide, stay and fade
 * are set here and played by its view.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Game.Ui.Hud;
using Fivefold.Game.Ui.Hud.Skills;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Hud;

/// <summary>The cards of active skills, which slide in from the left edge into their lane over the squad.</summary>
public static class SkillCards
{
    // Only the leader's skill fires, so every card wears the label.
    private static readonly TextStyle LeaderLabel = Theme.Badge.Sized(20f).Colored(Theme.Gold) with { IsUppercase = true, Tracking = 0.06f };

    /// <summary>
    /// StartPosition moves the plate left by the lane's right edge: in a lane from 30 to 690, a
    /// plate 660 wide would start with its right edge at 0, just off screen. The view's names are
    /// crossed, as TypeText takes the skill's name and NameText its description.
    /// </summary>
    private static readonly Template<SkillActivationView> Card = new("Ui/Hud/SkillCard", () => Group(
            Picture("Ui/plate").Sized(660f, 116f).Pinned(Anchor.Left).Grouped(out var group).AsRect(out var moved).WithChildren(
                Picture("Ui/card-back-rare").Covering().Chamfered(16f).Sized(96f).Pinned(Anchor.Left, 52f).WithChildren(
                    Picture(null, out var portrait).Covering().Chamfered(16f)),
                Text(Theme.Heading.Sized(32f).Colored(Theme.Glow), out var name).Stretched(164f, 8f, 224f, 68f).Aligned(Anchor.Left),
                Text("hud.skill.leader", LeaderLabel).Stretched(452f, 10f, 36f, 70f).Aligned(Anchor.Right),
                Paragraph(null, Theme.Label.Sized(28f) with { LineHeight = 1.05f }, out var description)
                    .Stretched(164f, 48f, 44f, 10f).Aligned(Anchor.Left)))
        .With(new SkillActivationView
        {
            Icon = portrait,
            TypeText = name,
            NameText = description,
            AnimatedRoot = moved,
            AnimatedGroup = group,
            StartPosition = new Vector2(-BattleLanes.SkillCards.Max.X, 0f),
            ShowDuration = 0.2f,
            StayPosition = Vector2.Zero,
            StayDuration = 1.6f,
            FadeOffsetY = 70f,
            FadeDuration = 0.35f,
        }));

    /// <summary>
    /// The panel gets a second lane besides the one it is built in, for when the cards must stand
    /// aside.
    /// </summary>
    internal static SceneObject Panel() => Group().Named("SkillCards").InLane(BattleLanes.SkillCards).AsRect(out var root)
        .With(new SkillActivationPanel
        {
            SkillActivationViewPrefab = Card, SkillActivationViewRoot = root, Lane = BattleLanes.SkillCards, AsideLane = BattleLanes.SkillCardsAside,
        });
}
