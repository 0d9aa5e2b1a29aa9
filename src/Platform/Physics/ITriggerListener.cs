namespace Fivefold.Platform.Physics;

/// <summary>
/// For a component beside a collider, or beside that collider's body. Both sides of a contact hear of it after the physics step, if at
/// least one is a trigger. A contact that ends because a collider is switched off raises no exit.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other) { }
}
