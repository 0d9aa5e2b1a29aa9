namespace Fivefold.Game.Enemies.Animation;

/// <summary>A mesh animator that only says when its clip started and ends; the service picks the frames for the whole crowd.</summary>
public sealed class OptimizedShaderMeshAnimator : MeshAnimator
{
    private const float TimingTolerance = 0.001f;

    private IShaderMeshAnimatorService _meshAnimatorService = null!;

    public AnimInfo AnimInfo { get; private set; }
    public AnimTimeInfo AnimTimeInfo { get; private set; }

    private bool IsFrozen => IsPaused || Speed <= 0f;

    public void Construct(IShaderMeshAnimatorService meshAnimatorService) => _meshAnimatorService = meshAnimatorService;

    public void ApplyPixelOffsetResult(float pixelOffset, float textureIndex)
    {
        if (IsFrozen)
            return;
        Renderer.Material.PixelOffset = pixelOffset;
        Renderer.Material.TextureIndex = textureIndex;
    }

    public override void Play()
    {
        base.Play();
        RefreshTimeData();
    }

    /// <summary>The start time is ignored.</summary>
    public override void Play(string name, float normalizedTime = -1f) => base.Play(name);

    public override void Pause()
    {
        base.Pause();
        base.DisplayFrame(CurrentFrame);
    }

    // It stays registered while its enemy waits in the pool.
    protected override void OnCreated()
    {
        base.OnCreated();
        _meshAnimatorService.RegisterAnimator(this);
    }

    protected override void OnDestroyed() => _meshAnimatorService.UnregisterAnimator(this);

    protected override void OnClipChanged() =>
        AnimInfo = new AnimInfo(CurrentClip.FirstTexture + 1, CurrentClip.VertexCount, BakedModel.TextureSize, CurrentClip.WrapMode);

    protected override void DisplayFrame(int frame)
    {
        // A clip that has ended pauses next, and the service passes over paused animators.
        if (IsFrozen || ClipTime >= CurrentClip.Length)
            base.DisplayFrame(frame);
        else if (MathF.Abs(AnimTimeInfo.End - (Time.Now + (CurrentClip.Length - ClipTime) / Speed)) > TimingTolerance)
            RefreshTimeData();
    }

    /// <summary>Keeps the position in the clip, and stretches what is left of it to the present speed.</summary>
    private void RefreshTimeData()
    {
        if (IsFrozen)
            return;
        var start = Time.Now - ClipTime / Speed;
        AnimTimeInfo = new AnimTimeInfo(CurrentClip.FrameCount, start, start + CurrentClip.Length / Speed);
    }
}
