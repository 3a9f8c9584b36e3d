/*
 * Computes a value over time from a list of points, and reads that list from JSON. The nested
 * converter checks the points while reading, and At relies on strictly rising times and positive
 * values. Points passed straight to the constructor must keep the same rules, and there must be at
 * least one.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kordens.Engine.Audio;

/// <summary>
/// A positive value that glides over time, evenly to the ear (by ratio). It is written as a number, or as
/// "seconds:value" points: "0:900 0.2:120".
/// </summary>
[JsonConverter(typeof(Converter))]
public sealed class Glide(params (float Time, float Value)[] points)
{
    public float At(float time)
    {
        for (var index = 1; index < points.Length; index++)
        {
            // Halfway through "0:900 0.2:120", at 0.1, this gives 900 * (120 / 900)^0.5, about
            // 329. Before the first point the exponent is held at 0, which gives the first value.
            var (from, to) = (points[index - 1], points[index]);
            if (time < to.Time)
                return from.Value
                    * MathF.Pow(to.Value / from.Value, MathF.Max(0, time - from.Time) / (to.Time - from.Time));
        }
        // Past the last point, or with a single one, the value stays constant.
        return points[^1].Value;
    }

    private sealed class Converter : JsonConverter<Glide>
    {
        public override Glide Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var points =
                reader.TokenType == JsonTokenType.Number
                    ? [(0, reader.GetSingle())]
                    : reader.GetString()!.Split(' ').Select(ReadPoint).ToArray();

            // Equal times are refused too, since At divides by their difference. A single point
            // has no pairs and passes.
            var isOrdered = points.Zip(points.Skip(1)).All(pair => pair.First.Time < pair.Second.Time);
            if (!isOrdered || points.Any(point => point.Value <= 0))
                throw new JsonException("A glide needs rising times and values above 0.");
            return new Glide(points);
        }

        public override void Write(Utf8JsonWriter writer, Glide value, JsonSerializerOptions options) =>
            throw new NotSupportedException();

        private static (float Time, float Value) ReadPoint(string text) =>
            text.Split(':') is [var first, var second]
            && float.TryParse(first, CultureInfo.InvariantCulture, out var time)
            && float.TryParse(second, CultureInfo.InvariantCulture, out var value)
                ? (time, value)
                : throw new JsonException($"\"{text}\" is not a seconds:value point.");
    }
}
