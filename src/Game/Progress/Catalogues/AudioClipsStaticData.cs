namespace Fivefold.Game.Progress.Catalogues;

/// <summary>The ids of the sounds and music that belong to no hero, weapon or enemy.</summary>
public sealed class AudioClipsStaticData : DataAsset
{
    public SoundSettings SoundSettings { get; init; } = new();
    public string DroneChestId { get; init; } = "";
    public string SkillAppearedId { get; init; } = "";
    public string DroneRocketLaunchId { get; init; } = "";
    public string DroneRocketExplosionId { get; init; } = "";
    public string DroneMolotovThrowId { get; init; } = "";
    public string DroneMolotovExplosionId { get; init; } = "";
    public string DroneMineExplosionId { get; init; } = "";
    public string DroneLightningRicochetId { get; init; } = "";
    public string DroneLaserStrikeId { get; init; } = "";
    public string DroneBoomerangId { get; init; } = "";
    public string MiniMapStartBattleId { get; init; } = "";
    public string MiniMapFootstepsId { get; init; } = "";
    public string AccountLevelUpId { get; init; } = "";
    public string WinSoundId { get; init; } = "";
    public string DefeatSoundId { get; init; } = "";
    public string RewardsSoundId { get; init; } = "";
    public string RecruitChestOpenId { get; init; } = "";
    public string RecruitCharacterAppearId { get; init; } = "";

    public MusicSettings MusicSettings { get; init; } = new();
    public string LobbyMusicId { get; init; } = "";
    public string MiniMapMusicId { get; init; } = "";
    public string FightMusicId { get; init; } = "";
    public string BossFightMusicId { get; init; } = "";
}

public sealed class SoundSettings
{
    /// <summary>The seconds over which a stopped sound fades.</summary>
    public float FadeOutDuration { get; init; }
}

public sealed class MusicSettings
{
    public float BackgroundMusicVolumeLevel { get; init; }
    public float ForegroundMusicVolumeLevel { get; init; }
    public float FadeOutDuration { get; init; }
}
