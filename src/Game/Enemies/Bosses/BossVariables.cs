namespace Fivefold.Game.Enemies.Bosses;

/// <summary>The variables that a boss fills for its tree. The tasks are bound to them unless the tree says otherwise.</summary>
public static class BossVariables
{
    /// <summary>The squad's leader.</summary>
    public const string TargetTransform = "TargetTransform";

    /// <summary>Half the boss's health: where the second phase begins.</summary>
    public const string TargetHP = "TargetHP";

    public const string CurrentHP = "CurrentHP";
    public const string AttackRange = "AttackRange";
    public const string EnemyAttack = "EnemyAttack";
    public const string Rigidbody = "Rigidbody";
    public const string MovementSpeed = "MovementSpeed";
    public const string AimDuration = "AimDuration";
    public const string ProjectilesLauncher = "ProjectilesLauncher";
    public const string MoveDuration = "MoveDuration";
    public const string MinActionCooldown = "MinActionCooldown";
    public const string MaxActionCooldown = "MaxActionCooldown";
    public const string BossCollider = "BossCollider";
    public const string MinChargeDistance = "MinChargeDistance";
    public const string MaxChargeDistance = "MaxChargeDistance";
    public const string ChargeDirectionMarker = "ChargeDirectionMarker";
    public const string BossTransform = "BossTransform";
    public const string BossAnimator = "BossAnimator";
    public const string ChargeMoveAnimMultiplier = "ChargeMoveAnimMultiplier";
    public const string ChargeShootingMoveAnimMultiplier = "ChargeShootingMoveAnimMultiplier";
    public const string ChargeRageAudio = "ChargeRageAudio";
    public const string ChargeRunAudio = "ChargeRunAudio";
    public const string ChargeMoveMultiplier = "ChargeMoveMultiplier";
    public const string ChargeShootingMoveMultiplier = "ChargeShootingMoveMultiplier";

    /// <summary>The arena's volume.</summary>
    public const string BossAreaBounds = "BossAreaBounds";

    public const string EnemyMovement = "EnemyMovement";
    public const string NearestTarget = "NearestTarget";
    public const string AttackAudio = "AttackAudio";
    public const string ThrowAudio = "ThrowAudio";

    /// <summary>Where a charge ends. The tasks write this one themselves.</summary>
    public const string TargetPoint = "TargetPoint";
}
