namespace Fivefold.Game.Combat.Squads;

/// <summary>The ring under the squad that points where the stick does.</summary>
public sealed class SquadDirectionCircle : Component
{
    private const float EPS = 0.001f;

    public required Transform CircleTr { get; init; }

    public void RotateToInputDirection(Vector3 direction)
    {
        if (MathF.Abs(direction.X) > EPS || MathF.Abs(direction.Z) > EPS)
            CircleTr.Forward = direction;
    }
}
