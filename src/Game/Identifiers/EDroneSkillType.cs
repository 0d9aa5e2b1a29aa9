/*
 * Lists the drone skills, numbered by position from 0 to 9.
 */
namespace Fivefold.Game.Identifiers;

public enum EDroneSkillType
{
    Boomerang,
    Rocket,
    LightingRicochet,
    Molotov,
    Barrier,
    DrillShot,
    Dukan,
    Mines,
    ElectricField,
    LaserStrike,
}
