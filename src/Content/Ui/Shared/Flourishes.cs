using Fivefold.Content.Ui.Kit;
using static Fivefold.Content.Ui.Kit.Widgets;

namespace Fivefold.Content.Ui.Shared;

/// <summary>Light and motion for the moments when a hero joins or grows.</summary>
public static class Flourishes
{
    /// <summary>A wheel of light that turns slowly.</summary>
    public static SceneObject Rays(float size, float degreesPerSecond, out Image image) =>
        Icon("Clips/rays", size, out image).Glowing().With(new SimpleRotation { RotationAxis = Vector3.Forward, Speed = degreesPerSecond });

    /// <summary>A ring and a shower of stars from its middle, each time that the animation is restarted.</summary>
    public static SceneObject StarBurst(float reach, out TweenAnimation animation)
    {
        const float seconds = 0.55f, drag = 4f;

        var ring = Icon("Clips/ring", reach * 2f, out var light).Glowing().Tinted(Color.Clear);
        var stars = new ParticleSystem
        {
            PlaysOnEnable = false,
            Facing = ParticleFacing.Canvas,
            Shape = Shape.Star,
            StartColor = Theme.Gold,
            Emitter = Emitter.CanvasDisc(reach * 0.2f),
            Burst = (int)(reach / 14f),
            Lifetime = (0.5f, 1.1f),
            Speed = (reach * drag * 0.4f, reach * drag),
            Drag = drag,
            Size = (36f, 84f),
            SizeOverLife = new((0.5f, 1f), (1f, 0f)),
        };
        return Group(ring).Sized(0f).Floating().With(stars).With(
            new TweenAnimation
            {
                Animation = _ => Tweens.Between(0f, 1f, seconds, progress =>
                {
                    ring.Transform.LocalScale = new Vector3(progress);
                    light.Color = Theme.Gold.WithAlpha(progress is > 0f and < 1f ? 1f - progress : 0f);
                }).OnStart(stars.Play),
            },
            out animation);
    }

    extension(SceneObject self)
    {
        /// <summary>
        /// Fades in each time it is shown, and lets the pointer through until then: the second half of a double click that
        /// opened the screen must not buy anything on it.
        /// </summary>
        public SceneObject ArrivingAfter(float delay) => self.Grouped(out var group).With(new TweenAnimation
        {
            PlayOnEnable = true,
            Animation = _ =>
            {
                (group.Alpha, group.BlocksPointer) = (0f, false);
                return group.TweenAlpha(1f, 0.3f).WithDelay(delay).OnComplete(() => group.BlocksPointer = true);
            },
        });

        /// <summary>Swells and shrinks for as long as it is shown.</summary>
        public SceneObject Pulsing(float scale, float seconds) =>
            self.Looping(transform => transform.TweenScale(scale, seconds).WithEase(Ease.InOutSine).Yoyo());

        /// <summary>Turns it anticlockwise.</summary>
        public SceneObject Tilted(float degrees)
        {
            self.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
            return self;
        }
    }
}
