using System.Text.Json.Serialization;

namespace Kordens.Game.Design;

/// <summary>The asset that all bots share: their behaviour trees, how they play each card, and how they get their loadouts.</summary>
public sealed partial class AIDesign
{
    internal static readonly string AssetPath = DesignFile.AssetPath(nameof(AIDesign));

    public IReadOnlyList<AIJUMP_Def> _listJumpAI { get; init; } = [];

    /// <summary>The tree that decides when to play cards.</summary>
    [JsonConverter(typeof(TreePathConverter))]
    public ScriptableTree? _AI_Trap { get; init; }

    /// <summary>The cards that bots may draw.</summary>
    public IReadOnlyList<CardRate> _CardRates { get; init; } = [];

    /// <summary>The optional jumps that <c>AiJump02</c> bots make.</summary>
    public IReadOnlyList<JUMP_MODULE> _listJumpModules { get; init; } = [];

    /// <summary>Reads a fresh copy of the asset.</summary>
    public static AIDesign Load() => DesignFile.Read<AIDesign>(AssetPath);

    public ScriptableTree? GetAIJumpByType(enumAIJumpType _type) =>
        _listJumpAI.FirstOrDefault(jump => jump.AIType == _type)?.AIScript;
}

public sealed record AIJUMP_Def(
    enumAIJumpType AIType,
    [property: JsonConverter(typeof(TreePathConverter))] ScriptableTree AIScript
);

/// <summary>How a bot plays a card.</summary>
/// <param name="numAvailable">The most uses in a row.</param>
/// <param name="timeRate">Seconds added to the card's cool-down after each.</param>
public readonly record struct CardRate(enumCardType type, int numAvailable, float timeRate);

public enum JUMP_MODULE
{
    Jump_Wall,
    Jump_Hold,
    Jump_Free,
}
