namespace Kordens.Game.Progression;

/// <summary>The kind of reward in one cell of a chest's summary.</summary>
public enum enumReward
{
    GOLD = 1,
    GEM = 2,
    CROWN = 3,
    CARD = 4,
    BONUS_GOLD = 5,
    BONUS_GEM = 6,
}

/// <summary>One cell of a chest's summary: a reward's icon and amount, with a card's stars and marks.</summary>
public sealed class ItemYouGot : Component
{
    public required Node _obj { get; init; }
    public required Label _txt_value { get; init; }
    public required Label _txt_numItem { get; init; }
    public required Picture _img_icon { get; init; }
    public required Node _iconPP { get; init; }
    public required Node _new { get; init; }
    public required CardTabStarRageInterface CardTabStarRageInterfaceController { get; init; }

    /// <summary>The burst with which the cell arrives.</summary>
    public required ParticleEffect _pop { get; init; }

    /// <summary>Puts the cell away, and stops its burst.</summary>
    public void Clear()
    {
        Tweens.Kill(_obj);
        Tweens.Kill(_obj.Group);
        _pop.Stop();
        _pop.Clear();
        _obj.SetActive(false);
    }
}
