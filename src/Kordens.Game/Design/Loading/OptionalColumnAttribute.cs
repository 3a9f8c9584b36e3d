namespace Kordens.Game.Design;

/// <summary>A member that a table may leave out of every row, because its zero is what is meant.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
internal sealed class OptionalColumnAttribute : Attribute;
