using System.Reflection;

namespace Kordens.Game.Cheats;

public enum OptionKind
{
    Button,
    Number,
    Choice,
    Text,
    ReadOnly,
}

/// <summary>One entry of an options page: a value field over a property, or a button over a method.</summary>
public sealed record OptionEntry(
    string Category,
    string Member,
    string Label,
    int Sort,
    OptionKind Kind,
    OptionRangeAttribute? Range,
    object Owner,
    PropertyInfo? Property,
    MethodInfo? Method
)
{
    public object? Value => Property?.GetValue(Owner);

    /// <summary>Runs a button.</summary>
    public void Press() => Method?.Invoke(Owner, null);

    /// <summary>Sets a number, kept within the entry's range.</summary>
    public void SetNumber(double value)
    {
        if (Range is { } range)
            value = Math.Clamp(value, range.Min, range.Max);
        Property?.SetValue(Owner, (int)Math.Round(value, MidpointRounding.ToEven));
    }

    /// <summary>Moves a number by its steps, or a choice to a neighbouring value, wrapping round the ends.</summary>
    public void Step(int steps)
    {
        if (Kind == OptionKind.Number)
        {
            var step = Math.Max(1, Range?.Step ?? 1);
            SetNumber(Convert.ToDouble(Value) + steps * step);
        }
        else if (Kind == OptionKind.Choice && Property is { } property)
        {
            var values = Enum.GetValues(property.PropertyType);
            var at = Array.IndexOf(values, Value);
            property.SetValue(Owner, values.GetValue(((at + steps) % values.Length + values.Length) % values.Length));
        }
    }

    public void SetText(string text) => Property?.SetValue(Owner, text);
}

/// <summary>A category of entries, as the console shows it.</summary>
public sealed record OptionGroup(string Category, IReadOnlyList<OptionEntry> Entries);

/// <summary>
/// Reads an options object: each public instance property is a value field, each public method without parameters
/// a button, in the order of declaration; an entry's category groups it, and its sort key orders it in the group.
/// </summary>
public static class OptionsPage
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
    private const string Uncategorised = "Default";

    public static IReadOnlyList<OptionGroup> Read(object options)
    {
        var type = options.GetType();
        var members = type.GetProperties(Declared)
            .Cast<MemberInfo>()
            .Concat(type.GetMethods(Declared).Where(IsButton))
            .OrderBy(DeclarationOrder)
            .Select(member => Entry(options, member));
        return
        [
            .. members
                .GroupBy(entry => entry.Category)
                .Select(group => new OptionGroup(group.Key, [.. group.OrderBy(entry => entry.Sort)])),
        ];
    }

    /// <summary>Methods are listed in the order of declaration; a property goes where its getter is.</summary>
    private static int DeclarationOrder(MemberInfo member) =>
        member is PropertyInfo property ? property.GetMethod!.MetadataToken : member.MetadataToken;

    private static bool IsButton(MethodInfo method) =>
        !method.IsSpecialName && method.GetParameters().Length == 0 && method.DeclaringType != typeof(object);

    private static OptionEntry Entry(object owner, MemberInfo member)
    {
        var property = member as PropertyInfo;
        return new(
            member.GetCustomAttribute<OptionCategoryAttribute>()?.Name ?? Uncategorised,
            member.Name,
            member.GetCustomAttribute<OptionLabelAttribute>()?.Text ?? member.Name,
            member.GetCustomAttribute<OptionSortAttribute>()?.Key ?? 0,
            property is null ? OptionKind.Button : KindOf(property),
            member.GetCustomAttribute<OptionRangeAttribute>(),
            owner,
            property,
            member as MethodInfo
        );
    }

    private static OptionKind KindOf(PropertyInfo property) =>
        property.SetMethod is not { IsPublic: true } ? OptionKind.ReadOnly
        : property.PropertyType.IsEnum ? OptionKind.Choice
        : property.PropertyType == typeof(string) ? OptionKind.Text
        : OptionKind.Number;
}
