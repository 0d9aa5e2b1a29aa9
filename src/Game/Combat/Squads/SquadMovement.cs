/*
 * Turns the stick into a velocity for one body at each physics step, then hands the body's
 * measured displacement to the living heroes. Construct, SetSquad and SetSquadFormation must run
 * before movement is switched on or off, because Move reads the squad and formation and the
 * physics step reads the stick.
 */
namespace Fivefold.Game.Combat.Squads;

/// <summary>Drives the squad's body with the stick. The heroes are no children of it: each step they move as far as it has.</summary>
public sealed class SquadMovement : Component
{
    public required Body Rb { get; init; }
    public required SquadDirectionCircle DirectionCircle { get; init; }

    private FloatingJoystick _floatJoystick = null!;
    private SquadFormation _squadFormation = null!;
    private Squad _squad = null!;
    private Vector3 _prevPosition;
    private bool _canMove;

    public float Speed => _squad.CharacterSelector.ActiveCharacter.Stats.Speed.Value;

    public void Construct(FloatingJoystick joystick) => _floatJoystick = joystick;

    public void SetSquadFormation(SquadFormation formation) => _squadFormation = formation;

    public void SetSquad(Squad squad) => _squad = squad;

    public void SwitchSquadMovementState(bool canMove)
    {
        _canMove = canMove;
        // Once the flag is off the physics step no longer calls Move, so without this last call
        // the body would keep its velocity.
        if (!canMove)
            Move(Vector3.Zero);
    }

    public void LockBody() => (Rb.IsKinematic, Rb.Velocity) = (true, Vector3.Zero);

    protected override void OnPhysicsStep()
    {
        if (_canMove)
            Move(new Vector3(_floatJoystick.Horizontal, 0f, _floatJoystick.Vertical));
    }

    private void Move(Vector3 stick)
    {
        // The stick gives only the direction: any deflection is full speed.
        var velocity = stick.Normalized() * Speed;
        Rb.Velocity = velocity;

        var center = Rb.Transform.Position;
        var alive = _squad.AliveCharactersIndexes;
        // Three living heroes and five offsets give three slots; with no active formation there
        // are none, and only the body moves.
        var slots = Math.Min(_squadFormation.ActiveFormation?.Offsets.Length ?? 0, alive.Count);
        for (var i = 0; i < slots; i++)
        {
            if (_squad.CharactersInSquad[alive[i]] is not { IsDead: false } character)
                continue;
            // The displacement comes from real positions, so a body that was held back moves the
            // heroes less.
            character.CharMovement.UpdatePositionWithVelocity(center - _prevPosition, velocity);
            character.CharRotation.SetMoveDirection(stick);
        }

        DirectionCircle.RotateToInputDirection(stick);
        _prevPosition = center;
    }
}
