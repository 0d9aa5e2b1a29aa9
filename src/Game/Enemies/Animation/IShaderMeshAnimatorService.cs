/*
 * Lets animators join and leave the shared pass that places their frames.
 */
namespace Fivefold.Game.Enemies.Animation;

public interface IShaderMeshAnimatorService
{
    void RegisterAnimator(OptimizedShaderMeshAnimator animator);

    void UnregisterAnimator(OptimizedShaderMeshAnimator animator);
}
