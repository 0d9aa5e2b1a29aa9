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

    /// <summary>True if that changed the rectangle's size.</summary>
    internal static bool Resize(RectTransform rect, Vector2 size)
    {
        if (Vector2.DistanceSquared(rect.Size, size) < 1e-4f)
            return false;
        rect.Size = size;
        return true;
    }

    /// <summary>Gives a rectangle its content's size on some axes, on which it then no longer stretches with its parent.</summary>
    internal static bool Fit(RectTransform rect, Vector2 content, Axes axes)
    {
        var size = rect.Size;
        for (var axis = 0; axis < 2; axis++)
        {
            if ((axes & (axis == 0 ? Axes.Horizontal : Axes.Vertical)) == 0)
                continue;
            size[axis] = content[axis];
            rect.StopStretching(axis);
        }
        return Resize(rect, size);
    }

    /// <summary>Puts a child's top left corner so far right of and below its parent's.</summary>
    internal static void Place(RectTransform child, Rect parent, Vector2 offset)
    {
        var position = new Vector3(parent.Min.X + offset.X - child.Rect.Min.X, parent.Max.Y - offset.Y - child.Rect.Max.Y, 0f);
        if (child.LocalPosition != position)
            child.LocalPosition = position;
    }
}
