namespace Fivefold.Platform.Physics;

/// <summary>
/// Moves its object by a velocity. Physics never turns it; to place or turn it, set the transform. It slides along walls and round
/// bodies of its own weight or more, and shoves much lighter ones aside. Being disabled stops it.
/// </summary>
public sealed class Body : InterpolatedMotion
{
    public float Mass { get; set; } = 1f;

    /// <summary>Moved only through its transform; it pushes other bodies and nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Without gravity, contacts push it only sideways.</summary>
    public bool UseGravity { get; set; }

    /// <summary>Keeps its height whatever its velocity says.</summary>
    public bool FreezeY { get; set; }

    /// <summary>Layers that this body passes through although the layer matrix lets them collide.</summary>
    public LayerMask PassesThrough { get; set; }

    private Vector3 _impulse;

    public Vector3 Velocity { get; set; }

    internal bool IsDynamic => IsRunning && !IsKinematic;

    /// <summary>How far the body goes in the step being solved.</summary>
    internal Vector3 Move;

    internal Vector3 LastMove;

    /// <summary>The part of the step's move that impulses cause.</summary>
    internal Vector3 Knock;

    /// <summary>How far round itself it looks for contacts in the step being solved.</summary>
    internal float Reach;

    /// <summary>Its place in the list of bodies being solved.</summary>
    internal int SolverIndex;

    /// <summary>Takes effect in the next simulation, on top of whatever velocity components have written by then.</summary>
    public void AddImpulse(Vector3 impulse) => _impulse += impulse;

    public void Stop() => Velocity = Vector3.Zero;

    internal void Accelerate(Vector3 gravity, float seconds)
    {
        var kick = Constrain(_impulse / Mass);
        (LastMove, Move, Knock, _impulse) = (Move, Vector3.Zero, Vector3.Zero, Vector3.Zero);
        if (IsKinematic)
            return;

        // The mean of the speeds before and after, so that a thrown body follows the exact parabola.
        var fall = UseGravity ? gravity * seconds : Vector3.Zero;
        Move = Constrain(Velocity + fall / 2f) * seconds;
        Knock = kick * seconds;
        Velocity = Constrain(Velocity + fall) + kick;
    }

    internal void ApplyMove()
    {
        Move = Constrain(Move);
        if (Move != Vector3.Zero)
            Transform.Position += Move;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (Velocity, Move, _impulse) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
    }

    private Vector3 Constrain(Vector3 vector) => FreezeY ? vector.Flat() : vector;
}
