namespace Fivefold.Game.Combat.Heroes.Presentation;

/// <summary>The lengths of the three reload clips, in seconds.</summary>
public sealed record ReloadAnimationData(float StartClipDuration, float LoopClipDuration, float FinishClipDuration)
{
    public float TotalAnimationTime => StartClipDuration + LoopClipDuration + FinishClipDuration;
}
