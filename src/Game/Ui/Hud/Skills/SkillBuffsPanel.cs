/*
 * Keeps a pooled icon for each buff, in a dictionary keyed by the buff. Adding takes a view from
 * the pool, places it last under the root and starts it; removing or clearing returns views to the
 * pool and forgets them.
 */
using Fivefold.Game.Combat.Buffs;
using Fivefold.Game.Skills;

namespace Fivefold.Game.Ui.Hud.Skills;

/// <summary>One icon for each skill buff on a hero.</summary>
public sealed class SkillBuffsPanel : Component
{
    public required Template<SkillBuffView> SkillBuffViewPrefab { get; init; }
    public required Transform SkillBuffViewRoot { get; init; }
    public required StatTypeUIStaticData StatTypeUIStaticData { get; init; }

    private readonly Dictionary<SkillBuff, SkillBuffView> _skillBuffViews = [];

    public void AddSkillBuff(SkillBuff buff)
    {
        // A buff added again gets a fresh icon with a full fill. Without this, its old view would
        // lose its entry and stay on the screen.
        RemoveSkillBuff(buff);
        var view = _skillBuffViews[buff] = SkillBuffViewPrefab.Pool();
        view.SetParent(SkillBuffViewRoot);
        view.ResetTransform();
        view.SetAsLastSibling();
        view.Init(buff, StatTypeUIStaticData.StatUIDatas[buff.StatModifier.StatType].Icon);
    }

    public void RemoveSkillBuff(SkillBuff buff)
    {
        // A buff with no view is passed over, so AddSkillBuff can call this without a check.
        if (_skillBuffViews.Remove(buff, out var view))
            view.Decommission();
    }

    /// <summary>For a hero who is gone, and whose buffs will never run out.</summary>
    public void Clear()
    {
        foreach (var view in _skillBuffViews.Values)
            view.Decommission();
        _skillBuffViews.Clear();
    }
}
