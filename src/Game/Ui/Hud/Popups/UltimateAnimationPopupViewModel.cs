using Fivefold.Game.Foundation.Videos;
using Fivefold.Game.Progress.Catalogues;
using Fivefold.Game.Skills.Configs;
using Fivefold.Platform.Video;

namespace Fivefold.Game.Ui.Hud.Popups;

/// <summary>Stops time for a hero's ultimate clip. Its one parameter is the hero's record.</summary>
public sealed class UltimateAnimationPopupViewModel(TimeService timeService, VideoService videoService) : ViewModel
{
    public CharacterStaticData CharacterStaticData { get; private set; } = null!;
    public UltimateSkillConfig UltimateSkillConfig => CharacterStaticData.CharacterSkillSet.UltimateSkill;
    public UltimateAnimationData AnimationData => CharacterStaticData.CharacterSkillSet.UltimateAnimation;

    public override void SetParameters(object[] parameters) => CharacterStaticData = (CharacterStaticData)parameters[0];

    public override void Show()
    {
        base.Show();
        timeService.Pause();
    }

    /// <summary>Whatever set time going again in the meantime, such as a tutorial that began with the clip.</summary>
    public void HoldTime()
    {
        if (IsVisible.CurrentValue)
            timeService.Pause();
    }

    public override void Hide()
    {
        base.Hide();
        timeService.Resume();
    }

    // The time scale outlives the level.
    public override void Dispose()
    {
        if (IsVisible.CurrentValue)
            timeService.Resume();
        base.Dispose();
    }

    public VideoPlayer GetVideoPlayer() => videoService.GetVideoPlayer(AnimationData.VideoFilePath);

    public void OnAnimationCompleted() => Hide();

    public void OnAnimationSkipped() => Hide();
}
