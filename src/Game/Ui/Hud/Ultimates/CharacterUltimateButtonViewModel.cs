/*
 * Stands between an ultimate button and its hero. Cooldown and type are read from the hero's skill
 * at each request, so nothing here needs refreshing, and the hero's death is passed on as an event
 * without the index.
 */
using Fivefold.Game.Combat.Heroes;
using Fivefold.Game.Skills.Configs;
using Fivefold.Game.Skills.Ultimates;

namespace Fivefold.Game.Ui.Hud.Ultimates;

public sealed class CharacterUltimateButtonViewModel : IDisposable
{
    private readonly Character _character;
    private readonly IUltimateSkill _ultimateSkill;

    public CharacterUltimateButtonViewModel(Character character)
    {
        _character = character;
        _ultimateSkill = character.CharacterSkills.UltimateSkill;
        character.OnDied += RaiseDied;
    }

    public event Action? OnDied;

    public bool IsOnCooldown => RemainingCooldown > 0f;
    public float RemainingCooldown => _ultimateSkill.RemainingCooldown;
    public float Cooldown => _ultimateSkill.Cooldown;
    public EUltimateSkillType UltimateSkillType => _ultimateSkill.UltimateSkillType;

    /// <summary>During the cooldown the ultimate itself refuses.</summary>
    public void OnButtonClick() => _ultimateSkill.TryActivate();

    /// <summary>
    /// The hero's event would otherwise keep this object alive and go on raising OnDied after the
    /// button has gone.
    /// </summary>
    public void Dispose() => _character.OnDied -= RaiseDied;

    private void RaiseDied(int index) => OnDied?.Invoke();
}
