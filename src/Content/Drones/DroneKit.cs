using Fivefold.Content.Effects;
using Fivefold.Game.Skills.Drones;

namespace Fivefold.Content.Drones;

/// <summary>What the templates of the drone's skills share.</summary>
internal static class DroneKit
{
    /// <summary>Effects read their reach and length from the skill's record, so that they show what it really does.</summary>
    public static T Record<T>(string key) where T : DroneSkillData => (T)Assets.Load<DroneSkillData>($"StaticData/DroneSkills/{key}");

    /// <summary>For parts in metres on an object that the game scales by <paramref name="radius"/>.</summary>
    public static SceneObject InMetres(float radius, params IEnumerable<SceneObject> parts) => Fx.Group(parts).Scaled(1f / radius);

    /// <summary>Springs up whenever it is enabled and, if it is given a lifetime, shrinks away just before that ends.</summary>
    public static SceneObject PopUp(float? lifetime, params IEnumerable<SceneObject> parts)
    {
        const float seconds = 0.25f;
        return Fx.Group(parts).With(new TweenAnimation { PlayOnEnable = true, Animation = Animate });

        Tween Animate(Transform transform)
        {
            transform.LocalScale = Vector3.Zero;
            var tween = Tweens.Sequence().Then(Tweens.Between(0f, 1f, seconds, Resize).WithEase(Ease.OutBack));
            return lifetime is { } end ? tween.At(end - seconds, Tweens.Between(1f, 0f, seconds, Resize).WithEase(Ease.InQuad)) : tween;

            void Resize(float scale) => transform.LocalScale = new Vector3(scale);
        }
    }
}
