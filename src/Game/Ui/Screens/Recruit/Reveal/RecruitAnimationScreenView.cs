/*
 * Plays the pull's video and then moves on to the hero presentation. Showing the screen only
 * starts the preparation; the Prepared event reveals the picture and starts playback, and the
 * Ended event leaves the screen. Either button can leave earlier.
 */
using Fivefold.Game.Progress.Recruiting;
using Fivefold.Game.Ui.Widgets;
using Fivefold.Platform.Video;
using R3;

namespace Fivefold.Game.Ui.Screens.Recruit.Reveal;

/// <summary>Plays the clip of the best rarity pulled.</summary>
public sealed class RecruitAnimationScreenView : View<RecruitAnimationScreenViewModel>
{
    public required RecruitingAnimationData RecruitingAnimationData { get; init; }
    public required VideoPlayer VideoPlayer { get; init; }
    public required Image VideoImage { get; init; }
    public required BgCloseButton SkipAnimationButton { get; init; }
    public required Button SkipAllButton { get; init; }

    protected override void Subscribe()
    {
        base.Subscribe();
        VideoPlayer.Prepared += OnVideoPrepareComplete;
        VideoPlayer.Ended += OnVideoEnd;
        SkipAnimationButton.OnClick.Subscribe(_ => ViewModel.ShowCharacterPresentationScreen()).AddTo(Disposable);
        SkipAllButton.OnClick(ViewModel.ShowRecruitResultScreen).AddTo(Disposable);
    }

    protected override void OnShow()
    {
        base.OnShow();
        PrepareVideo();
    }

    protected override void OnHide()
    {
        // A button can leave the screen in the middle of the clip, so the player is stopped here
        // and not left to run on.
        VideoPlayer.Stop();
        base.OnHide();
    }

    private void PrepareVideo()
    {
        // The target still holds the last frame of the pull before.
        VideoImage.Enabled = false;
        // VideosFiles is looked up by rarity, so it needs an entry for whatever GetHighestRarity
        // can return, including the default value that an empty result list gives.
        VideoPlayer.Url = $"{RecruitingAnimationData.VideosFolder}/{RecruitingAnimationData.VideosFiles[ViewModel.GetHighestRarity()]}";
        VideoPlayer.Prepare();
    }

    private void OnVideoPrepareComplete(VideoPlayer player)
    {
        VideoImage.Enabled = true;
        player.Play();
    }

    private void OnVideoEnd(VideoPlayer player) => ViewModel.ShowCharacterPresentationScreen();
}
