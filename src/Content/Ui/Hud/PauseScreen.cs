/*
 * Builds the pause screen: the level time, a table of the heroes' statistics, the drone's skills
 * and the buttons to quit, retry, open the settings or resume. The private builders return their
 * scene objects for the layout and pass the components or images to fill through out parameters,
 * which the template hands to PauseScreenView. The level time has a view component of its own and
 * does not go through PauseScreenView.
 */
using Fivefold.Content.Ui.Kit;
using Fivefold.Content.Ui.Shared;
using Fivefold.Game.Combat.Squads;
using Fivefold.Game.Skills.Drones;
using Fivefold.Game.Ui.Screens.Pause;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Hud;

public static class PauseScreen
{
    /// <summary>
    /// Used both for the slots as they are built and for the icon the view puts in a slot without a
    /// skill, so the two look alike.
    /// </summary>
    private const string BlankSlot = "Ui/tile-empty";

    /// <summary>
    /// The resume button is passed as CloseButton: to the view, resuming the battle is closing the
    /// screen.
    /// </summary>
    public static readonly Template<PauseScreenView> Template = new("Ui/Screens/Pause", () => Popup(
            "pause.title",
            Plate(Icon("Icons/clock", 48f), Text(Theme.Label.Sized(44f), out var time)).With(new CurrentLevelTimeView { Tmp = time }),
            StatsTable(out var stats),
            Section("pause.drone"),
            DroneSkills(out var droneSkills),
            Spacer(0f),
            Row(
                DangerButton("pause.quit", out var quit).Tall(120f).StretchedWide(),
                SecondaryButton("pause.retry", out var retry).Tall(120f).StretchedWide(),
                MenuButtons.Settings().Sized(120f)),
            PrimaryButton("pause.resume", out var resume).Tall(144f).StretchedWide())
        .With(new PauseScreenView
        {
            CloseButton = resume,
            QuitButton = quit,
            RetryButton = retry,
            CharactersStatsPanel = stats,
            BlankDroneSkillIcon = new Sprite(BlankSlot),
            DroneSkillImages = droneSkills,
        }));

    /// <summary>
    /// The number of rows comes from Squad.MaxSize and not from the squad in play, so the view has
    /// to cope with rows that have no hero.
    /// </summary>
    private static SceneObject StatsTable(out CharactersStatsPanelView panel)
    {
        // Made into a list because the rows are read twice, for the layout and for their views; a
        // lazy query would build them again, and the views would belong to rows that are not on
        // screen.
        var rows = Enumerable.Range(0, Squad.MaxSize).Select(_ => HeroRow()).ToList();
        return Well(rows).Spaced(8f).Padded(14f)
            .With(new CharactersStatsPanelView { CharacterStatsViews = [.. rows.Select(row => row.Get<CharacterStatsView>())] }, out panel);
    }

    /// <summary>
    /// The view's field names do not match the captions throughout: the row captioned as health
    /// fills the Regeneration fields, damage taken the DamageTake fields and damage dealt the plain
    /// Damage ones. Check a pair by its out variables before moving it.
    /// </summary>
    private static SceneObject HeroRow() => ListRow(
            Picture("Ui/card-back-common").Covering().Chamfered(18f).Sized(120f).WithChildren(
                Picture(null, out var portrait).Covering().Chamfered(18f),
                Solid(Theme.Ink.WithAlpha(0.7f)).Chamfered(18f).WithChildren(Icon("Icons/skull", 76f)).As(out var death),
                Icon(null, 52f, out var element).CenteredOn(Anchor.TopLeft, 8f, -12f)),
            Column(
                    Text(Theme.Heading, out var name).StretchedWide().Aligned(Anchor.Left),
                    Row(
                            Text("pause.level", Theme.Caption),
                            Text(Theme.Label.Sized(30f), out var level),
                            Spacer(8f),
                            Icon("Stats/power", 38f),
                            Text(Theme.Label.Sized(30f), out var power))
                        .Spaced(6f).Aligned(Anchor.Left))
                .Spaced(8f).Wide(200f),
            Column(
                    Statistic("pause.health", Tone.Go, out var healthFill, out var health),
                    Statistic("pause.taken", Tone.Danger, out var takenFill, out var taken),
                    Statistic("pause.dealt", Tone.Primary, out var dealtFill, out var dealt))
                .Spaced(3f))
        .Spaced(18f).Padded(24f, 14f)
        .With(new CharacterStatsView
        {
            ElementalUIStaticData = UiCatalogues.Elements,
            ElementalImage = element,
            CharacterImage = portrait,
            DeathImageRoot = death,
            NameLocalize = name,
            LevelTmp = level,
            PowerNumberTmp = power,
            RegenerationTmp = health,
            DamageTakeTmp = taken,
            DamageTmp = dealt,
            RegenerationProgressbar = healthFill,
            DamageTakeProgressbar = takenFill,
            DamageProgressbar = dealtFill,
        });

    /// <summary>
    /// The caption has a fixed width, so the three bars of a hero start in line however long the
    /// translated words are. The amount is written inside the bar, and both the fill and the label
    /// go back to the caller.
    /// </summary>
    private static SceneObject Statistic(string term, Tone tone, out Image fill, out Label amount) => Row(
            Text(term, Theme.Caption).Wide(90f).Aligned(Anchor.Right),
            Bar(tone, out fill, Text(Theme.Value.Sized(26f), out amount)).Tall(36f))
        .Spaced(10f);

    /// <summary>
    /// Gives back the images in the order of the slots, so images[0] is the first in the row.
    /// </summary>
    private static SceneObject DroneSkills(out Image[] images)
    {
        // The static data sets the number of slots, so a maximum of 4 gives four slots and a
        // maximum of 0 an empty row with an empty array.
        var count = Assets.Load<DroneSkillsStaticData>("StaticData/DroneSkillsStaticData").MaxDroneSkills;
        // An array and not a lazy query, so that the images collected next belong to the very
        // slots placed in the row.
        var slots = Enumerable.Range(0, count).Select(_ => Icon(BlankSlot, 136f)).ToArray();
        images = Array.ConvertAll(slots, slot => slot.Get<Image>());
        return Row(slots);
    }
}
