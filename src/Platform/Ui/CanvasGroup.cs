namespace Fivefold.Platform.Ui;

/// <summary>Fades or switches off everything below it at once.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, the controls below still block the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>What all the groups on and above an object come to.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksPointer) Over(SceneObject? sceneObject)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; sceneObject is not null; sceneObject = sceneObject.Parent)
        {
            if (sceneObject.Find<CanvasGroup>() is { Enabled: true } group)
                (alpha, interactable, blocks) = (alpha * group.Alpha, interactable && group.Interactable, blocks && group.BlocksPointer);
        }
        return (alpha, interactable, blocks);
    }
}
