using System.Runtime.InteropServices;

namespace Kordens.Engine.Drawing;

public sealed partial class ParticleEmitter
{
    private const float FullTurn = 360;

    private readonly List<Particle> _particles;
    private float _lastStep;

    protected override bool IsBlank => _particles.Count == 0;

    protected override void Draw(Batch batch)
    {
        // The frame lies between the last two ticks, so each particle is shown a little in its past.
        var rewind = (1 - Runtime.Current.Blend) * _lastStep;
        var (isInWorld, view) = (Recipe.Space == ParticleSpace.World, batch.View);
        var placed = false;
        var birthplace = default(Matrix3x2);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var age = MathF.Max(0, particle.Age - rewind);
            var time = age / particle.Life;
            var position = particle.Position - particle.Velocity * (particle.Age - age);
            var scale = particle.Scale * Recipe.ScaleOverLife.At(time) * new Vector2(Recipe.WidthOverLife.At(time), 1);
            var frame =
                Recipe.FlipBook > 0
                    ? (int)(time * Recipe.FlipBook * _sprites.Length) % _sprites.Length
                    : particle.Sprite;

            // Those born in one tick share a birthplace, and so the matrix.
            if (isInWorld && !(placed && IsSame(particle.Birthplace, birthplace)))
                (batch.Matrix, birthplace, placed) = (particle.Birthplace * view, particle.Birthplace, true);
            var sprite = _sprites[frame];
            if (!batch.MayShow(position, sprite.Reach * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y))))
                continue;

            var rotation =
                particle.Rotation + particle.Spin * age + (Recipe.FaceMotion ? particle.Velocity.Angle() : 0);
            batch.Draw(sprite, Maths.Placement(position, rotation, scale), particle.Color * Recipe.TintAt(time));
        }
    }

    /// <summary>Bit for bit, so that the product of one stands for that of the other.</summary>
    private static bool IsSame(in Matrix3x2 a, in Matrix3x2 b) =>
        MemoryMarshal
            .AsBytes(new ReadOnlySpan<Matrix3x2>(in a))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix3x2>(in b)));

    /// <param name="birthplace">From <see cref="Birthplace"/>.</param>
    /// <param name="pull">The gravity, in the emitter's own axes.</param>
    private Particle NewParticle(in Matrix3x2 birthplace, Vector2 pull)
    {
        var dice = Dice.Looks;
        var (spot, outward) = PickSpot(dice);
        var heading = Recipe.Direction is { } direction ? Maths.Direction(direction.Draw()) : outward;
        return new Particle
        {
            Birthplace = birthplace,
            Position = Recipe.Offset + spot * Recipe.Area / 2,
            Velocity = heading * Recipe.Speed.Draw(),
            Pull = pull,
            Life = Recipe.Life.Draw(),
            Scale = Recipe.Scale.Draw() * SizeScale,
            Rotation = StartRotation ?? Recipe.Rotation.Draw(),
            Spin = Recipe.Spin.Draw(),
            Color = dice.Pick(Recipe.Colors),
            Sprite = dice.Range(0, _sprites.Length),
        };
    }

    /// <summary>A point of the shape, from -1 to 1 each way, and the direction away from its centre.</summary>
    private (Vector2 Spot, Vector2 Outward) PickSpot(Dice dice)
    {
        var spot = Recipe.Shape switch
        {
            EmitterShape.Ring => Maths.Direction(dice.Range(0, FullTurn)),
            EmitterShape.Box => new Vector2(dice.Range(-1f, 1f), dice.Range(-1f, 1f)),
            _ => dice.InCircle(),
        };
        return (spot, spot.Unit());
    }

    /// <summary>From the emitter's design pixels to the world, as it stands now.</summary>
    private Matrix3x2 Birthplace() => Matrix3x2.CreateScale(1 / PixelsPerUnit) * Node.WorldMatrix;

    /// <summary>Things fall down the screen, however the emitter is turned or mirrored.</summary>
    private Vector2 LocalDown() =>
        Matrix3x2.Invert(Node.WorldMatrix, out var toLocal)
            ? Vector2.TransformNormal(-Vector2.UnitY, toLocal).Unit()
            : -Vector2.UnitY;

    private void Move(float seconds)
    {
        _lastStep = seconds;
        if (Count == 0)
            return;

        // One pass moves the particles and closes the gaps of those that died, keeping the order of the rest.
        var speedKept = MathF.Exp(-Recipe.Drag * seconds);
        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        for (var i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                continue;
            particle.Velocity = particle.Velocity * speedKept + particle.Pull * seconds;
            particle.Position += particle.Velocity * seconds;
            if (kept != i)
                particles[kept] = particle;
            kept++;
        }
        CollectionsMarshal.SetCount(_particles, kept);
    }

    /// <summary>It moves in the emitter's design pixels; in world space, in those of the emitter at its birth.</summary>
    private struct Particle
    {
        public Matrix3x2 Birthplace;
        public Vector2 Position;
        public Vector2 Velocity;
        public Vector2 Pull;
        public float Age;
        public float Life;
        public float Scale;
        public float Rotation;
        public float Spin;
        public Color Color;
        public int Sprite;
    }
}
