/*
 * Polls a tab group late in each frame, to show one object while its index is chosen and to colour
 * the idle label by hover.
 */
namespace Fivefold.Content.Ui.Kit.Looks;

/// <summary>Shows a tab as chosen or idle.</summary>
public sealed class TabLook : Component
{
    public required TabGroup Tabs { get; init; }
    public required int Index { get; init; }
    public required Label Idle { get; init; }
    public required SceneObject Chosen { get; init; }

    protected override void OnLateUpdate()
    {
        Chosen.SetActive(Tabs.Value == Index);
        Idle.Color = Tabs.Tabs[Index].IsHovered ? Color.White : Theme.Muted;
    }
}
