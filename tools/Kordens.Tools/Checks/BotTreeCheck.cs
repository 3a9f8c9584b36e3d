/*
 * Tests three bot trees, two picked by jump type and one for traps, each against an agent created
 * just for it. FaultsOf first makes sure that the asset names an existing file, then loads the
 * tree, ties it to the agent and turns each leaf that stayed unbound into a fault. A tree that
 * can't be parsed gives one fault instead.
 */
using System.Text.Json;

namespace Kordens.Tools.Checks;

/// <summary>The bot asset names a tree for every module, and each tree calls only leaves that its agent has.</summary>
public sealed class BotTreeCheck : IContentCheck
{
    private const string Asset = "DesignResources/AIDesign.json";

    public IEnumerable<Fault> FindFaults(IContent content)
    {
        var design = AIDesign.Load();
        return
        [
            .. JumpFaults(enumAIJumpType.AiJump01, new AI_Jump(new())),
            .. JumpFaults(enumAIJumpType.AiJump02, new AI_JumpNew(new())),
            .. FaultsOf(nameof(design._AI_Trap), design._AI_Trap, new AI_Trap(new()), content),
        ];

        IEnumerable<Fault> JumpFaults(enumAIJumpType type, DrevikAgent agent) =>
            FaultsOf(type.ToString(), design.GetAIJumpByType(type), agent, content);
    }

    private static IEnumerable<Fault> FaultsOf(string field, ScriptableTree? asset, DrevikAgent agent, IContent content)
    {
        if (asset is null || !content.Exists(asset.Path))
            return [new(Asset, field, "names no tree that exists")];

        try
        {
            var tree = DrevikLoader.LoadTree(asset);
            // Must come before the query, which reports a leaf by whether it is bound to this
            // agent.
            tree.SetSource(agent);
            return from leaf in tree.Leaves
                where !leaf.IsBound
                select new Fault(asset.Path, leaf.methodName, $"is no leaf of {agent.GetType().Name}");
        }
        catch (JsonException fault)
        {
            return [Fault.Of(asset.Path, fault)];
        }
    }
}
