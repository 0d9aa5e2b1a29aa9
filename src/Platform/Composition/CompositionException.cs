/*
 * Thrown while binding or resolving, as for an unbound type or a circular dependency.
 */
namespace Fivefold.Platform.Composition;

public sealed class CompositionException(string message) : Exception(message);
