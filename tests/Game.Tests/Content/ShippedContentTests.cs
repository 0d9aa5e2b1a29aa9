/*
 * Holds the shipped data and templates to rules about terms, sprites, enemies, bosses, the first
 * heroes and consent. Each test starts a ProgressGame, which brings the catalogues and assets, and
 * then takes one of two ways in: Paths and StringsIn go through the JSON files, and AllParts goes
 * through the prototypes of all templates without spawning them. New content is therefore checked
 * as soon as its file lies in a folder named here.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Fivefold.Game.Analytics.Zelkor;
using Fivefold.Game.Analytics.Zelkor.Steps;
using Fivefold.Game.Enemies;
using Fivefold.Game.Enemies.Bosses;
using Fivefold.Game.Enemies.Bosses.Projectiles;
using Fivefold.Game.Enemies.Configs;
using Fivefold.Game.Enemies.Waves;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Configs;
using Fivefold.Content;
using Fivefold.Game.Tests.Progress;

namespace Fivefold.Game.Tests.Content;

/// <summary>What no single catalogue's test sees: references across all files and templates, and the rules that span them.</summary>
public sealed partial class ShippedContentTests
{
    /// <summary>
    /// A shot flying level at this height would pass over or under an enemy whose collider does not
    /// reach it.
    /// </summary>
    private const float MuzzleHeight = 0.9f;

    /// <summary>Sprites, templates and sounds are checked as a file loads, but terms only when they are shown.</summary>
    [Fact]
    public void EveryTermThatAFileNamesExists()
    {
        using var game = new ProgressGame();
        var terms = TermFolders.SelectMany(folder => game.Engine.Assets.ListFiles(folder, ".json"))
            .SelectMany(file => StringsIn(JsonElement.Parse(game.Engine.Assets.ReadText(file), Comments)))
            .Where(text => TermShape().IsMatch(text))
            .ToList();

        // Without this, a wrong folder or pattern would leave no terms and the check below would
        // pass on nothing.
        Assert.NotEmpty(terms);
        Assert.All(terms, term => Assert.True(Terms.Has(term), term));
    }

    /// <summary>
    /// The start reads the files that the chapters name, holding each to its checks; a level, hero or enemy that nothing names yet
    /// must pass them too before it is named.
    /// </summary>
    [Fact]
    public void EveryLevelHeroAndEnemyFilePassesTheChecksOfTheStart()
    {
        using var game = new ProgressGame();
        var assets = game.Engine.Assets;

        // Loading is the check itself: a file that breaks a rule throws, and Assert.All reports
        // each path that did.
        Assert.All(Paths(assets, "Levels"), path => assets.Load<LevelWaves>(path));
        Assert.All(Paths(assets, "StaticData/Heroes"), path => assets.Load<CharacterStaticData>(path));
        // Visual data lies in the same folder but is no EnemyConfig, just as the shots among the
        // bosses are no BossConfig.
        Assert.All(Paths(assets, "StaticData/Enemies").Where(path => !path.EndsWith("VisualData", StringComparison.Ordinal)), path => assets.Load<EnemyConfig>(path));
        Assert.All(Paths(assets, "StaticData/Bosses").Where(path => !path.Contains("/Shots/", StringComparison.Ordinal)), path => assets.Load<BossConfig>(path));
        // A new level file also needs a higher LevelCount in some chapter, or the two numbers
        // part.
        Assert.Equal(game.Catalogues.ChaptersStaticData.Chapters.Sum(chapter => chapter.LevelCount), Paths(assets, "Levels").Count());
    }

    [Fact]
    public void EveryTemplateBuildsWithSpritesAndTermsThatExist()
    {
        using var game = new ProgressGame();
        var parts = AllParts<Component>(game);
        // A new kind of component with a sprite needs a line here, or its sprites go unchecked.
        var sprites = parts.Select(part => part switch
        {
            Image image => image.Sprite,
            Billboard billboard => billboard.Sprite,
            GroundDecal decal => decal.Sprite,
            ParticleSystem particles => particles.Sprite,
            _ => null,
        });

        Assert.All(parts.OfType<Label>().Select(label => label.Term).OfType<string>().Distinct(), term => Assert.True(Terms.Has(term)));
        // A sprite may be one view within a larger SVG file. The text is searched as it stands, so
        // id has to be the first attribute of the view.
        Assert.All(sprites.OfType<Sprite>().Distinct(), sprite =>
            Assert.Contains(sprite.View is { } view ? $"<view id=\"{view}\"" : "<svg", game.Engine.Assets.ReadText(sprite.File)));
    }

    [Fact]
    public void EveryEnemyCanBeHitAndFinishesDying()
    {
        using var game = new ProgressGame();
        Assert.All(AllParts<Enemy>(game), enemy =>
        {
            Assert.InRange(MuzzleHeight, enemy.Collider.Bounds.Min.Y, enemy.Collider.Bounds.Max.Y + 0.01f);
            // A looping particle system never ends, and so neither would the death effect. An
            // enemy without an effect passes.
            Assert.DoesNotContain(enemy.DeathVfxPrefab?.Untyped.Prototype.AllInChildren<ParticleSystem>() ?? [], particles => particles.IsLooping);
        });
    }

    [Fact]
    public void BossShellsFallFromAboveTheGroundAndOtherShotsStayLevel()
    {
        using var game = new ProgressGame();
        var shots = AllParts<BossProjectile>(game);
        // The widest shell of all bosses sets the height for every launcher: with a radius of 3,
        // each launch point must lie above 1.5.
        var widestShell = shots.OfType<AOEBossProjectile>().Max(shell => shell.AffectRadius);

        Assert.All(shots, shot =>
            Assert.True(shot is AOEBossProjectile ? shot.Rigidbody is { UseGravity: true } : shot.Rigidbody is null or { FreezeY: true }));
        Assert.All(AllParts<Boss>(game).Select(boss => boss.ProjectilesLauncher), launcher =>
            Assert.True(launcher.LaunchRadius > 0f && launcher.LaunchPoint.Position.Y > widestShell / 2f));
    }

    [Fact]
    public void TheBeginnersFormAFullSquadThatCanChainItsUltimates()
    {
        using var game = new ProgressGame();
        var joining = game.Catalogues.BeginnerHeroesData.BeginnerHeroes;
        var stages = joining.Values.SelectMany(heroes => heroes).Select(hero => hero.CharacterSkillSet.UltimateSkill.UltimateSkillType).ToList();
        var formations = game.Catalogues.SquadStaticData.SquadFormations.Select(formation => formation.FormationOffsets).ToList();

        Assert.Equal(5, stages.Count);
        Assert.Equal(EUltimateSkillType.ULT1, joining[1][0].CharacterSkillSet.UltimateSkill.UltimateSkillType);
        // The five heroes must cover all three stages between them, and the first to join must
        // have the one that opens the chain.
        Assert.Equal([EUltimateSkillType.ULT1, EUltimateSkillType.ULT2, EUltimateSkillType.ULT3], stages.Distinct().Order());
        Assert.InRange(game.Resolve<RuntimeData>().RemoteSettings!.GetInt("ult_bar_max_value"), 1, 500);

        Assert.Equal([1, 2, 3, 4, 5], formations.Select(offsets => offsets.Length));
        // Formations are listed by size, from one place to five. In each, the place nearest the
        // centre must have this index, so in a squad of five it is the third; on a tie the first
        // place counts.
        Assert.Equal([0, 0, 1, 1, 2], formations.Select(offsets => offsets.Index().MinBy(place => place.Item.Length()).Index));
    }

    [Fact]
    public void ConsentCanBeAskedWithoutAWait()
    {
        using var game = new ProgressGame();
        var settings = Assets.Load<UserConsentSettings>(UserConsentSettings.GdprSettingsFileName);

        Assert.NotEmpty(settings.UsercentricsId);
        // Compared as a list, so the order of the steps matters too.
        Assert.Equal([typeof(CmpStep), typeof(GdprStep)], settings.Steps.Select(step => step.GetType()));
        Assert.Contains(
            Assets.Load<UserConsentLocalization>(nameof(UserConsentLocalization)).Localizations,
            language => language.LanguageIso == UserConsentLocalization.EnglishIso);
    }

    private static readonly string[] TermFolders = ["StaticData", "Levels", "Maps", "Trees", "Tutorials", "NarrativeConfigs", "Story"];

    private static JsonDocumentOptions Comments => new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// Walks down through arrays and objects and gives the text values, never the member names.
    /// Members starting with $ are left out with all they hold: { "$note": "ui.no", "title":
    /// "ui.ok" } gives only ui.ok.
    /// </summary>
    private static IEnumerable<string> StringsIn(JsonElement node) => node.ValueKind switch
    {
        JsonValueKind.String => [node.GetString()!],
        JsonValueKind.Array => node.EnumerateArray().SelectMany(StringsIn),
        JsonValueKind.Object => node.EnumerateObject().Where(member => !member.Name.StartsWith('$')).SelectMany(member => StringsIn(member.Value)),
        _ => [],
    };

    /// <summary>
    /// Cuts off the extension, as Load takes a path without it.
    /// </summary>
    private static IEnumerable<string> Paths(AssetStore assets, string folder) =>
        assets.ListFiles(folder, ".json").Select(file => file[..^".json".Length]);

    private static List<T> AllParts<T>(TestGame game) where T : class =>
        [.. game.Engine.Assets.Templates.All.SelectMany(template => template.Prototype.AllInChildren<T>())];

    /// <summary>
    /// Lowercase words joined by dots, with no digits in the first: ui.ok fits, while 1.5 and
    /// chapter.json do not. Any other text of this shape is taken for a term as well, so a bare
    /// icon.svg would fail the test.
    /// </summary>
    [GeneratedRegex(@"^[a-z-]+(\.[a-z0-9-]+)+(?<!\.json)$")]
    private static partial Regex TermShape();
}
