namespace Kordens.Game.MatchUi;

/// <summary>The layer over the racers: their HP bars, damage numbers, and the player's knock-outs with their coins.</summary>
public sealed class UIPlayerDameHPManager : Component
{
    public const string PoolName = "ui";
    public const string UI_MAIN_HP_INFO = "UI_MainHPInfo";
    public const string UI_PLAYER_HP_INFO = "UI_PlayerHPInfo";

    private static UIPlayerDameHPManager? _Instance;

    private readonly List<PlayerHPInfoController> _bars = [];
    private readonly List<PlayerHPInfoController> _pack = [];
    private readonly List<PlayerHPInfoController>[] _packRows =
    [
        [],
        [],
        [],
    ];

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
        (GameManagerForDesign.Instance?._uiCamera ?? ViewCamera).WorldToCanvas(position + new Vector2(0, height));

    /// <summary>
    /// A damage number over the racer that was hit, a row above those that still show over it and over the racers
    /// beside it, so that the numbers of a pack stand apart.
    /// </summary>
    public void AddFX_DameHit(ICharacter player, int dame)
    {
        var (shown, x, playing) = (0, PointOver(player.Position, 0).X, Numbers.Playing);
        for (var i = 0; i < playing.Count; i++)
        {
            if (playing[i].Racer == player || MathF.Abs(playing[i].Node.Position.X - x) < FXHitDamage.Width)
                shown++;
        }
        Numbers.Take(_hpGroup).Initialize(this, player, dame, shown);
    }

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

    protected override void OnWake()
    {
        _Instance = this;

        // A blast can hit every racer at once; knock-outs come one by one.
        Numbers.Stock(_hpGroup, GameContant.MAX_PLAYER);
        Notices.Stock(_killGroup, 1);
        Coins.Stock(_moveTarget.Parent!, 1);
    }

    // After the racers and the camera have moved, or all that follows them would trail by a tick.
    protected override void OnLateUpdate()
    {
        foreach (var bar in _bars)
            bar.UpdatePosition();
        Unpile(GameTime.Delta);
        for (var i = Numbers.Playing.Count - 1; i >= 0; i--)
            Numbers.Playing[i].Step(GameTime.Delta);
    }

    protected override void OnDestroy() => _Instance = null;

    /// <summary>
    /// Keeps the bars of a pack readable: rivals' bars that would cover each other take the next row down, left to
    /// right, and those behind the player's panel dim, so that the player's own bar always reads.
    /// </summary>
    private void Unpile(float seconds)
    {
        _pack.Clear();
        PlayerHPInfoController? own = null;
        foreach (var bar in _bars)
        {
            if (bar.IsOwn)
                own = bar;
            else if (bar.IsShown)
                _pack.Add(bar);
        }
        SortByX(_pack);

        foreach (var row in _packRows)
            row.Clear();
        foreach (var bar in _pack)
        {
            var level = FreeRow(bar);
            _packRows[level].Add(bar);
            var drop = level * PackLayout.RowStep;
            var behind =
                own is { IsShown: true }
                && MathF.Abs(bar.Spot.X - own.Spot.X) < PackLayout.PlayerReach
                && MathF.Abs(bar.Spot.Y - drop + PackLayout.RivalRow - own.Spot.Y - PackLayout.PlayerRow)
                    < PackLayout.PlayerHalfHeight;
            bar.KeepInPack(drop, behind, seconds);
        }
    }

    /// <summary>The first row in which the bar covers no bar that is already there; the last if all are taken.</summary>
    private int FreeRow(PlayerHPInfoController bar)
    {
        for (var level = 0; level < _packRows.Length - 1; level++)
        {
            var free = true;
            foreach (var other in _packRows[level])
            {
                if (
                    MathF.Abs(other.Spot.X - bar.Spot.X) < PackLayout.RivalWidth
                    && MathF.Abs(other.Spot.Y - bar.Spot.Y) < PackLayout.RowStep
                )
                    free = false;
            }
            if (free)
                return level;
        }
        return _packRows.Length - 1;
    }

    /// <summary>An insertion sort, which makes no garbage and is quick for the few bars of a match.</summary>
    private static void SortByX(List<PlayerHPInfoController> bars)
    {
        for (var i = 1; i < bars.Count; i++)
        {
            var bar = bars[i];
            var j = i - 1;
            for (; j >= 0 && bars[j].Spot.X > bar.Spot.X; j--)
                bars[j + 1] = bars[j];
            bars[j + 1] = bar;
        }
    }
}
