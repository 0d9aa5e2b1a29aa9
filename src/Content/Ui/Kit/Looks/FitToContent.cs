namespace Fivefold.Content.Ui.Kit.Looks;

/// <summary>Makes a scroll view only as tall as its content, up to a limit.</summary>
public sealed class FitToContent : Component
{
    public required ScrollView Scroll { get; init; }
    public required float MaxHeight { get; init; }

    protected override void OnLateUpdate()
    {
        Layout.Rebuild(Scroll.Content.SceneObject);
        Scroll.SceneObject.Tall(MathF.Min(Scroll.Content.Height, MaxHeight));
    }
}
