/*
 * Holds the parts of a racer's model: two rigs, a smoke effect and a ghost trail. They start as
 * null despite their types, so they must be assigned before anything reads them. The methods
 * accept changes of skin, layer, outline and colour, and leave those parts untouched.
 */
namespace Kordens.Game.Characters;

public sealed class CharacterModelController : Component
{
    public Rig _characterAnim { get; set; } = null!;

    public Rig _animDie { get; set; } = null!;

    public ParticleEffect _smokeRun { get; set; } = null!;

    public GhostTrail _ghostTrail { get; set; } = null!;

    public void Initialize(string skin, bool isMainPlayer, enumCharacterType charSkin) { }

    public void SetLayer(int layer) { }

    public void SetOutlineActive(bool active) { }

    public void SetBoot(string ID) { }

    public void AddShuriken() { }

    public void AddShotgunFollow(Vector2 pos) { }

    public void AddBeastFollow(float duration, float interval) { }

    public void RemoveShuriken() { }

    public void SetColor(Color color) { }

    public void ChangeColorPhase(int state) { }

    public void ChangeColorAlpha(int state) { }

    public void UpdateChangeAlpha(float timeUpdate, float tmDur) { }

    public void SetFlashEff() { }

    public void ResetAnim() { }

    public void Reset() { }
}
