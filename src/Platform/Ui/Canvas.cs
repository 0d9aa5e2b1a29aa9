namespace Fivefold.Platform.Ui;

/// <summary>
/// A layer of the user interface, drawn in the order of its hierarchy. One inside another keeps its rectangle, escapes the
/// clipping above it and adds its order to the outer one's. One that is switched off is no layer of its own: its objects
/// go with the canvas around it, so that a control can be raised above its neighbours for a while.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher is on top; see <see cref="CanvasOrder"/>.</summary>
    public int SortOrder { get; set; }

    internal Canvas? Outer => SceneObject.Parent?.FindInParents<Canvas>();
    internal int EffectiveOrder => SortOrder + (Outer?.EffectiveOrder ?? 0);

    /// <summary>A new canvas that covers the screen.</summary>
    public static SceneObject NewObject(string name, int sortOrder = CanvasOrder.Game) =>
        RectTransform.NewObject(name).With(new Canvas { SortOrder = sortOrder }).Sized(Screen.Width, Screen.Height);

    protected override void OnEnabled() => Engine.Current.Ui.Add(this);

    protected override void OnDisabled() => Engine.Current.Ui.Remove(this);
}
