/*
 * Shows one buff's icon and runs its countdown, which ends when the widget is decommissioned.
 */
using Fivefold.Game.Skills;

namespace Fivefold.Game.Ui.Hud.Skills;

/// <summary>A buff's icon, with a fill that drains while the buff lasts.</summary>
public sealed class SkillBuffView : PooledWidget
{
    public required IReadOnlyList<Image> Icons { get; init; }
    public required Image FillImage { get; init; }

    private Tween? _countdown;

    public void Init(SkillBuff buff, Sprite icon)
    {
        SetIcon(icon);
        FillImage.FillAmount = 1f;
        // A permanent buff keeps a full fill. Any other drains evenly: a 10-second buff stands at
        // 0.5 after 5 seconds.
        if (!buff.IsPermanent)
            _countdown = FillImage.TweenFill(0f, buff.Duration).WithEase(Ease.Linear);
    }

    public void SetIcon(Sprite icon)
    {
        foreach (var image in Icons)
            image.Sprite = icon;
    }

    /// <summary>
    /// A countdown left running would drain the fill of the widget's next use.
    /// </summary>
    protected override void OnDecommission() => _countdown?.Kill();
}
