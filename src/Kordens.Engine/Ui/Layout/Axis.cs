namespace Kordens.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

internal static class AxisExtensions
{
    extension(Axis axis)
    {
        /// <summary>The way things are read along the axis: rightwards, or downwards.</summary>
        public Vector2 Forward => axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

        public float Of(Vector2 vector) => axis == Axis.Horizontal ? vector.X : vector.Y;

        /// <summary><paramref name="vector"/> with its part along the axis replaced.</summary>
        public Vector2 Replace(Vector2 vector, float value) =>
            axis == Axis.Horizontal ? new(value, vector.Y) : new(vector.X, value);
    }
}
