namespace Fivefold.Game.Tutorial.Overlay;

/// <summary>The tutorial's overlay: a dim that takes the pointer, masks that cut holes in it, and pointers on top.</summary>
public sealed class InputBlocker : Component
{
    public required Canvas BlockerCanvas { get; init; }

    /// <summary>Its object is the dim, and is inactive while nothing is blocked.</summary>
    public required InputBlockerAnimator InputBlockerAnimator { get; init; }

    /// <summary>Fills the canvas beside the dim, so that a pointer can be shown without blocking.</summary>
    public required RectTransform MasksRoot { get; init; }

    private readonly List<SceneObject> _maskInstancesContainer = [];
    private readonly List<SceneObject> _pointerInstancesContainer = [];

    public bool IsBlocking => InputBlockerAnimator.SceneObject.IsActiveInHierarchy;

    public void ShowBlocker(float alpha, float duration, Action? onFadedIn = null)
    {
        InputBlockerAnimator.SceneObject.SetActive(true);
        InputBlockerAnimator.PlayFadeIn(alpha, duration, onFadedIn);
    }

    public void HideBlocker(float alpha, float duration, bool keepUiBlocked) =>
        InputBlockerAnimator.PlayFadeOut(alpha, duration, keepUiBlocked ? null : Unblock);

    /// <param name="position">From the middle of the screen.</param>
    public void AddMask(Template template, Vector2 position, Vector2 size) => Add(template, position, _maskInstancesContainer).SizeDelta = size;

    // By the target's size and not its size delta, which says nothing about a rectangle that stretches.
    public void AddAnchoredMask(Template<TutorialHighlighter> template, RectTransform target, Vector2 sizeOffset) =>
        AddMask(template, MasksRoot.ToLocal(target.WorldCenter), target.Size + template.Authored.Offset + sizeOffset);

    /// <param name="position">From the middle of the screen.</param>
    public void AddPointer(Template template, Vector2 position) => Add(template, position, _pointerInstancesContainer);

    public void AddAnchoredPointer(Template template, RectTransform target, Vector2 positionOffset) =>
        AddPointer(template, MasksRoot.ToLocal(target.WorldCenter) + positionOffset);

    /// <summary>Where a point of the world is seen, from the middle of the screen.</summary>
    public Vector2 Project(Vector3 worldPoint) => MasksRoot.ToLocal(Camera.Main.WorldToScreenPoint(worldPoint).XY());

    public void ClearMasks() => Clear(_maskInstancesContainer);

    public void ClearPointers() => Clear(_pointerInstancesContainer);

    /// <summary>Takes everything off the screen at once.</summary>
    public void ClearAll()
    {
        ClearMasks();
        ClearPointers();
        InputBlockerAnimator.Stop();
        Unblock();
    }

    private static void Clear(List<SceneObject> instances)
    {
        foreach (var instance in instances)
        {
            // Destruction waits for the frame's end, and a hole would let clicks through until then.
            instance.SetActive(false);
            instance.Destroy();
        }

        instances.Clear();
    }

    private RectTransform Add(Template template, Vector2 position, List<SceneObject> instances)
    {
        var instance = template.Instantiate(MasksRoot);
        instances.Add(instance);
        instance.RectTransform.SetAnchor(Anchor.Center);
        instance.RectTransform.LocalPosition = new Vector3(position, 0f);
        return instance.RectTransform;
    }

    private void Unblock() => InputBlockerAnimator.SceneObject.SetActive(false);
}
