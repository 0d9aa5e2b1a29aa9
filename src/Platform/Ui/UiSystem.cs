namespace Fivefold.Platform.Ui;

/// <summary>An engine's user interface: its canvases, what the pointer does to them, and their drawing.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly PointerRouter _pointer;

    internal UiSystem() => _pointer = new PointerRouter(this);

    /// <summary>From bottom to top.</summary>
    public IReadOnlyList<Canvas> Canvases => SortedCanvases();

    /// <summary>The text input that has the keyboard.</summary>
    public TextInput? Focus { get; internal set; }

    internal List<Hole> Holes { get; } = [];

    /// <summary>The topmost object that takes or blocks the pointer at a point of the canvas.</summary>
    public SceneObject? HitTest(Vector2 point)
    {
        var canvases = SortedCanvases();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].SceneObject;
            if (CanvasGroup.Over(root).BlocksPointer && HitTest(root, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>Whether a press at a point, by default the target's centre, would count, and land on the target or inside it.</summary>
    public bool Reaches(SceneObject target, Vector2? point = null)
    {
        var position = point ?? target.RectTransform.WorldCenter;
        var hit = HitTest(position);
        if (_pointer.IsStray(hit, position))
            return false;

        while (hit is not null && hit != target)
            hit = hit.Parent;
        return hit is not null;
    }

    public void Paint(IPainter painter)
    {
        foreach (var canvas in SortedCanvases())
            Paint(canvas.SceneObject, painter, CanvasGroup.Over(canvas.SceneObject.Parent).Alpha);
    }

    internal void Add(Canvas canvas) => _canvases.Add(canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void RouteInput(InputState input) => _pointer.Route(input);

    internal void UpdateLayout()
    {
        for (var i = 0; i < _canvases.Count; i++)
        {
            if (_canvases[i].Outer is null)
                Log.Guard(_canvases[i].SceneObject, static root => Layout.Rebuild(root));
        }
    }

    // A canvas that is switched off leaves its objects to the canvas around it.
    private static bool BelongsToParentsCanvas(SceneObject child) => child.IsActiveSelf && child.Find<Canvas>() is not { Enabled: true };

    private static SceneObject? HitTest(SceneObject node, Vector2 point)
    {
        var isTarget = false;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case { IsRunning: false }:
                    break;
                case CanvasGroup { BlocksPointer: false }:
                case RectClip when !node.RectTransform.Contains(point):
                    return null;
                case Dim dim when dim.IsCutAt(point):
                    break;
                case IPointerHandler or Graphic { BlocksPointer: true }:
                    isTarget = true;
                    break;
            }
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (BelongsToParentsCanvas(node.Children[i]) && HitTest(node.Children[i], point) is { } hit)
                return hit;
        }
        return isTarget && node.Transform is RectTransform rect && rect.Contains(point) ? node : null;
    }

    private static void Paint(SceneObject node, IPainter painter, float opacity)
    {
        if (node.Find<CanvasGroup>() is { IsRunning: true } group)
            opacity *= Maths.Clamp01(group.Alpha);
        if (opacity <= 0f)
            return;

        var isClipped = node.Find<RectClip>() is { IsRunning: true };
        if (isClipped)
        {
            painter.Transform = node.RectTransform.LocalToCanvas;
            painter.PushClip(node.RectTransform.Rect);
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { IsRunning: true, IsClear: false } graphic)
                continue;
            (painter.Transform, painter.Opacity) = (node.RectTransform.LocalToCanvas, opacity);
            Log.Guard((graphic, painter), static state => state.graphic.Paint(state.painter));
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToParentsCanvas(node.Children[i]))
                Paint(node.Children[i], painter, opacity);
        }

        if (isClipped)
            painter.PopClip();
    }

    // An insertion sort: canvases of one order must stay in the order in which they appeared.
    private List<Canvas> SortedCanvases()
    {
        for (var i = 1; i < _canvases.Count; i++)
        {
            for (var j = i; j > 0 && _canvases[j - 1].EffectiveOrder > _canvases[j].EffectiveOrder; j--)
                (_canvases[j - 1], _canvases[j]) = (_canvases[j], _canvases[j - 1]);
        }
        return _canvases;
    }
}
