/*
 * Set records the wanted state and switches pointer blocking immediately, while OnAnimate moves
 * the alpha there frame by frame, so a group that is still fading out no longer blocks the
 * pointer.
 */
namespace Fivefold.Platform.Story.Staging;

/// <summary>Fades its object in and out, in real time. It starts hidden.</summary>
public sealed class GroupFade : Component
{
    private CanvasGroup? _group;

    public float Seconds { get; init; } = 0.25f;

    public bool IsShown { get; private set; }

    private CanvasGroup Group => _group ??= SceneObject.Find<CanvasGroup>() ?? SceneObject.Add(new CanvasGroup());

    public void Set(bool isShown, bool atOnce = false)
    {
        Group.BlocksPointer = IsShown = isShown;
        if (atOnce)
            Group.Alpha = isShown ? 1f : 0f;
    }

    protected override void OnCreated() => Set(false, atOnce: true);

    /// <summary>
    /// A full fade takes Seconds; one reversed halfway takes half that, because the alpha continues
    /// from where it is.
    /// </summary>
    protected internal override void OnAnimate() => Group.Alpha = Maths.MoveTowards(Group.Alpha, IsShown ? 1f : 0f, Time.RealDelta / Seconds);
}
