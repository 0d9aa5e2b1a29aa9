/*
 * Names the popups that can be opened. The values go by position, from Settings at 0 to SkillInfo
 * at 24, so an entry added in between renumbers those after it.
 */
namespace Fivefold.Game.Identifiers;

/// <summary>Any number of popups may be open at once.</summary>
public enum EPopupId
{
    Settings,
    TwoButtons,
    NoInternet,
    BonusDamage,
    HiddenReward,
    ChapterList,
    SkillReward,
    AccountLevelReward,
    MinimapEnter,
    EndedChapterPopupView,
    UpgradeCharacter,
    ResetCharacter,
    LimitBreak,
    Equipment,
    ComingSoon,
    WeaponInfo,
    ElementInfo,
    ClassInfo,
    MinimapMessageInfo,
    ProbabilityInfo,
    NotEnoughResourcesToRecruit,
    ConfirmationPopup,
    UltimateAnimation,
    SetName,
    SkillInfo,
}
