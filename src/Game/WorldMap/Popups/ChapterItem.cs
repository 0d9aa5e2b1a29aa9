/*
 * Shows one entry of the chapter list in one of three looks and reports clicks on it. OnCreated
 * records how the path dot was authored, and Init then derives the entry's state, mirrors the dot
 * and fills in the texts. Init can run again on the same entry, because it works from the recorded
 * values and UpdateLook sets each state object on or off.
 */
namespace Fivefold.Game.WorldMap.Popups;

/// <summary>A chapter in the chapter list: passed, current or locked.</summary>
public sealed class ChapterItem : Component
{
    public required Label TitleText { get; init; }
    public required Label NumberText { get; init; }
    public required Image Picture { get; init; }
    public required SceneObject PastBgObj { get; init; }
    public required SceneObject CurBgObj { get; init; }
    public required SceneObject NextBgObj { get; init; }
    public required SceneObject RewardsObj { get; init; }
    public required Label RewardsText { get; init; }
    public required SceneObject PathDotEnable { get; init; }
    public required SceneObject PathDotDisable { get; init; }
    public required SceneObject LockedObj { get; init; }
    public required SceneObject InBattleObj { get; init; }
    public required SceneObject NoSignalObj { get; init; }

    /// <summary>Authored for an entry on the right of the path, and mirrored for one on the left.</summary>
    public required RectTransform PathDot { get; init; }

    /// <summary>What the path's lines join.</summary>
    public required RectTransform PathPoint { get; init; }

    public Color IndexLockTextColor { get; init; } = Color.White;
    public Color TitleLockTextColor { get; init; } = Color.White;
    public required Button ItemButton { get; init; }

    private int _chapterIndex;
    private bool _isLocked;
    private bool _isCurrent;
    private float _originRotationZ;
    private float _originPositionX;

    /// <summary>Called with the chapter's index, for a passed chapter only.</summary>
    public Action<int>? OnClick { get; set; }

    /// <summary>
    /// Being locked wins over being current, so the two flags are never both set. The side is 1 to
    /// keep the dot as authored and -1 to mirror it.
    /// </summary>
    public void Init(int index, string chapterName, bool isLocked, int pathDotSide, bool isCurrent, HiddenRewardsManager rewards)
    {
        (_chapterIndex, _isLocked, _isCurrent) = (index, isLocked, isCurrent && !isLocked);
        // The format holds a leading space and at least two digits, so index 0 reads " 01".
        NumberText.Text = $"{index + 1: 00}";
        TitleText.Text = chapterName;
        // Multiplies the recorded origin, not the present position: an origin of 40 with side -1
        // gives -40 however often Init runs, where negating the present value would flip it each
        // time.
        PathDot.LocalPosition = PathDot.LocalPosition with { X = _originPositionX * pathDotSide };
        PathDot.LocalEulerAngles = PathDot.LocalEulerAngles with { Z = _originRotationZ * pathDotSide };
        UpdateLook();
        // The current chapter reads the manager's own totals, a passed one asks by index, and a
        // locked one keeps its old text, which UpdateLook has hidden.
        if (_isCurrent)
            RewardsText.Text = $"{rewards.CollectedRewards}/{rewards.TotalRewards}";
        else if (!_isLocked)
            RewardsText.Text = $"{rewards.GetCountCollectedRewards(index)}/{rewards.GetCountTotalRewards(index)}";
    }

    public void SetPosition(float x, float y, float z) => Transform.LocalPosition = new Vector3(x, y, z);

    protected override void OnCreated()
    {
        (_originPositionX, _originRotationZ) = (PathDot.LocalPosition.X, PathDot.LocalEulerAngles.Z);
        ItemButton.Clicked += OnItemBtnClick;
    }

    private void UpdateLook()
    {
        TitleText.Color = _isLocked ? TitleLockTextColor : Color.White;
        NumberText.Color = _isLocked ? IndexLockTextColor : Color.White;
        LockedObj.SetActive(_isLocked);
        NoSignalObj.SetActive(_isLocked);
        NextBgObj.SetActive(_isLocked);
        RewardsObj.SetActive(!_isLocked);
        // Just one of the three backgrounds is on: next for locked, current for current, and past
        // for what is left.
        PastBgObj.SetActive(!_isLocked && !_isCurrent);
        CurBgObj.SetActive(_isCurrent);
        InBattleObj.SetActive(_isCurrent);
        PathDotEnable.SetActive(_isCurrent);
        PathDotDisable.SetActive(!_isCurrent);
    }

    private void OnItemBtnClick()
    {
        if (!_isLocked && !_isCurrent)
            OnClick?.Invoke(_chapterIndex);
    }
}
