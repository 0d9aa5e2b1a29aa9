/*
 * Holds a position for the save, where only the parameterless constructor marks it as unset.
 */
namespace Fivefold.Game.Progress.Records;

/// <summary>A saved position, which may be unset.</summary>
public sealed class Vector3Data
{
    /// <summary>
    /// Y is -1 here, so test IsNotSetup rather than compare with zero.
    /// </summary>
    public Vector3Data() => (Y, IsNotSetup) = (-1f, true);

    public Vector3Data(float x, float y, float z) => (X, Y, Z) = (x, y, z);

    public Vector3Data(Vector3 v) : this(v.X, v.Y, v.Z)
    {
    }

    public float X { get; init; }
    public float Y { get; init; }
    public float Z { get; init; }
    public bool IsNotSetup { get; init; }

    public Vector3 ToVector3() => new(X, Y, Z);
}
