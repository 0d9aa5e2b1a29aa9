namespace Fivefold.Platform.Ui;

/// <summary>A component that sizes its own rectangle or places its children.</summary>
public interface ILayout
{
    /// <summary>True if a size changed, so that what lies below has to be laid out again.</summary>
    bool ApplyLayout();
}

public static class Layout
{
    // Widths flow down and heights flow back up, which settles in two passes; the third finds nothing left to do.
    private const int MaxPasses = 3;

    /// <summary>Lays a subtree out now. Everything on screen is laid out at the end of each frame anyway.</summary>
    public static void Rebuild(SceneObject root)
    {
        for (var pass = 0; pass < MaxPasses; pass++)
        {
            for (var i = 0; i < root.Children.Count; i++)
            {
                if (root.Children[i].IsActiveSelf)
                    Rebuild(root.Children[i]);
            }

            var hasResized = false;
            for (var i = 0; i < root.Components.Count; i++)
                hasResized |= root.Components[i] is ILayout layout and Component { Enabled: true } && layout.ApplyLayout();
            if (!hasResized)
                return;
        }
    }

    /// <summary>Gives a rectangle a size on some axes; true if that changed it.</summary>
    internal static bool Resize(RectTransform rect, Vector2 size, Axes axes = Axes.Both)
    {
        var before = rect.Size;
        if ((axes & Axes.Horizontal) != 0)
            rect.Width = size.X;
        if ((axes & Axes.Vertical) != 0)
            rect.Height = size.Y;
        return Vector2.DistanceSquared(before, rect.Size) > 1e-4f;
    }

    /// <summary>Puts a child's top left corner so far right of and below its parent's.</summary>
    internal static void Place(RectTransform child, Rect parent, Vector2 offset)
    {
        var position = new Vector3(parent.Min.X + offset.X - child.Rect.Min.X, parent.Max.Y - offset.Y - child.Rect.Max.Y, 0f);
        if (child.LocalPosition != position)
            child.LocalPosition = position;
    }
}
