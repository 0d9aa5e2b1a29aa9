/*
 * Holds the sound ids of shared events, such as drone skills, the world map, battle results and
 * recruiting, and those of the music tracks, next to the settings of each group. None of the ids
 * is marked required, so one that is not set keeps the default value of SoundId.
 */
using Fivefold.Platform.Audio;

namespace Fivefold.Game.Progress.Catalogues;

/// <summary>The ids of the sounds and music that belong to no hero, weapon or enemy.</summary>
public sealed class AudioClipsStaticData : DataAsset
{
    /// <summary>
    /// Starts as a new object, so a reader finds a fade of 0 and not null when no settings are
    /// given.
    /// </summary>
    public SoundSettings SoundSettings { get; init; } = new();
    public SoundId DroneChestId { get; init; }
    public SoundId SkillAppearedId { get; init; }
    public SoundId DroneRocketLaunchId { get; init; }
    public SoundId DroneRocketExplosionId { get; init; }
    public SoundId DroneMolotovThrowId { get; init; }
    public SoundId DroneMolotovExplosionId { get; init; }
    public SoundId DroneMineExplosionId { get; init; }
    public SoundId DroneLightningRicochetId { get; init; }
    public SoundId DroneLaserStrikeId { get; init; }
    public SoundId DroneBoomerangId { get; init; }
    public SoundId MiniMapStartBattleId { get; init; }
    public SoundId MiniMapFootstepsId { get; init; }
    public SoundId AccountLevelUpId { get; init; }
    public SoundId WinSoundId { get; init; }
    public SoundId DefeatSoundId { get; init; }
    public SoundId RewardsSoundId { get; init; }
    public SoundId RecruitChestOpenId { get; init; }
    public SoundId RecruitCharacterAppearId { get; init; }

    public MusicSettings MusicSettings { get; init; } = new();
    public SoundId LobbyMusicId { get; init; }
    public SoundId MiniMapMusicId { get; init; }
    public SoundId FightMusicId { get; init; }
    public SoundId BossFightMusicId { get; init; }
}

public sealed class SoundSettings
{
    /// <summary>The seconds over which a stopped sound fades.</summary>
    public float FadeOutDuration { get; init; }
}

/// <summary>
/// Its fade is separate from the one in SoundSettings: changing either leaves the other as it was.
/// </summary>
public sealed class MusicSettings
{
    /// <summary>
    /// Both volume levels have no default of their own and stay 0 until set.
    /// </summary>
    public float BackgroundMusicVolumeLevel { get; init; }
    public float ForegroundMusicVolumeLevel { get; init; }
    public float FadeOutDuration { get; init; }
}
