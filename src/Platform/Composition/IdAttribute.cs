namespace Fivefold.Platform.Composition;

/// <summary>Asks for the binding made with this id.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class IdAttribute(object id) : Attribute
{
    public object Id { get; } = id;
}
