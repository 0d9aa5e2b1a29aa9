/*
 * Converts a JSON node into a value of a requested type by picking a reader for that type. Read is
 * the entry: it takes the reader from a shared table, or has ReaderFor build one and keeps it.
 * Readers for arrays, lists and dictionaries call Read again for their elements, so nested types
 * resolve the same way. A value that doesn't fit ends in an exception made by the node.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Fivefold.Platform.Storage;

/// <summary>Turns the values of an asset file into typed ones. Enumerations go by name and vectors are lists of numbers.</summary>
internal static class AssetBinder
{
    /// <summary>
    /// GetOrAdd may run ReaderFor twice for one type when threads race, and keeps one result, so
    /// building a reader must stay repeatable.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Func<AssetNode, object>> Readers = new()
    {
        [typeof(string)] = node => Text(node, "a text"),
        [typeof(bool)] = node => node.Json.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? node.Json.GetBoolean()
            : throw node.Expected("true or false"),
        [typeof(int)] = node => IsNumber(node) && node.Json.TryGetInt32(out var value) ? value : throw node.Expected("a whole number"),
        [typeof(long)] = node => IsNumber(node) && node.Json.TryGetInt64(out var value) ? value : throw node.Expected("a whole number"),
        [typeof(float)] = node =>
            IsNumber(node) && node.Json.TryGetSingle(out var value) && float.IsFinite(value) ? value : throw node.Expected("a number"),
        [typeof(double)] = node => IsNumber(node) && node.Json.TryGetDouble(out var value) ? value : throw node.Expected("a number"),
        [typeof(Vector2)] = node => new Vector2(Numbers(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Numbers(node, 3)),
        [typeof(Vector4)] = node => new Vector4(Numbers(node, 4)),
    };

    /// <summary>
    /// Nullable types share the reader of the type they wrap: int? is read as int, so a JSON null
    /// fails there like any other non-number.
    /// </summary>
    public static object Read(AssetNode node, Type type) => Readers.GetOrAdd(Nullable.GetUnderlyingType(type) ?? type, ReaderFor)(node);

    /// <summary>
    /// The order of the tests decides: a collection that implements IAssetValue, for example, is
    /// read by its own Read and not as a list.
    /// </summary>
    private static Func<AssetNode, object> ReaderFor(Type type)
    {
        if (type.IsEnum)
            return node => ReadEnum(node, Text(node, Choices(type)), type);
        if (type.GetInterfaces().Any(contract => contract.IsGenericType && contract.GetGenericTypeDefinition() == typeof(IAssetValue<>)))
        {
            // FlattenHierarchy also finds a public static Read inherited from a base class.
            var read = type.GetMethod(nameof(IAssetValue<>.Read), BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy);
            // DoNotWrapExceptions lets an error thrown inside Read reach the caller as it is, not
            // inside a TargetInvocationException.
            return node => read?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node], null) ?? throw node.Expected(type.Name);
        }
        if (type.GetElementType() is { } arrayElement)
            return node => ReadArray(node, arrayElement);
        if (type.GenericTypeArguments is [var key, var value] && type.IsAssignableTo(typeof(IEnumerable)))
            return node => ReadDictionary(node, key, value);
        // An interface such as IReadOnlyList<int> gets a List<int>; a concrete type needs a
        // constructor that accepts an array of its elements.
        if (type.GenericTypeArguments is [var element] && type.IsAssignableTo(typeof(IEnumerable)))
            return node => New(type.IsInterface ? typeof(List<>).MakeGenericType(element) : type, [ReadArray(node, element)]);

        var records = new RecordReader(type);
        // A data asset may be written in place or named: a text is taken as the path of another
        // file, anything else is read as the record itself.
        return type.IsAssignableTo(typeof(DataAsset))
            ? node => node.Json.ValueKind == JsonValueKind.String ? ReadReference(node, type) : records.Read(node)
            : records.Read;
    }

    private static bool IsNumber(AssetNode node) => node.Json.ValueKind == JsonValueKind.Number;

    private static string Text(AssetNode node, string expected) =>
        (node.Json.ValueKind == JsonValueKind.String ? node.Json.GetString() : null) ?? throw node.Expected(expected);

    /// <summary>
    /// The length must match exactly: [1, 2] is refused for a Vector3 and not padded with zero.
    /// </summary>
    private static float[] Numbers(AssetNode node, int count) =>
        node.As<float[]>() is var numbers && numbers.Length == count ? numbers : throw node.Expected($"a list of {count} numbers");

    private static string Choices(Type type) => $"one of {string.Join(", ", Enum.GetNames(type))}";

    /// <summary>
    /// Enum.TryParse also accepts digits, even for undefined values, so a name must start with a
    /// letter: "3" and "-1" are refused. Case doesn't matter.
    /// </summary>
    private static object ReadEnum(AssetNode node, string name, Type type) =>
        name is [var first, ..] && char.IsLetter(first) && Enum.TryParse(type, name, ignoreCase: true, out var value)
            ? value
            : throw node.Error($"expected {Choices(type)}, found \"{AssetNode.Quote(name)}\"");

    /// <summary>
    /// The store is asked first; the slash only picks the message. An unknown "levels/one" is
    /// reported as a missing file, an unknown "one" as something that isn't a path.
    /// </summary>
    private static object ReadReference(AssetNode node, Type type)
    {
        var path = node.As<string>();
        if (node.Store.Has(path))
            return node.Store.Load(path, type);
        // A path whose file is gone is a missing file, not a mistake of this one.
        return path.Contains('/')
            ? throw node.Error($"assets/{AssetNode.Quote(path)}.json is missing: put the game's own file back, or name another {type.Name} file")
            : throw node.Expected($"the path of a {type.Name} file");
    }

    private static Array ReadArray(AssetNode node, Type element)
    {
        var items = node.Items.ToList();
        // Created with the exact element type, so the result can be assigned to a typed array,
        // which an object[] could not.
        var array = Array.CreateInstance(element, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], element), i);
        return array;
    }

    private static IDictionary ReadDictionary(AssetNode node, Type keyType, Type valueType)
    {
        var dictionary = (IDictionary)New(typeof(Dictionary<,>).MakeGenericType(keyType, valueType));
        foreach (var (name, value) in node.Members)
        {
            // JSON member names are texts, so keys are converted here: enums by name, strings
            // unchanged, and the rest parsed as int, which the key type must therefore accept. The
            // name has no node of its own, so errors are reported on the value.
            var key = keyType.IsEnum ? ReadEnum(value, name, keyType)
                : keyType == typeof(string) ? name
                : int.TryParse(name, out var number) ? number
                : throw value.Error("expected a whole number as the key");
            // The indexer replaces where Add would throw: if "1" and "01" both occur with int
            // keys, the later value stays.
            dictionary[key] = Read(value, valueType);
        }
        return dictionary;
    }

    private static object New(Type type, params object[] arguments) =>
        Activator.CreateInstance(type, arguments) ?? throw new InvalidOperationException($"Can't create a {type.Name}.");
}
