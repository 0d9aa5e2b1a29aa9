/*
 * Creates a hero's three skills and runs them each frame. Construct must supply the factory and
 * the audio service before Init, which creates the skills from one shared SkillsStats and ties
 * their sounds to this component's lifetime. From then on OnUpdate advances the active and
 * ultimate skills.
 */
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills;
using Fivefold.Game.Skills.Configs;
using Fivefold.Game.Skills.Ultimates;
using R3;

namespace Fivefold.Game.Combat.Heroes;

public sealed class CharacterSkills : Component
{
    private ISkillFactory _skillFactory = null!;
    private AudioService _audioService = null!;
    private bool _canActivateSkills;

    public SkillsStats Stats { get; private set; } = null!;
    public IPassiveSkill PassiveSkill { get; private set; } = null!;
    public IActiveSkill ActiveSkill { get; private set; } = null!;
    public IUltimateSkill UltimateSkill { get; private set; } = null!;

    public void Construct(ISkillFactory skillFactory, AudioService audioService) => (_skillFactory, _audioService) = (skillFactory, audioService);

    public void Init(CharacterSkillSetData skillSet, SkillsStats stats, Character owner, CharacterAudioData audioClips)
    {
        Stats = stats;
        PassiveSkill = _skillFactory.CreatePassiveSkill(skillSet.PassiveSkill, stats, owner);
        ActiveSkill = _skillFactory.CreateActiveSkill(skillSet.ActiveSkill, stats, owner);
        UltimateSkill = _skillFactory.CreateUltimateSkill(skillSet.UltimateSkill, stats, owner);
        ActiveSkill.Activated.Subscribe(_ => _audioService.PlaySound(audioClips.SkillActivation)).AddTo(this);
        UltimateSkill.ActivationCompleted.Subscribe(_ => _audioService.PlaySound(audioClips.UltimateActivation)).AddTo(this);
        _canActivateSkills = true;
    }

    /// <summary>
    /// Switching off freezes the updates of both skills as well as the active skill's activation,
    /// since OnUpdate returns before all of them.
    /// </summary>
    public void SwitchSkillsState(bool isOn) => _canActivateSkills = isOn;

    public void Dispose() => Stats.Dispose();

    /// <summary>
    /// The active skill begins the game on cooldown. Init has to have run by the first frame, or
    /// there is no skill to start.
    /// </summary>
    protected override void OnFirstFrame() => ActiveSkill.StartCooldown();

    protected override void OnUpdate()
    {
        if (!_canActivateSkills)
            return;
        ActiveSkill.Update(Time.Delta);
        UltimateSkill.Update(Time.Delta);
        // Tried every frame, so the active skill needs no input; the ultimate is only updated
        // here, not activated.
        ActiveSkill.TryActivate();
    }
}
