using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Quenmoor.Ostravel.Settings;

/// <summary>
/// Checks every number of an authored settings tree, fields and settable properties, by its member's
/// name: every float and double is finite; base prices and rates are above zero (a rate multiplies, a
/// price of 0 gives the thing away); other prices and every income, whole or not, are not negative.
/// </summary>
internal static class NumberRules
{
    private static readonly HashSet<string> PositiveNames = new(StringComparer.Ordinal)
    {
        "BaseCost", "baseCost", "BaseLevelCost", "BaseWidthCost", "Cost", "fakeLevelSwitcherCost",
    };

    /// <param name="skip">A branch checked on its own, as the balance inside the world, which has its own file.</param>
    public static void Check(object root, string file, object? skip = null)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        if (skip != null) seen.Add(skip);
        Walk(root, "$", file, seen);
    }

    private static void Walk(object node, string path, string file, HashSet<object> seen)
    {
        if (!seen.Add(node)) return;
        if (node is IDictionary dictionary)
        {
            foreach (DictionaryEntry entry in dictionary)
                if (entry.Value != null) Walk(entry.Value, $"{path}.{entry.Key}", file, seen);
            return;
        }
        if (node is IList list)
        {
            for (int i = 0; i < list.Count; i++)
                if (list[i] is { } item) Visit(item, $"{path}[{i}]", "", file, seen);
            return;
        }
        foreach (var field in node.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.IsDefined(typeof(JsonIgnoreAttribute))) continue;
            if (field.GetValue(node) is { } value) Visit(value, $"{path}.{field.Name}", field.Name, file, seen);
        }
        foreach (var property in node.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.SetMethod is not { IsPublic: true } || property.GetIndexParameters().Length > 0 || property.IsDefined(typeof(JsonIgnoreAttribute))) continue;
            if (property.GetValue(node) is { } value) Visit(value, $"{path}.{property.Name}", property.Name, file, seen);
        }
    }

    private static void Visit(object value, string path, string name, string file, HashSet<object> seen)
    {
        switch (value)
        {
            case double d: CheckNumber(d, path, name, file); break;
            case float f: CheckNumber(f, path, name, file); break;
            case int i: CheckNumber(i, path, name, file); break;
            case long l: CheckNumber(l, path, name, file); break;
            case string: break;
            case IEnumerable: Walk(value, path, file, seen); break;
            default:
                if (value.GetType() is { IsClass: true, Namespace: { } ns } && ns.StartsWith("Quenmoor", StringComparison.Ordinal))
                    Walk(value, path, file, seen);
                break;
        }
    }

    private static void CheckNumber(double value, string path, string name, string file)
    {
        string? fault = !double.IsFinite(value) ? "must be a finite number"
            : (PositiveNames.Contains(name) || name.EndsWith("Rate", StringComparison.Ordinal)) && value <= 0 ? "must be above 0"
            : (name.EndsWith("Cost", StringComparison.OrdinalIgnoreCase) || name.Contains("Income", StringComparison.Ordinal)) && value < 0 ? "must not be negative"
            : null;
        if (fault != null) throw new GameDataException(file, path, $"{fault}, is {value.ToString(System.Globalization.CultureInfo.InvariantCulture)}");
    }
}
