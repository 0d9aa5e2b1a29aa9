/*
 * Builds objects and feeds their Construct methods through reflection. Create and Inject look up a
 * cached Call for the type, and Call.Arguments fills each parameter from the given values first,
 * then from the container. The caches are static and shared, so a Call holds only what the type
 * fixes (parameters and their ids), while the container and given values come in with each use.
 * Exceptions from the invoked code surface as themselves, not wrapped in a
 * TargetInvocationException.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Fivefold.Platform.Composition;

/// <summary>Calls constructors and <c>Construct</c> methods with arguments from a container.</summary>
internal static class Injector
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Call> Constructors = new();
    private static readonly ConcurrentDictionary<Type, Call[]> ConstructMethods = new();

    public static object Create(Container container, Type type, object[] given)
    {
        // The public constructor with the most parameters wins. When there is none, the factory
        // throws, so nothing is cached for the type.
        var call = Constructors.GetOrAdd(type, static type => new Call(
            type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length)
            ?? throw new CompositionException($"{type.Name} has no public constructor.")));
        return ((ConstructorInfo)call.Method).Invoke(BindingFlags.DoNotWrapExceptions, null, call.Arguments(container, given), null);
    }

    public static void Inject(Container container, object target, object[] given)
    {
        // Each Construct method starts from the full given list again, so one given value can
        // serve both a base class and a derived one.
        foreach (var call in ConstructMethods.GetOrAdd(target.GetType(), FindConstructMethods))
            call.Method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, call.Arguments(container, given), null);
    }

    /// <summary>
    /// Base classes come first, so a derived Construct can rely on what its base received.
    /// Overrides are left out because invoking the base definition already dispatches to them;
    /// listing both would run the override twice.
    /// </summary>
    private static Call[] FindConstructMethods(Type? type) => type is null ? [] :
    [
        .. FindConstructMethods(type.BaseType),
        .. type.GetMethods(Declared)
            .Where(method => method.Name == "Construct" && method.GetBaseDefinition() == method)
            .Select(method => new Call(method)),
    ];

    /// <summary>
    /// PublicationOnly doesn't cache a failure, so a Lazy whose service couldn't be resolved tries
    /// again at the next read.
    /// </summary>
    private static Lazy<T> Later<T>(Container container, object? id) where T : class =>
        new(() => container.Resolve<T>(id), LazyThreadSafetyMode.PublicationOnly);

    private static List<T> Every<T>(Container container, object? id) => container.ResolveAll<T>(id);

    private sealed class Call(MethodBase method)
    {
        private readonly (ParameterInfo Info, object? Id)[] _parameters =
            [.. method.GetParameters().Select(parameter => (parameter, parameter.GetCustomAttribute<IdAttribute>()?.Id))];

        public MethodBase Method => method;

        public object?[] Arguments(Container container, object[] given)
        {
            // A copy, since each given value is used up by the first parameter it fits: given "a"
            // and "b", two string parameters get "a" and then "b".
            List<object> unused = [.. given];
            var arguments = new object?[_parameters.Length];
            for (var i = 0; i < arguments.Length; i++)
            {
                var (parameter, id) = _parameters[i];
                var match = unused.FindIndex(parameter.ParameterType.IsInstanceOfType);
                arguments[i] = match >= 0 ? unused[match] : Resolve(container, parameter, id);
                if (match >= 0)
                    unused.RemoveAt(match);
            }
            return arguments;
        }

        private object? Resolve(Container container, ParameterInfo parameter, object? id)
        {
            var type = parameter.ParameterType;
            if (type == typeof(Container))
                return container;
            if (container.TryResolve(type, id) is { } service)
                return service;
            // Only reached when the container has no binding for the whole type, so a list bound
            // as such takes precedence over one collected from its elements. The id carries over
            // to the lookup of the element.
            if (type.GenericTypeArguments is [var element] && WrapperFor(type, element) is { } wrapper)
            {
                return typeof(Injector).GetMethod(wrapper, BindingFlags.NonPublic | BindingFlags.Static)
                    ?.MakeGenericMethod(element).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [container, id], null);
            }
            return parameter.HasDefaultValue
                ? parameter.DefaultValue
                : throw new CompositionException($"Nothing is bound as {type.Name}, which {method.DeclaringType?.Name} needs.");
        }

        /// <summary>
        /// Besides List itself, this accepts interfaces that a List of the element implements, such
        /// as IEnumerable or IReadOnlyList. The names returned are looked up as private static
        /// methods, so Later and Every must remain so.
        /// </summary>
        private static string? WrapperFor(Type type, Type element) =>
            type.GetGenericTypeDefinition() == typeof(Lazy<>) ? nameof(Later)
            : typeof(List<>).MakeGenericType(element).IsAssignableTo(type) ? nameof(Every)
            : null;
    }
}
