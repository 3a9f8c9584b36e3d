namespace Kordens.Game.MatchUi;

/// <summary>The layer over the racers: their HP bars, damage numbers, and the player's knock-outs with their coins.</summary>
public sealed class UIPlayerDameHPManager : Component
{
    public const string PoolName = "ui";
    public const string UI_MAIN_HP_INFO = "UI_MainHPInfo";
    public const string UI_PLAYER_HP_INFO = "UI_PlayerHPInfo";

    private static UIPlayerDameHPManager? _Instance;

    private readonly List<PlayerHPInfoController> _bars = [];
    private int _hitsShown;

    /// <summary>Null between matches.</summary>
    public static UIPlayerDameHPManager? Existing =>
        _Instance ?? GamePlayController.Existing?.LocalUIPlayerHPController;

    public static UIPlayerDameHPManager Instance => Existing!;

    /// <summary>The parent of the bars and the damage numbers.</summary>
    public required Node _hpGroup { get; init; }

    /// <summary>The parent of the knock-out notices.</summary>
    public required Node _killGroup { get; init; }

    /// <summary>Where coins fly to. They fly under its parent, and so in front of it.</summary>
    public required Node _moveTarget { get; init; }

    /// <summary>The camera that shows the racers.</summary>
    public required Camera ViewCamera { get; init; }

    /// <summary>From the first place on.</summary>
    public required IReadOnlyList<Sprite> Medals { get; init; }
    public required PopupShelf<FXHitDamage> Numbers { get; init; }
    public required PopupShelf<FXKillPlayer> Notices { get; init; }
    public required PopupShelf<FXMoveTarget> Coins { get; init; }

    /// <summary>Null for an unknown name.</summary>
    public Node? SpawnUI(string name) => Pools.Take(PoolName, name);

    public void DespawnUI(Node node) => Pools.Return(node);

    /// <summary>Places a bar over its racer every tick from now on, until it goes back to its pool or is destroyed.</summary>
    public void Attach(PlayerHPInfoController bar)
    {
        _hpGroup.AddChild(bar.Node);
        _bars.Add(bar);
    }

    public void Detach(PlayerHPInfoController bar) => _bars.Remove(bar);

    /// <summary>The medal of a place; that of the third for any other.</summary>
    public Sprite GetSpriteRank(int rank) => HudParts.IsPodium(rank) ? Medals[rank - 1] : Medals[^1];

    /// <summary>Where on the canvas a point lies that is some units above a point of the world.</summary>
    public Vector2 PointOver(Vector2 position, float height) =>
        ViewCamera.WorldToCanvas(position + new Vector2(0, height));

    public void AddFX_DameHit(ICharacter player, int dame) =>
        Numbers.Take(_hpGroup).Initialize(this, player, dame, _hitsShown++);

    /// <summary>Announces a knock-out by the player. Its coin then flies to the counter.</summary>
    public void AddFX_KillPlayer(string name, int coin) => Notices.Take(_killGroup).Initialize(this, name, coin);

    /// <param name="from">On the canvas.</param>
    /// <param name="value">The coins that it stands for.</param>
    public void AddFX_MoveKill(Vector2 from, int value) =>
        Coins.Take(_moveTarget.Parent!).Initialize(this, from, value);

    /// <summary>Hides every pop-up. They play to their ends unseen, so no coin is lost.</summary>
    public void CleanAll()
    {
        Numbers.HideAll();
        Notices.HideAll();
        Coins.HideAll();
    }

    protected override void OnWake() => _Instance = this;

    // After the racers and the camera have moved, or all that follows them would trail by a tick.
    protected override void OnLateUpdate()
    {
        foreach (var bar in _bars)
            bar.UpdatePosition();
        for (var i = Numbers.Playing.Count - 1; i >= 0; i--)
            Numbers.Playing[i].Step(GameTime.Delta);
    }

    protected override void OnDestroy() => _Instance = null;
}
