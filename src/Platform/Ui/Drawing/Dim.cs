using System.Runtime.InteropServices;

namespace Fivefold.Platform.Ui;

/// <summary>
/// Darkens its rectangle and blocks the pointer there, however clear its colour. Each <see cref="Hole"/> on the same canvas is
/// cut out of both.
/// </summary>
public sealed class Dim : Graphic
{
    private readonly List<(Rect Rect, float Radius)> _holes = [];

    public Dim() => (Color, BlocksPointer) = (Color.Clear, true);

    public bool IsCutAt(Vector2 canvasPoint)
    {
        foreach (var (rect, radius) in FindHoles())
        {
            var core = rect.Inflate(-radius);
            if (Vector2.Distance(canvasPoint, Vector2.Min(Vector2.Max(canvasPoint, core.Min), core.Max)) <= radius)
                return true;
        }
        return false;
    }

    protected internal override void Paint(IPainter painter) => painter.DrawDim(RectTransform.Rect, Color, FindHoles());

    private ReadOnlySpan<(Rect Rect, float Radius)> FindHoles()
    {
        _holes.Clear();
        foreach (var hole in Engine.Current.Ui.Holes)
        {
            if (hole.SceneObject.FindInParents<Canvas>() != SceneObject.FindInParents<Canvas>())
                continue;
            var rect = hole.RectTransform.WorldRect;
            _holes.Add((rect, MathF.Min(hole.CornerRadius, MathF.Min(rect.Width, rect.Height) / 2f)));
        }
        return CollectionsMarshal.AsSpan(_holes);
    }
}
