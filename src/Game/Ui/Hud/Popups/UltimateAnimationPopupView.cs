/*
 * Plays a hero's ultimate clip under the ultimate's name until it ends or the player skips it.
 * Either way the view model hides itself and lets time go on, and OnHide then pauses the player
 * and drops the Ended handler.
 */
using Fivefold.Game.Ui.Widgets;
using Fivefold.Platform.Video;
using R3;

namespace Fivefold.Game.Ui.Hud.Popups;

public sealed class UltimateAnimationPopupView : View<UltimateAnimationPopupViewModel>
{
    public required Label UltimateNameText { get; init; }
    public required RenderTarget VideoRenderTexture { get; init; }
    public required BgCloseButton SkipButton { get; init; }

    private VideoPlayer? _videoPlayer;

    protected override void Subscribe()
    {
        base.Subscribe();
        SkipButton.OnClick.Subscribe(_ => ViewModel.OnAnimationSkipped()).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        UltimateNameText.Term = ViewModel.UltimateSkillConfig.Name;
        PlayVideo();
    }

    // Keys skip too, unless something over the clip, such as a tutorial, has the player's attention. Escape pauses instead.
    protected override void OnUpdate()
    {
        if ((Input.WasPressed(Key.Space) || Input.WasPressed(Key.Enter))
            && Engine.Current.Ui.Reaches(SkipButton.SceneObject))
            ViewModel.OnAnimationSkipped();
    }

    /// <summary>
    /// Comes after the frame's ordinary updates, so time that one of them set going is stopped
    /// again in the same frame.
    /// </summary>
    protected override void OnLateUpdate() => ViewModel.HoldTime();

    protected override void OnHide()
    {
        base.OnHide();
        _videoPlayer?.Pause();
        // The player belongs to the video service, so a handler left on it would outlast this
        // showing and run twice if the same player came back.
        _videoPlayer?.Ended -= OnVideoEnd;
    }

    private void PlayVideo()
    {
        _videoPlayer = ViewModel.GetVideoPlayer();
        _videoPlayer.Target = VideoRenderTexture;
        _videoPlayer.PlaybackSpeed = ViewModel.AnimationData.VideoPlaybackSpeed;
        _videoPlayer.Ended += OnVideoEnd;
        // A player that a skip paused part-way would otherwise go on from there.
        _videoPlayer.Rewind();
        _videoPlayer.Play();
    }

    private void OnVideoEnd(VideoPlayer player)
    {
        ViewModel.OnAnimationCompleted();
        VideoRenderTexture.Clear();
    }
}
