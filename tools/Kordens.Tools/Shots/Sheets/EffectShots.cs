namespace Kordens.Tools.Shots;

/// <summary>One sheet for each particle effect, with moments from its start to its end.</summary>
public sealed class EffectShots : IShotSet
{
    private const int Moments = 12;

    private static readonly Vector2 Cell = new(600);

    public bool IsOnRequest => true;

    public void Take(Studio studio)
    {
        using var run = Headless.Bare(studio.Options);
        foreach (var id in EffectRecipe.Ids.Where(studio.Wants))
        {
            using var sheet = new ContactSheet(Moments, Cell);
            var copies = Enumerable
                .Range(0, Moments)
                .Select(_ => ParticleEffect.Create(id, playsWhenEnabled: false))
                .ToList();
            var ticksApart = Math.Max(1, (int)(copies[0].Duration * GameTime.TicksPerSecond / Moments));
            foreach (var (index, copy) in copies.Index())
                sheet.Add($"{(index + 1) * ticksApart * GameTime.TickSeconds:0.00} s", copy.Node);

            // The last copy starts first, so that it is the oldest when the picture is taken.
            foreach (var copy in Enumerable.Reverse(copies))
            {
                copy.Play();
                run.Tick(ticksApart);
            }
            studio.Shoot(id);
        }
    }
}
