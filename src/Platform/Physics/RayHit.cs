/*
 * Carries what a raycast found; after a miss it is default, without a collider.
 */
namespace Fivefold.Platform.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
