/*
 * Sets up a race whose bots behave predictably, by writing changed design tables over the shipped
 * content. Start patches the global ranges, builds a single bot row from the record's properties,
 * swaps the card tree if asked, and hands it all to Headless.Race. Tests adjust the record with
 * initialisers or with expressions before calling Start, because later changes no longer reach the
 * content. The extensions below then give a running game short ways to reach the first bot, place
 * the player and follow the bot's cards.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kordens.Game.Tests.Match;

/// <summary>A race against one bot that never errs, never jumps for nothing and keeps its cards unless told otherwise.</summary>
internal sealed record BotRace(string Map)
{
    /// <summary>
    /// These go into the AIJump_Name column of the bot's row. They are constants so that test
    /// attributes can use them.
    /// </summary>
    public const string ByMarkers = "AI_JUMP_01";
    public const string BySight = "AI_JUMP_02";

    private const string Tables = "DesignResources/NewTool/";
    private const string RangesFile = Tables + "AI_GlobalProperties_Cheat.json";

    public string Jumps { get; init; } = ByMarkers;
    public string[] Cards { get; init; } = ["TP_Bomb", "WP_Shuriken", "SH_Shield"];

    /// <summary>Columns of the bot's row to change, as an anonymous object.</summary>
    public object Skill { get; init; } = new { };

    /// <summary>Global ranges to change.</summary>
    public (string Key, double Min, double Max)[] Ranges { get; init; } = [];

    /// <summary>Replaces the card tree.</summary>
    public string? CardTree { get; init; }

    public int Racers { get; init; } = 2;
    public int? Scripted { get; init; }

    public Headless Start()
    {
        var shipped = ContentFolder.Locate();
        var ranges = JsonNode.Parse(shipped.ReadText(RangesFile))!;
        // Puts a new object with just Min and Max in place of the whole entry; a key that the file
        // lacks is added.
        foreach (var (key, min, max) in Ranges)
            ranges[key] = new JsonObject { ["Min"] = min, ["Max"] = max };

        // Files listed here hide the shipped ones of the same name. Only one row is written, so
        // all bots of a larger race share it. Jump_Free is cut out by its exact text, comma and
        // space included; if the shipped file spells it otherwise, Replace changes nothing and
        // says nothing.
        var content = new MemoryContent(shipped)
        {
            [Tables + "AI_Cheat.json"] = JsonSerializer.Serialize(new { Stroll = new[] { Row() } }),
            [RangesFile] = ranges.ToJsonString(),
            ["bots/cards.json"] = CardTree ?? shipped.ReadText("bots/cards.json"),
            ["DesignResources/AIDesign.json"] = shipped
                .ReadText("DesignResources/AIDesign.json")
                .Replace(", \"Jump_Free\"", ""),
        };
        var race = new RaceOptions
        {
            MapText = Map,
            Racers = Racers,
            Scripted = Scripted,
        };
        return Headless.Race(race, new() { Content = content });
    }

    /// <summary>
    /// Builds the row in order of precedence: defaults, then cards, then Skill, so a column named
    /// in Skill wins over the others.
    /// </summary>
    private Dictionary<string, object?> Row()
    {
        var row = new Dictionary<string, object?>
        {
            ["AIJump_Name"] = Jumps,
            ["JumpRate"] = Jumps == BySight ? 0.01 : 0.5,
            ["JumpSuccess"] = 100,
            ["DodgeSuccess"] = 100,
            ["RandomJump"] = "900-900",
            ["TapRate"] = "0.2-0.2",
            ["ItemRate"] = 1,
            ["TargetPlayer"] = 1,
            ["TargetBot"] = 0,
            ["ItemSuccess"] = 0,
            ["ItemRateMultiple"] = 0,
            ["FearPercent"] = 0,
        };
        // Slots count from 1 while the index counts from 0, so the first default card becomes
        // Card_1 with the value "TP_Bomb-1-1-000".
        foreach (var (slot, card) in Cards.Index())
            row[$"Card_{slot + 1}"] = $"{card}-1-1-000";
        // Property names serve as column names. A misspelt one only adds a column and leaves the
        // default in force.
        foreach (var column in Skill.GetType().GetProperties())
            row[column.Name] = column.GetValue(Skill);
        return row;
    }
}

internal static class BotRaces
{
    extension(Headless game)
    {
        public PlayerBotController Bot => game.Bots[0];

        /// <summary>Puts the player this far ahead of the bot.</summary>
        public Headless PlacePlayer(float lead)
        {
            game.Player.Node.Teleport(game.Bot.Position + new Vector2(lead, 0));
            return game;
        }

        /// <summary>A list that fills with the cards the bot plays from now on.</summary>
        public List<(enumCardType Card, double Time)> WatchCards()
        {
            List<(enumCardType, double)> played = [];
            // The hand is read once, when watching begins. A record holds the card as a number,
            // which is matched against this hand; Single throws if the card is not in it or is
            // there twice.
            var deck = game.Bot.GetCardUsing().Select(card => card.CardType).ToList();
            AddListener<string, int, List<RecordValue>>(
                null,
                MultiplayerTimeline.RECORD_ACTION,
                (racer, action, values) =>
                {
                    if (racer == game.Bot.UserID && action == (int)enumCharEvent.CHARACTER_DEPLOY_CARD)
                        played.Add((deck.Single(card => values[0].Equals((RecordValue)(int)card)), GameTime.Now));
                }
            );
            return played;
        }
    }
}
