using System.Globalization;

namespace Kordens.Game.Match;

/// <summary>One argument of a racer's report: a number, a switch or a text, carried without boxing.</summary>
public readonly struct RecordValue
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly double _number;
    private readonly string? _text;

    private RecordValue(double number, string? text = null) => (_number, _text) = (number, text);

    public static implicit operator RecordValue(int value) => new(value);

    public static implicit operator RecordValue(float value) => new(value);

    public static implicit operator RecordValue(bool value) => new(value ? 1 : 0);

    public static implicit operator RecordValue(string value) => new(0, value);

    /// <summary>A recording stores only the values whose text is a 32-bit whole number.</summary>
    public bool TryGetWhole(out int whole) => int.TryParse(ToString(), Invariant, out whole);

    public override string ToString() =>
        _text ?? (double.IsInteger(_number) ? _number.ToString(Invariant) : ((float)_number).ToString(Invariant));
}

/// <summary>A racer's report that its place, direction or speed has changed.</summary>
public readonly record struct MovementChange(
    enumChangePosition Kind,
    Vector2 Position,
    int Direction,
    float Speed,
    float VelocityY
);
