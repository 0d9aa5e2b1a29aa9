namespace Fivefold.Platform.Debugging;

/// <summary>Lists a member on the debug panel: a bool, int or enumeration property as an option, a method without arguments as a button.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class DebugEntryAttribute(string category) : Attribute
{
    public string Category { get; } = category;

    /// <summary>Lower comes first in its category. Among equals, options come before buttons, each as declared.</summary>
    public int Sort { get; init; }

    public int Min { get; init; } = int.MinValue;
    public int Max { get; init; } = int.MaxValue;

    /// <summary>The name of a public property that stands in for <see cref="Max"/>. It is read when the container is added.</summary>
    public string? MaxFrom { get; init; }
}
