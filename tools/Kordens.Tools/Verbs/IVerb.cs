using System.CommandLine;

namespace Kordens.Tools.Verbs;

/// <summary>One command of the tools.</summary>
public interface IVerb
{
    Command Build();
}
