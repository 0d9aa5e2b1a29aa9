/*
 * Wraps one marked member of a container so that the debug panel can use it without knowing its
 * type. AllOf finds the members by reflection and orders them. Value works only for properties and
 * Invoke only for methods, so callers check IsAction first.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Fivefold.Platform.Debugging;

/// <summary>One option or action of an option container.</summary>
public sealed partial class DebugEntry
{
    private readonly object _container;
    private readonly MemberInfo _member;

    private DebugEntry(object container, MemberInfo member, DebugEntryAttribute attribute)
    {
        (_container, _member) = (container, member);
        (Category, Sort, Min) = (attribute.Category, attribute.Sort, attribute.Min);
        // Falls back to the attribute's own Max when the named property is missing or isn't an
        // int.
        Max = attribute.MaxFrom is { } name && container.GetType().GetProperty(name)?.GetValue(container) is int max ? max : attribute.Max;
    }

    public string Category { get; }
    public int Sort { get; }
    public int Min { get; }
    public int Max { get; }

    /// <summary>The member's name in words: "Add 100" for Add100.</summary>
    public string Title => WordStarts().Replace(_member.Name, " ");

    public bool IsAction => _member is MethodInfo;

    /// <summary>An option's value. A number that is set stays within the bounds.</summary>
    public object? Value
    {
        get => ((PropertyInfo)_member).GetValue(_container);
        // An enumeration value doesn't match int here, so it passes through unclamped.
        set => ((PropertyInfo)_member).SetValue(_container, value is int number ? Math.Clamp(number, Min, Max) : value);
    }

    /// <summary>
    /// False sorts before true, which puts properties ahead of methods.
    /// </summary>
    public static List<DebugEntry> AllOf(object container) =>
    [
        .. from member in container.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance)
           let attribute = member.GetCustomAttribute<DebugEntryAttribute>()
           where attribute is not null
           orderby member is MethodInfo, member.MetadataToken
           select new DebugEntry(container, member, attribute),
    ];

    public void Invoke() => ((MethodInfo)_member).CreateDelegate<Action>(_container)();

    /// <summary>
    /// Matches the empty gap after a lower-case letter, so no character is lost: "MaxHP2" becomes
    /// "Max HP2".
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordStarts();
}
