using Fivefold.Game.Progress.Rewards;
using Fivefold.Game.Ui;
using Fivefold.Game.WorldMap.Squads;

namespace Fivefold.Game.WorldMap;

/// <summary>A cache off the main road, which opens once the squad has stood on it for a while.</summary>
public sealed class HiddenReward : Component, ITriggerListener
{
    /// <summary>Saved when collected, so it must be unique in its chapter and never change.</summary>
    public string RewardId { get; init; } = "";

    /// <summary>The cache's own name and words in its popup.</summary>
    public string TitleTerm => $"map.cache.{RewardId}.title";

    /// <inheritdoc cref="TitleTerm"/>
    public string MessageTerm => $"map.cache.{RewardId}.message";

    /// <summary>Shown while the squad stands here.</summary>
    public required SceneObject RewardImageGO { get; init; }

    /// <summary>Its fill is the time left.</summary>
    public required Image RewardImage { get; init; }

    public float OpenTime { get; init; } = 2f;
    public required List<RewardData> Rewards { get; init; }

    private UIService _uiService = null!;
    private MiniMapLevelService _miniMapLevelService = null!;
    private VibrationService _vibrationService = null!;
    private bool _isOpened;
    private bool _isTaking;
    private float _takingTime;

    public void Construct(UIService uiService, MiniMapLevelService miniMapLevelService, VibrationService vibrationService)
    {
        _uiService = uiService;
        _miniMapLevelService = miniMapLevelService;
        _vibrationService = vibrationService;
    }

    public void RemoveReward() => SceneObject.SetActive(false);

    public void ShowIcon() => RewardImageGO.SetActive(true);

    public void HideIcon() => RewardImageGO.SetActive(false);

    public void OpenReward()
    {
        (_isOpened, _isTaking) = (true, false);
        _miniMapLevelService.HiddenRewardsManager.StartOpenHiddenReward(this);
        _uiService.ShowPopup(EPopupId.HiddenReward);
        _vibrationService.Medium();
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (!IsSquad(other))
            return;
        (_takingTime, _isTaking) = (0f, true);
        ShowIcon();
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (!IsSquad(other))
            return;
        _isTaking = false;
        HideIcon();
    }

    protected override void OnUpdate()
    {
        if (!_isTaking || _isOpened)
            return;
        _takingTime += Time.Delta;
        RewardImage.FillAmount = Maths.Clamp01(1f - _takingTime / OpenTime);
        if (Interval.HasElapsed(_takingTime, OpenTime))
            OpenReward();
    }

    private static bool IsSquad(Collider collider) => collider.SceneObject.TryGet<MiniMapPlayer>(out _);
}
