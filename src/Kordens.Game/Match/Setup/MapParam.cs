namespace Kordens.Game.Match;

/// <summary>The key points of a match's map, in the world.</summary>
/// <param name="_start">Where the course begins, and where the way back ends.</param>
/// <param name="_end">The far end of the course; nothing can hurt a racer beyond it.</param>
/// <param name="_treasure">Where racers stop to take the treasure.</param>
/// <param name="_1st">The winner's place on the podium.</param>
/// <param name="_2nd">The runner-up's place.</param>
/// <param name="_3rd">The third place, on which the closing shot is centred.</param>
/// <param name="_4th">Where every finisher first puts the treasure down.</param>
public sealed record MapParam(
    Vector2 _start,
    Vector2 _end,
    Vector2 _treasure,
    Vector2 _1st,
    Vector2 _2nd,
    Vector2 _3rd,
    Vector2 _4th
);
