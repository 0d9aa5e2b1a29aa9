/*
 * Looks templates up by name, which is how Template.Read resolves the text in an asset file, and
 * keeps one built prototype per template. AddAllIn gathers templates by reflection and registers
 * them through Add, which must happen before an asset naming them is read, since Find answers null
 * for an unknown name. Prototypes are built on first request and need no registration.
 */
using System.Reflection;

namespace Fivefold.Platform.Scenes;

/// <summary>The templates that asset files may name.</summary>
public sealed class TemplateLibrary
{
    private readonly Dictionary<string, Template> _byName = [];
    private readonly Dictionary<Template, SceneObject> _prototypes = [];

    public IReadOnlyCollection<Template> All => _byName.Values;

    public void Add(Template template)
    {
        // Adding the same instance twice is harmless, as when a field and a list both hold it;
        // only a different instance under a taken name throws.
        if (!_byName.TryAdd(template.Name, template) && _byName[template.Name] != template)
            throw new InvalidOperationException($"Two templates are named \"{template.Name}\".");
    }

    /// <summary>Adds the templates in an assembly's public static fields, alone or in a list or dictionary.</summary>
    public void AddAllIn(Assembly assembly)
    {
        var fields = assembly.GetTypes().SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static));
        foreach (var field in fields.Where(field => MayHoldTemplates(field.FieldType)))
        {
            // The dictionary case must precede the list case: a dictionary also enumerates, but as
            // key-value pairs, in which OfType would find no template.
            var templates = field.GetValue(null) switch
            {
                ITemplate single => [single],
                System.Collections.IDictionary table => table.Values.OfType<ITemplate>(),
                System.Collections.IEnumerable list => list.OfType<ITemplate>(),
                _ => [],
            };
            foreach (var template in templates)
                Add(template.Untyped);
        }
    }

    public Template? Find(string name) => _byName.GetValueOrDefault(name);

    internal SceneObject PrototypeOf(Template template)
    {
        if (!_prototypes.TryGetValue(template, out var prototype))
            _prototypes[template] = prototype = template.Build();
        return prototype;
    }

    /// <summary>
    /// Judges by the declared type, before any value is read. The last type argument is a list's
    /// element or a dictionary's value.
    /// </summary>
    private static bool MayHoldTemplates(Type type) =>
        type.IsAssignableTo(typeof(ITemplate))
        || (type.GetElementType() ?? type.GenericTypeArguments.LastOrDefault())?.IsAssignableTo(typeof(ITemplate)) == true;
}
