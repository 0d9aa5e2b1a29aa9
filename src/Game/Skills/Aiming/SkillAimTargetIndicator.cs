namespace Fivefold.Game.Skills.Aiming;

/// <summary>The ground marker of an aimed strike, authored one unit across.</summary>
public sealed class SkillAimTargetIndicator : Component
{
    public void SetRadius(float radius) => Transform.LocalScale = new Vector3(2f * radius);
}
