namespace Kordens.Game.Shop;

/// <summary>An animated title that goes round three animations, changing its skin as each one ends.</summary>
public sealed class LoadingTextBeat : Component
{
    private int _count;

    public required Rig Skeleton { get; init; }

    /// <summary>Each animation, with the skin that is put on when it has ended. The first skin is also worn at the start.</summary>
    public required IReadOnlyList<(string Animation, string Skin)> Beats { get; init; }

    /// <summary>The effects that come with the title. They are stopped when it starts.</summary>
    public IReadOnlyList<ParticleEffect> Particles { get; init; } = [];

    public void StopAnim() => Skeleton.Node.SetActive(false);

    protected override void OnStart()
    {
        foreach (var effect in Particles)
            effect.Stop();
        Skeleton.Completed += _ => NextBeat();
        Skeleton.SetSkin(Beats[0].Skin);
        Skeleton.Play(Beats[0].Animation);
    }

    private void NextBeat()
    {
        Skeleton.SetSkin(Beats[_count].Skin);
        _count = (_count + 1) % Beats.Count;
        Skeleton.Play(Beats[_count].Animation);
    }
}
