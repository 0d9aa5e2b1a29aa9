/*
 * Passes ICoroutineRunner's calls to the component's own routine methods, so that plain services
 * can run routines on it.
 */
namespace Fivefold.Game.Foundation.Helpers;

public sealed class CoroutineRunner : Component, ICoroutineRunner
{
    public Routine? StartCoroutine(IEnumerator<Wait?> routine) => StartRoutine(routine);

    public void StopCoroutine(IEnumerator<Wait?> routine) => StopRoutine(routine);

    public void StopCoroutine(Routine? handle) => StopRoutine(handle);
}
