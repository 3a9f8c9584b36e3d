/*
 * Moves a control's particles between their own drawing order and the raised one, or switches them
 * off. Each operation refills one shared list with what it finds under the node and empties it
 * when done. One remembered order serves every node, so a reset applies whatever the latest raise
 * or switch-off stored.
 */
namespace Kordens.Game.Tutorial;

// The particles of a raised control, which are raised with it, put back, or switched off.
public sealed partial class TutorialMenuManager
{
    private const float ParticleDelaySeconds = 0.1f;

    private readonly List<ParticleEffect> _particles = [];

    /// <summary>One remembered drawing order of particles, which every raise or switch-off overwrites.</summary>
    public int oldParticleSortOrder { get; private set; }

    public void SetParticleLayer(Node? target)
    {
        // The raise lands 0.1 s late, so a reset must come after it to last; the card flight
        // leaves 1 s.
        if (target is not null)
            After(ParticleDelaySeconds, () => SetParticleOrder(target, RaisedOrder, remember: true));
    }

    public void DisableParticleLayer(Node target)
    {
        if (ActiveParticles(target) is [var first, ..] particles)
        {
            oldParticleSortOrder = first.SortingOrder;
            foreach (var particle in particles)
                particle.Node.SetActive(false);
        }
        _particles.Clear();
    }

    public void ResetParticleLayer(Node? target)
    {
        if (target is not null)
            SetParticleOrder(target, oldParticleSortOrder, remember: false);
    }

    private void SetParticleOrder(Node target, int order, bool remember)
    {
        if (target.IsDestroyed)
            return;

        if (ActiveParticles(target) is [var first, ..] particles)
        {
            // Taken before the loop overwrites it, from the first particle only: orders 3 and 5
            // both become 500, and a reset sets both to 3.
            if (remember)
                oldParticleSortOrder = first.SortingOrder;
            foreach (var particle in particles)
                particle.SortingOrder = order;
        }
        _particles.Clear();
    }

    private List<ParticleEffect> ActiveParticles(Node target)
    {
        _particles.Clear();
        return target.GetAllInChildren(_particles);
    }
}
