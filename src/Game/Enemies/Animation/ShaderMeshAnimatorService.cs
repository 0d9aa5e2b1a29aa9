/*
 * Runs one endless routine from construction until Dispose. For each registered animator it feeds
 * the clip layout and timing to CalculatePixelOffsetJob and hands the result back, and the
 * animator itself decides whether to use it.
 */
namespace Fivefold.Game.Enemies.Animation;

/// <summary>Works out, in one pass at the end of each frame, where every mesh animator's current frame lies in its textures.</summary>
public sealed class ShaderMeshAnimatorService : IShaderMeshAnimatorService, IDisposable
{
    private readonly List<OptimizedShaderMeshAnimator> _activeAnimators = [];
    private readonly Routine? _updateSubscription;

    public ShaderMeshAnimatorService(ICoroutineRunner coroutineRunner) => _updateSubscription = coroutineRunner.StartCoroutine(UpdateEveryFrame());

    public void RegisterAnimator(OptimizedShaderMeshAnimator animator)
    {
        // A second entry would be worked out twice per frame, and would remain after
        // UnregisterAnimator, which removes just one.
        if (!_activeAnimators.Contains(animator))
            _activeAnimators.Add(animator);
    }

    public void UnregisterAnimator(OptimizedShaderMeshAnimator animator) => _activeAnimators.Remove(animator);

    public void Dispose() => _updateSubscription?.Stop();

    private IEnumerator<Wait?> UpdateEveryFrame()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            // One time for the whole pass keeps animators with equal timing on the same frame.
            var job = new CalculatePixelOffsetJob(Time.Now);
            // The list must not change during this loop, or the enumeration throws.
            foreach (var animator in _activeAnimators)
            {
                var (pixelOffset, textureIndex) = job.Execute(animator.AnimInfo, animator.AnimTimeInfo);
                animator.ApplyPixelOffsetResult(pixelOffset, textureIndex);
            }
        }
    }
}
