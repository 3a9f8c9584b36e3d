namespace Kordens.Game.Tests.Characters;

/// <summary>Short courses with one feature each, which begins at <see cref="FeatureX"/>.</summary>
internal static class Tracks
{
    public const float GroundY = 4 * MapGrid.CellSize;
    public const float FeatureX = 30 * MapGrid.CellSize;

    private const string RunUp = "..................S...........";
    private const string RunOut = "..............E......T.....";

    public static string Flat => Raised("..........");

    public static string Pit => Build(["..."], ["~~~", "~~~", "###", "###"]);

    /// <summary>Level ground on which these rows stand, the top one first.</summary>
    public static string Raised(params string[] rows) =>
        Build(rows, [.. Enumerable.Repeat(new string('#', rows[0].Length), 4)]);

    /// <summary>Runs until the player is this far past the start of the feature, on the way out.</summary>
    public static Headless RunTo(this Headless game, float pastFeature) =>
        game.RunUntil(() => game.Player.Position.X >= FeatureX + pastFeature);

    public static Headless RunUntil(this Headless game, PlayerState state) =>
        game.RunUntil(() => game.Player.HasPlayerState(state));

    public static void Hurt(this ICharacter racer, int damage, string by = "") =>
        racer.InjunDamage(damage, enumCardType.None, by, -1);

    private static string Build(string[] above, string[] below) =>
        string.Join(
            '\n',
            [
                .. above.SkipLast(1).Select(row => Between(row, '.')),
                RunUp + above[^1] + RunOut,
                .. below.Select(row => Between(row, '#')),
            ]
        );

    private static string Between(string feature, char fill) =>
        new string(fill, RunUp.Length) + feature + new string(fill, RunOut.Length);
}
