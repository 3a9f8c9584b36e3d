namespace Kordens.Game.Cheats;

/// <summary>The group under which the console shows an entry of its options page.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionCategoryAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>The text that the console shows for an entry, in place of its member's name.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionLabelAttribute(string text) : Attribute
{
    public string Text { get; } = text;
}

/// <summary>The place of an entry within its group; lower comes first, and an entry without one counts as 0.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionSortAttribute(int key) : Attribute
{
    public int Key { get; } = key;
}

/// <summary>The values that a number entry takes, and the step of its arrows.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class OptionRangeAttribute(double min, double max, double step = 1) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;
    public double Step { get; } = step;
}
