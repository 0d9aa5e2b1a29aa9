namespace Fivefold.Platform.Ui;

/// <summary>The words that place a rectangle in a template. Each returns the object, for chaining.</summary>
public static class RectWords
{
    extension(SceneObject self)
    {
        public SceneObject Sized(float side) => self.Sized(side, side);

        public SceneObject Sized(float width, float height) => self.Wide(width).Tall(height);

        public SceneObject Wide(float width) => self.Fix(0, width);

        public SceneObject Tall(float height) => self.Fix(1, height);

        /// <summary>
        /// Puts a point of the rectangle on the same point of its parent, then moves it right and up. An axis that has no size
        /// of its own goes on stretching.
        /// </summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0f, float y = 0f) => self.Pin(anchor, anchor, new Vector2(x, y));

        /// <summary>Puts the rectangle's centre on a point of its parent, then moves it right and up.</summary>
        public SceneObject CenteredOn(Vector2 anchor, float x = 0f, float y = 0f) => self.Pin(anchor, Anchor.Center, new Vector2(x, y));

        public SceneObject Moved(float x, float y)
        {
            self.RectTransform.AnchoredPosition += new Vector2(x, y);
            return self;
        }

        public SceneObject Pivoted(Vector2 pivot)
        {
            self.RectTransform.Pivot = pivot;
            return self;
        }

        /// <summary>Fills the parent, but for a margin.</summary>
        public SceneObject Stretched(float margin = 0f) => self.Stretched(margin, margin, margin, margin);

        public SceneObject Stretched(float left, float top, float right, float bottom) =>
            self.StretchedWide(left, right).StretchedTall(top, bottom);

        public SceneObject StretchedWide(float left = 0f, float right = 0f) => self.Span(0, left, right);

        public SceneObject StretchedTall(float top = 0f, float bottom = 0f) => self.Span(1, bottom, top);

        /// <inheritdoc cref="RectTransform.IgnoresLayout"/>
        public SceneObject Floating()
        {
            self.RectTransform.IgnoresLayout = true;
            return self;
        }

        public SceneObject Clipped() => self.With(new RectClip());

        /// <summary>Names the rectangle in the middle of an expression.</summary>
        public SceneObject AsRect(out RectTransform rect)
        {
            rect = self.RectTransform;
            return self;
        }

        private SceneObject Fix(int axis, float length)
        {
            var rect = self.RectTransform;
            rect.StopStretching(axis);
            rect.SizeDelta = rect.SizeDelta.WithElement(axis, length);
            switch (self.Find<ILayout>())
            {
                case LayoutGroup group:
                    group.Fit &= axis == 0 ? Axes.Vertical : Axes.Horizontal;
                    break;
                case Label label:
                    label.Fit &= axis == 0 ? Axes.Vertical : Axes.Horizontal;
                    break;
            }
            return self;
        }

        private SceneObject Span(int axis, float low, float high)
        {
            var rect = self.Fix(axis, -low - high).RectTransform;
            rect.SetAnchors(axis, 0f, 1f);
            rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, low - (low + high) * rect.Pivot[axis]);
            return self;
        }

        private SceneObject Pin(Vector2 anchor, Vector2 pivot, Vector2 offset)
        {
            var rect = self.RectTransform;
            for (var axis = 0; axis < 2; axis++)
            {
                if (!rect.Stretches(axis))
                    rect.SetAnchors(axis, anchor[axis], anchor[axis]);
                else
                    offset[axis] += rect.AnchoredPosition[axis] + rect.SizeDelta[axis] * (pivot[axis] - rect.Pivot[axis]);
            }
            (rect.Pivot, rect.AnchoredPosition) = (pivot, offset);
            return self;
        }
    }
}
