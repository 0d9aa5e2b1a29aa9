/*
 * Turns one JSON object into an instance by reflection, with AssetBinder reading each nested
 * value. Read first settles the concrete type, from the base record or else from "$type", and
 * hands the node on if that is not its own type. It then copies the base or constructs a record,
 * sets the members that remain, looks for missing required ones and lets the record check itself.
 * Construct shortens the member list that the later steps go through, so it must run before them.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Fivefold.Platform.Storage;

/// <summary>
/// Reads an object into a class through its public setters and, if it has no empty constructor, its constructor's parameters.
/// Names ignore case; an unknown member or a missing required one is an error. <c>"$type"</c> names a subclass, and
/// <c>"$base"</c> the path of a <see cref="DataAsset"/> that supplies every member left out.
/// </summary>
internal sealed class RecordReader(Type type)
{
    private const string TypeMember = "$type";
    private const string BaseMember = "$base";

    private readonly ConstructorInfo? _constructor = type.GetConstructors().MinBy(constructor => constructor.GetParameters().Length);

    /// <summary>
    /// A property hidden by a subclass can be listed twice under one name, and ToDictionary would
    /// throw on the second.
    /// </summary>
    private readonly Dictionary<string, PropertyInfo> _properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
        .Where(property => property.SetMethod is { IsPublic: true })
        .DistinctBy(property => property.Name)
        .ToDictionary(property => property.Name, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Lazy, because the scan of the whole assembly is needed only when the name sought is not the
    /// type's own or the type is abstract.
    /// </summary>
    private readonly Lazy<Type[]> _kinds = new(() => [.. type.Assembly.GetTypes().Where(kind => !kind.IsAbstract && kind.IsAssignableTo(type))]);

    public object Read(AssetNode node)
    {
        var members = node.Members.ToList();
        var original = members.FindIndex(member => member.Name == BaseMember) is var index and >= 0 ? ReadBase(members[index].Value) : null;
        var kind = original?.GetType() ?? KindOf(node, members);
        // The node goes on whole, "$type" and "$base" included, because a subclass has setters and
        // a constructor that this reader doesn't know.
        if (kind != type)
            return AssetBinder.Read(node, kind);

        members.RemoveAll(member => member.Name is TypeMember or BaseMember);
        // The base is shared by all who name its path, so the members are set on a copy. No
        // constructor runs for a copy: each member given must have a public setter.
        var record = original?.Copy() ?? Construct(node, members);
        foreach (var (name, value) in members)
        {
            var property = _properties.GetValueOrDefault(name)
                ?? throw value.Error($"unknown member; expected one of {string.Join(", ", _properties.Keys.Select(CamelCase))}");
            // A null for a member that is not declared nullable still goes to the binder.
            var isNull = value.Json.ValueKind == JsonValueKind.Null && AllowsNull(property);
            var read = isNull ? null : AssetBinder.Read(value, property.PropertyType);
            property.SetValue(record, read, BindingFlags.DoNotWrapExceptions, null, null, null);
        }

        foreach (var property in _properties.Values)
        {
            // Reflection bypasses the compiler's own check of required members. With a base they
            // may be left out, since the copy already holds its values.
            var isRequired = original is null && property.IsDefined(typeof(RequiredMemberAttribute));
            if (isRequired && !members.Exists(member => IsNamed(member.Name, property.Name)))
                throw Missing(node, property.Name);
        }
        // Last, so that the check sees the finished record, inherited values included.
        if (record is ICheckedAsset checkedRecord)
            checkedRecord.Check(new AssetChecks(node));
        return record;
    }

    private static string CamelCase(string? name) => JsonNamingPolicy.CamelCase.ConvertName(name ?? "");

    private static bool IsNamed(string member, string? name) => member.Equals(name, StringComparison.OrdinalIgnoreCase);

    private static bool AllowsNull(PropertyInfo property) => new NullabilityInfoContext().Create(property).WriteState == NullabilityState.Nullable;

    private static AssetException Missing(AssetNode node, string? name) => node.Error($"expected a member \"{CamelCase(name)}\"");

    private DataAsset ReadBase(AssetNode path) =>
        AssetBinder.Read(path, type) as DataAsset ?? throw path.Error($"a {type.Name} has no file of its own to build on");

    private Type KindOf(AssetNode node, List<(string Name, AssetNode Value)> members)
    {
        // Without "$type" the declared type's own name is sought; if that type is abstract, the
        // search finds nothing and the error lists the concrete choices.
        var index = members.FindIndex(member => member.Name == TypeMember);
        var name = index < 0 ? type.Name : members[index].Value.As<string>();
        if (name == type.Name && !type.IsAbstract)
            return type;
        return Array.Find(_kinds.Value, kind => kind.Name == name)
            ?? throw node.Error($"expected \"{TypeMember}\" to be one of {string.Join(", ", _kinds.Value.Select(kind => kind.Name))}");
    }

    /// <summary>Takes the members that the constructor uses out of the list.</summary>
    private object Construct(AssetNode node, List<(string Name, AssetNode Value)> members)
    {
        // No constructor or field initializer runs here, so members that the file leaves out stay
        // zero or null.
        if (_constructor is null)
            return RuntimeHelpers.GetUninitializedObject(type);

        var arguments = Array.ConvertAll(_constructor.GetParameters(), parameter =>
        {
            var index = members.FindIndex(member => IsNamed(member.Name, parameter.Name));
            if (index < 0)
                return parameter.HasDefaultValue ? parameter.DefaultValue : throw Missing(node, parameter.Name);
            var value = members[index].Value;
            // A member left in the list would be set a second time, or refused as unknown if it
            // has no public setter.
            members.RemoveAt(index);
            return AssetBinder.Read(value, parameter.ParameterType);
        });
        return _constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }
}
