/*
 * Walks a clip's tree of layers and draws it as it stands at one time, the template's layers first
 * and the clip's own over them. PaintAll places each visible layer, PaintContent draws what it
 * shows, once or for each living copy of a swarm, and then goes back to PaintAll for the children.
 * Blanks and slots are filled from the playing clip, even in the template's layers. Only laid-out
 * texts are kept between calls, so times may come in any order.
 */
namespace Fivefold.Platform.Video;

/// <summary>Draws the moments of one clip.</summary>
internal sealed class ClipPainter(Clip clip)
{
    private const float SmallestText = 0.4f;

    private static readonly Rect WholeSprite = new(0f, 0f, 1f, 1f);

    /// <summary>
    /// Each text is laid out once and then reused, so its term and bottom colour are fixed for this
    /// painter's life. RenderTarget makes a new painter when the clip changes.
    /// </summary>
    private readonly Dictionary<ClipLayer, TextLayout> _texts = [];

    public Clip Clip => clip;

    public void Paint(IPainter painter, float time)
    {
        PaintAll(painter, clip.Template?.Layers ?? [], time);
        PaintAll(painter, clip.Layers, time);
    }

    private static Matrix3x2 TransformOf(ClipLayer layer, float time)
    {
        var tremble = new Vector2(MathF.Sin(time * 97f), MathF.Cos(time * 71f)) * layer.Shake.At(time);
        // Scale and rotation come before the move, so they act round the layer's own origin and
        // don't stretch its X and Y.
        return Matrix3x2.CreateScale(new Vector2(layer.ScaleX.At(time), layer.ScaleY.At(time)) * layer.Scale.At(time))
            * Matrix3x2.CreateRotation(layer.Rotation.At(time) * Maths.DegToRad)
            * Matrix3x2.CreateTranslation(new Vector2(layer.X.At(time), layer.Y.At(time)) + tremble);
    }

    private static Rect Centred(Vector2 size) => new(-size / 2f, size);

    private void PaintAll(IPainter painter, ClipLayer[] layers, float time)
    {
        var (transform, opacity) = (painter.Transform, painter.Opacity);
        foreach (var layer in layers)
        {
            // Start shifts the layer's clock but End is read on the parent's: with Start 2 and End
            // 5, the layer shows for local times from 0 up to, but not including, 3.
            var local = time - layer.Start;
            if (local < 0f || time >= layer.End || layer.Alpha.At(local) <= 0f)
                continue;

            painter.Transform = TransformOf(layer, local) * transform;
            painter.Opacity = opacity * Maths.Clamp01(layer.Alpha.At(local));
            if (layer.Slit is { } slit)
                painter.PushClip(Centred(new Vector2(Screen.Width * 2f, slit.At(local))));
            if (layer.Swarm is { } swarm)
                PaintSwarm(painter, layer, swarm, local);
            else
                PaintContent(painter, layer, local);
            if (layer.Slit is not null)
                painter.PopClip();
        }
        (painter.Transform, painter.Opacity) = (transform, opacity);
    }

    private void PaintSwarm(IPainter painter, ClipLayer layer, Swarm swarm, float time)
    {
        // Each copy must start from these saved values, since the painter still holds the previous
        // copy's transform and opacity. PaintAll puts the outer ones back.
        var (transform, opacity) = (painter.Transform, painter.Opacity);
        for (var i = 0; i < swarm.Count; i++)
        {
            if (swarm.CopyAt(i, time) is not { } copy)
                continue;
            painter.Transform = copy.Transform * transform;
            painter.Opacity = opacity * Maths.Clamp01(copy.Alpha);
            PaintContent(painter, layer, time);
        }
    }

    private void PaintContent(IPainter painter, ClipLayer layer, float time)
    {
        var top = layer.Color?.From(clip.Colors) ?? Color.White;
        var bottom = layer.BottomColor?.From(clip.Colors) ?? top;
        // The first of term, sprite and box wins, and a box beside a term only gives the text its
        // room. Children are drawn over whichever it was.
        if (layer.Term is { } term)
        {
            painter.DrawText(TextOf(layer, term, bottom), top);
        }
        else if (layer.Sprite?.From(clip.Sprites) is { } sprite)
        {
            var brush = new Brush(sprite, layer.Size, Brightness: layer.Flash.At(time), IsAdditive: layer.IsAdditive);
            painter.DrawQuad(Centred(SpriteShape.Of(sprite).Size * layer.Size), WholeSprite, top, bottom, brush);
        }
        else if (layer.Box is { } box)
        {
            painter.DrawQuad(Centred(box), WholeSprite, top, bottom, new Brush(null, IsAdditive: layer.IsAdditive));
        }

        PaintAll(painter, layer.Layers, time);
        if (layer.Slot is not null && clip.Slots.TryGetValue(layer.Slot, out var filling))
            PaintAll(painter, filling, time);
    }

    private TextLayout TextOf(ClipLayer layer, Blank<string> term, Color bottom)
    {
        if (_texts.TryGetValue(layer, out var text))
            return text;

        text = new TextLayout();
        var box = new TextBox(Centred(layer.Box ?? Screen.Size), Anchor.Center, MinScale: SmallestText);
        text.Set(Terms.Get(term.From(clip.Terms)), layer.Style with { BottomColor = bottom }, box);
        return _texts[layer] = text;
    }
}
