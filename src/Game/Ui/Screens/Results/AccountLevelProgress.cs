/*
 * Pays a win's experience and level rewards, and lets the bar catch up afterwards. Enabling the
 * component copies the account's level and experience into the fields on show.
 * AnimateExperienceGain then adds the experience, collects a reward for each level passed and
 * starts the routine that moves the bar. Payment is finished before the first frame of animation,
 * so the routine only displays it. Construct must come before enabling, which already reads the
 * account.
 */
using System.Globalization;
using Fivefold.Game.Progress;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Progress.Rewards;
using R3;

namespace Fivefold.Game.Ui.Screens.Results;

/// <summary>The account's level bar on the win screen, which also pays the win's experience and the levels gained.</summary>
public sealed class AccountLevelProgress : Component
{
    public required Label LevelTmp { get; init; }
    public Label? XpAmountTmp { get; init; }
    public Label? PlayerNameTmp { get; init; }
    public required Image ProgressBar { get; init; }
    public float Delay { get; init; } = 1f;

    /// <summary>Of one fill of the bar.</summary>
    public float Duration { get; init; } = 1f;

    private AccountService _accountService = null!;
    private AccountStaticData _accountStaticData = null!;
    private UIService _uiService = null!;
    private RewardsService _rewardsService = null!;
    private AudioService _audioService = null!;
    private AudioClipsStaticData _audioClips = null!;

    // What the bar shows, which lags behind the account until the animation has caught up.
    private int _level = 1;
    /// <summary>
    /// Whole experience points on the bar, and the starting point of the next tween.
    /// </summary>
    private int _xp;
    private int _maxXP = 100;

    public void Construct(
        AccountService accountService, IStaticDataService staticDataService, UIService uiService, RewardsService rewardsService,
        AudioService audioService)
    {
        _accountService = accountService;
        _accountStaticData = staticDataService.AccountStaticData;
        _uiService = uiService;
        _rewardsService = rewardsService;
        _audioService = audioService;
        _audioClips = staticDataService.AudioClipsStaticData;
    }

    /// <summary>Counts from the level on show, so a level that an experience reward has brought since then is paid too.</summary>
    public void AnimateExperienceGain()
    {
        // The amount depends on the level before the gain. AddXP can raise that level, so the next
        // line reads it afresh.
        _accountService.AddXP(_accountStaticData.GetRewardXP(_accountService.Level));
        StartRoutine(AnimateProgress(CollectLevelRewards(_accountService.Level)));
    }

    public void SetPlayerName(string? name) => PlayerNameTmp?.Text = string.IsNullOrEmpty(name) ? Terms.Get("ui.unnamed") : name;

    protected override void OnEnabled()
    {
        // The level comes first because it sets _maxXP, by which SetProgressXP divides.
        SetLevel();
        SetProgressXP(_accountService.XP);
        SetPlayerName(_accountService.GetPlayerName());
    }

    protected override void OnFirstFrame() => _accountService.PlayerNameChanged.Subscribe(SetPlayerName).AddTo(this);

    private List<RewardUIData> CollectLevelRewards(int newLevel)
    {
        // The new level itself is left out: going from 3 to 5 pays the entries of 3 and 4, and no
        // gain pays nothing. Range throws on a negative count, so newLevel must not be below the
        // level on show.
        var rewards = Enumerable.Range(_level, newLevel - _level).Select(_accountStaticData.GetReward).ToList();
        _rewardsService.Collect(rewards);
        // OfType drops the empty entries, so a reward without display data is collected but not
        // shown.
        return [.. _rewardsService.GetUIRewards(rewards).OfType<RewardUIData>()];
    }

    private IEnumerator<Wait?> AnimateProgress(List<RewardUIData> rewards)
    {
        if (Delay > 0f)
            yield return Wait.Seconds(Delay);

        // Kept in a local because SetLevel below makes both levels equal, and the popup at the end
        // still needs the answer.
        var isLevelUp = _level < _accountService.Level;
        if (isLevelUp)
        {
            // Several levels share one fill: from 3 to 5 the bar fills up once, then the label
            // jumps to 5 and the bar restarts from zero.
            yield return AnimateBarAndLabel(_maxXP);
            SetLevel();
            SetProgressXP(0f);
            _audioService.PlaySound(_audioClips.RewardsSoundId);
        }

        yield return AnimateBarAndLabel(_accountService.XP);
        if (isLevelUp)
            _uiService.ShowAccountLevelRewardPopup(rewards);
    }

    /// <summary>
    /// Starts from _xp as it is at the moment of the call, so the step before must have finished or
    /// reset it.
    /// </summary>
    private Tween AnimateBarAndLabel(int targetXP) => Tweens.Between(_xp, targetXP, Duration, SetProgressXP).WithEase(Ease.Linear).WithTarget(this);

    private void SetLevel()
    {
        _level = _accountService.Level;
        _maxXP = _accountStaticData.GetMaxXP(_level);
        LevelTmp.SetNumber(_level);
    }

    /// <summary>
    /// Takes a fraction so that the bar moves smoothly, while the text and _xp are cut to whole
    /// points: 37.8 of 100 fills 0.378 and reads 37/100.
    /// </summary>
    private void SetProgressXP(float xp)
    {
        _xp = (int)xp;
        ProgressBar.FillAmount = xp / _maxXP;
        XpAmountTmp?.Text = string.Create(CultureInfo.InvariantCulture, $"{_xp}/{_maxXP}");
    }
}
