namespace Fivefold.Game.Foundation.Helpers;

/// <summary>Runs routines for plain services. They outlive the scene, so whoever starts one also stops it.</summary>
public interface ICoroutineRunner
{
    /// <inheritdoc cref="Component.StartRoutine"/>
    Routine? StartCoroutine(IEnumerator<Wait?> routine);

    void StopCoroutine(IEnumerator<Wait?> routine);

    void StopCoroutine(Routine? handle);
}
