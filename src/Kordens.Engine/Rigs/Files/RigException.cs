/*
 * Reports a faulty rig file, naming the file, the field and the reason in its message.
 */
namespace Kordens.Engine.Rigs;

/// <summary>A rig file is faulty.</summary>
public sealed class RigException(string id, string where, string reason)
    : FormatException($"{Skeleton.FileOf(id)}: {where}: {reason}")
{
    public string Field { get; } = where;

    public string Reason { get; } = reason;
}
