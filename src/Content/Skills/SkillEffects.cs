/*
 * Lists twenty skill effect templates, made by pairing each name with the same builder,
 * SquadEffects.Ring, so the entries differ only in the name they carry.
 */
using Fivefold.Content.Battle;

namespace Fivefold.Content.Skills;

/// <summary>
/// Adding an effect to the list takes only its full name, with the "Skills/" prefix.
/// </summary>
public static class SkillEffects
{
    public static readonly List<Template<SimpleVfx>> All =
        [.. new[] { "Skills/AirRaid","Skills/Backdraft","Skills/BarrelRoll","Skills/Broadside","Skills/CoolHead","Skills/EyeOfTheStorm","Skills/Firestorm","Skills/FurnaceDoor","Skills/GrowthSpurt","Skills/HawkEye","Skills/HighTide","Skills/JudgementCoil","Skills/Landslide","Skills/Meltdown","Skills/Overclock","Skills/ShortCircuit","Skills/StaticBurst","Skills/StaticGuard","Skills/Undertow","Skills/WildBloom" }.Select(name => new Template<SimpleVfx>(name, SquadEffects.Ring))];
}
