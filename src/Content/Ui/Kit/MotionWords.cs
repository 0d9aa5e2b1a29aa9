using Fivefold.Content.Ui.Kit.Looks;

namespace Fivefold.Content.Ui.Kit;

/// <summary>Words that set a widget moving. Each returns the object, for chaining.</summary>
public static class MotionWords
{
    extension(SceneObject self)
    {
        /// <summary>Fades in each time it is shown, springing from another scale or place.</summary>
        public SceneObject Entering(float delay = 0f, float scale = 1f, Vector2 offset = default) =>
            self.Grouped(out var group).With(new Entrance { Group = group, Delay = delay, StartScale = scale, StartOffset = offset });

        /// <summary>Plays a tween for as long as it is shown.</summary>
        public SceneObject Looping(Func<Transform, Tween> animation) =>
            self.With(new TweenAnimation { Animation = animation, PlayOnEnable = true });

        /// <summary>Makes a <see cref="Widgets.Bar"/> leave a pale piece behind when it drops.</summary>
        public SceneObject Trailing()
        {
            var fill = self.Children[0].Get<Image>();
            self.WithChildren(Widgets.Picture("Ui/bar-light", out var trail).Filling(ImageFill.Grow));
            trail.SceneObject.MoveToFirstSibling();
            return self.With(new FillTrail { Fill = fill, Trail = trail });
        }
    }
}
