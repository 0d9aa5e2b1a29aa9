namespace Fivefold.Game.Ui.Widgets;

/// <summary>A bar that joins two points of the user interface.</summary>
public sealed class LineUI : Component
{
    /// <summary>The line must be a child of <paramref name="root"/>. It goes behind its siblings.</summary>
    public void DrawLine(RectTransform from, RectTransform to, RectTransform root)
    {
        var start = root.InverseTransformPoint(from.Position);
        var span = root.InverseTransformPoint(to.Position) - start;

        var line = this.RectTransform;
        line.LocalPosition = start + span * 0.5f;
        line.Width = span.Length();
        line.LocalEulerAngles = new Vector3(0f, 0f, MathF.Atan2(span.Y, span.X) * Maths.RadToDeg);
        SceneObject.MoveToFirstSibling();
    }
}
