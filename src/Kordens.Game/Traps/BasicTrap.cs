namespace Kordens.Game.Traps;

/// <summary>The stages of a trap. Traps compare them, so the order matters.</summary>
public enum TrapState
{
    INIT,

    /// <summary>Just deployed: thrown, falling, flying or running.</summary>
    APPEAR,

    /// <summary>Fading out.</summary>
    DISAPPEAR,
    IDLE,
    MOVE_UP,
    MOVE_DOWN,
    MOVING,

    /// <summary>Exploding or burning.</summary>
    ACTIVE,

    /// <summary>Out of the race, though its object may still be fading.</summary>
    DESTROY,
}

/// <summary>What a played trap card becomes. It has no tick of its own: <see cref="NewTrapManager"/> steps it.</summary>
public interface BasicTrap
{
    /// <summary>Starts one deployment; <paramref name="dir"/> is 1 or -1. Ignored while another is under way.</summary>
    void Initialize(enumCardType type, int lvl, Vector2 pos, string userID, int dir);

    /// <summary>Tints the picture at once, or in a fade that ends with <see cref="OnComplete"/>.</summary>
    void SetColor(Color color, bool forceNow);

    /// <summary>Runs the state's hook, even for the present state, and only then stores the state.</summary>
    void SetTrapState(TrapState state);
    void OnComplete();
    void UpdateTrap(float timeUpdate);
    void LateUpdateTrap(float timeUpdate);
    void ActiveTrap();
    void AppearTrap();
    void DisappearTrap();

    /// <summary>Gives the object back to the pool, at once or after a fade.</summary>
    void DestroyTrap();
}
