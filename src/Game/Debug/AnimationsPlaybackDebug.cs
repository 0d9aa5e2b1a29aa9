namespace Fivefold.Game.Debug;

/// <summary>Plays every clip of a mesh animator in turn.</summary>
public sealed class AnimationsPlaybackDebug : Component
{
    /// <summary>By default the one on the same object.</summary>
    public MeshAnimator MeshAnimator { get => field ??= SceneObject.Get<MeshAnimator>(); init; }

    private int _index;

    protected override void OnFirstFrame() => StartRoutine(PlayInTurn());

    private IEnumerator<Wait?> PlayInTurn()
    {
        while (true)
        {
            MeshAnimator.Play(_index);
            _index = (_index + 1) % MeshAnimator.Clips.Count;
            yield return ScaledWaitCache.Get(MeshAnimator.CurrentClip.Length);
        }
    }
}
