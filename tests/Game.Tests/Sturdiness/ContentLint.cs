using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using Zelk.UI.Lists;

namespace Game.Tests.Sturdiness;

/// <summary>
/// Reads built content by reflection. It reports members that are declared never to be null and are, and collects the templates
/// that the content refers to.
/// </summary>
internal sealed partial class ContentLint
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] ContentAssemblies = ["Zelk", "Zelk.UI", "Game", "Game.Content"];
    private static readonly string[] RecordAssemblies = ["Zelk", "Zelk.Contracts"];

    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly NullabilityInfoContext nullability = new();
    private readonly Dictionary<Type, FieldInfo[]> fieldsOfType = [];

    /// <summary>Grows as more is inspected.</summary>
    public List<Template> Templates { get; } = [];

    /// <summary>Such as "Weapon.firePoint in Rifle".</summary>
    public SortedSet<string> Unset { get; } = [];

    /// <summary>Finds the templates that classes declare, whether or not any content uses them.</summary>
    public void InspectDeclarations()
    {
        var types = ContentAssemblies.SelectMany(name => Assembly.Load(name).GetTypes()).Where(type => !type.ContainsGenericParameters);
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
        {
            if (field.FieldType.IsAssignableTo(typeof(Template)))
                Inspect(field.GetValue(null), field.Name);
        }
    }

    public void InspectTree(SceneObject root, string place)
    {
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
            InspectMembers(component, place);
    }

    /// <summary>Follows collections and the game's own records, but not references into a tree, which is inspected as a whole.</summary>
    public void Inspect(object? value, string place)
    {
        if (value is null or string or Component or Delegate || !seen.Add(value))
            return;

        if (value is Template template)
        {
            Templates.Add(template);
        }
        else if (value is ICollection collection and not Array { Length: > 1000 })
        {
            foreach (var element in (value as IDictionary)?.Values ?? collection)
                Inspect(element, place);
        }
        else if (value is not ZelkModule && ContentAssemblies.Contains(value.GetType().Assembly.GetName().Name))
        {
            InspectMembers(value, place);
        }
    }

    private void InspectMembers(object owner, string place)
    {
        foreach (var field in FieldsOf(owner.GetType()))
        {
            var value = field.GetValue(owner);
            if (value is null && IsNeverNull(field))
                Unset.Add($"{owner.GetType().Name}.{MemberName(field)} in {place}");

            Inspect(value, place);
        }
    }

    /// <summary>A record that a row is given to show, and a property that makes its value on first use, start out empty.</summary>
    private bool IsNeverNull(FieldInfo field) =>
        nullability.Create(field).ReadState == NullabilityState.NotNull
        && !HoldsShownRecord(field)
        && field.DeclaringType!.GetProperty(MemberName(field), Declared | BindingFlags.Instance) is not { CanWrite: false };

    private FieldInfo[] FieldsOf(Type type)
    {
        if (!fieldsOfType.TryGetValue(type, out var fields))
        {
            var own = type.GetFields(Declared | BindingFlags.Instance).Where(field => !field.FieldType.IsValueType);
            fieldsOfType[type] = fields = [.. own, .. type.BaseType is { } parent ? FieldsOf(parent) : []];
        }

        return fields;
    }

    private static bool HoldsShownRecord(FieldInfo field) => field.DeclaringType!.IsAssignableTo(typeof(Component))
        && (MemberName(field) == nameof(RowView<>.Item) || RecordAssemblies.Contains(field.FieldType.Assembly.GetName().Name));

    private static string MemberName(FieldInfo field) => BackingField().Replace(field.Name, "$1");

    [GeneratedRegex("^<(.+)>.*$")]
    private static partial Regex BackingField();
}
