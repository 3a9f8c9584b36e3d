/*
 * Holds a map's positions, compared by value as records are.
 */
namespace Kordens.Game.Match;

public sealed record MapParam(
    Vector2 _start,
    Vector2 _end,
    Vector2 _treasure,
    Vector2 _1st,
    Vector2 _2nd,
    Vector2 _3rd,
    Vector2 _4th
);
