/*
 * Shows the data of a hero's weapon: name and picture from its UI data, figures from its stats,
 * and a damage per second worked out for this hero. The view refills itself at each opening and
 * joins translated captions with the numbers as plain text. Construct must have supplied the stats
 * service by then.
 */
using Fivefold.Game.Combat.Stats;
using Fivefold.Game.Combat.Weapons.Data;
using Fivefold.Game.Progress;
using Fivefold.Game.Ui.Screens.Hero;

namespace Fivefold.Game.Ui.Popups.HeroInfo;

public sealed class WeaponInfoPopupViewModel : HeroViewModel
{
    public WeaponData WeaponData => CharacterModel.WeaponData;
}

public sealed class WeaponInfoPopupView : InfoPopupView<WeaponInfoPopupViewModel>
{
    private CharacterStatsService _statsService = null!;

    public required Label NameLocalize { get; init; }
    public required Label DescriptionLocalize { get; init; }
    public required Label NameInitialsTmp { get; init; }
    public required Label MagazineSizeTmp { get; init; }
    public required Label ReloadTimeTmp { get; init; }
    public required Label RangeTmp { get; init; }
    public required Label KnockBackTmp { get; init; }
    public required Label DpsTmp { get; init; }
    public required Image WeaponImage { get; init; }
    public required string RangeTerm { get; init; }
    public required string KnockBackTerm { get; init; }
    public required string DpsTerm { get; init; }

    public void Construct(CharacterStatsService statsService) => _statsService = statsService;

    protected override void UpdateView()
    {
        var (look, stats) = (ViewModel.WeaponData.WeaponUIStaticData, ViewModel.WeaponData.StatsData);
        NameLocalize.Term = look.Name;
        DescriptionLocalize.Term = look.Description;
        // Made from the translated name, so the initials change with the language.
        NameInitialsTmp.Text = Initials(Terms.Get(look.Name));
        WeaponImage.Sprite = look.MiniIcon;

        MagazineSizeTmp.SetNumber(stats.MagazineSize);
        // The invariant culture keeps a point as the decimal sign: 1.5 reads "1.50 S".
        ReloadTimeTmp.Text = FormattableString.Invariant($"{stats.ReloadTime:F2} S");
        RangeTmp.Text = FormattableString.Invariant($"{Terms.Get(RangeTerm)}: {stats.Range}m");
        KnockBackTmp.Text = FormattableString.Invariant($"{Terms.Get(KnockBackTerm)}: {stats.KnockBackForce}");
        DpsTmp.Text = $"{Terms.Get(DpsTerm)}: {DamagePerSecond(ViewModel.CharacterModel, stats)}";
    }

    /// <summary>
    /// Takes the first character of each word, so "long rifle" gives "LR". Dropping empty entries
    /// matters for double spaces, because word[0] would throw on an empty word; an empty name gives
    /// an empty text.
    /// </summary>
    private static string Initials(string name) =>
        string.Concat(name.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => char.ToUpperInvariant(word[0])));

    private int DamagePerSecond(CharacterModel hero, WeaponStatsData gun)
    {
        // Asks for the attack without items, so changing equipment doesn't move this figure. The
        // critical values come from the hero's base stats, and the rest from the gun.
        var attack = _statsService.GetStats(hero.Id, withItems: false).Attack;
        var baseStats = hero.Config.CharacterBaseStats;
        return CombatPoints.CalculateDPS(attack, baseStats.CritRate, baseStats.CritDmg, gun.MagazineSize, gun.AttackSpeed, gun.ReloadTime);
    }
}
