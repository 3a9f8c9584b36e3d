/*
 * Adds what each discovered verb builds to one root command, whose result is the exit code.
 */
using System.CommandLine;
using Kordens.Tools.Verbs;

var tools = new RootCommand("Tools for Vantry Kordens. They run the real game, most of them without a window.");
foreach (var verb in Discover.All<IVerb>())
    tools.Add(verb.Build());
return tools.Parse(args).Invoke();
