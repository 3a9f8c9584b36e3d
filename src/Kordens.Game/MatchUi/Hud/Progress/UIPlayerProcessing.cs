namespace Kordens.Game.MatchUi;

/// <summary>One racer's pin on the progress line: a portrait for the player and the first three, a bead for the rest.</summary>
public sealed class UIPlayerProcessing : Component
{
    /// <summary>Design pixels a second.</summary>
    private const float SlideSpeed = 420;

    private float _faceShift;

    // What the pin shows, so that a racer that holds its place and its heading costs the pin nothing. Ranks are from 1.
    private int _shownRank;
    private int _shownFacing;

    public required ICharacter _observer { get; init; }

    /// <summary>A rival's pin in the first three places.</summary>
    public required Picture _img_Top { get; init; }

    /// <summary>The player's pin, in any place.</summary>
    public required Picture _img_Main { get; init; }

    /// <summary>A rival's pin further back.</summary>
    public required Picture _img_After { get; init; }
    public required Label _txt_Rank { get; init; }

    /// <summary>The rival's face on <see cref="_img_Top"/>.</summary>
    public required Picture Portrait { get; init; }

    /// <summary>For <see cref="_img_Top"/>, from the first place on.</summary>
    public required IReadOnlyList<Sprite> TopSprites { get; init; }

    /// <summary>The racer's place on the track, in design pixels from its left end.</summary>
    public float Spot { get; private set; }

    public void UpdatePlayerPosition(float trackLength)
    {
        Spot = Maths.Clamp01(_observer.PercentRun) * trackLength;
        this.At(Spot, 0);
    }

    /// <summary>Moves <see cref="_img_Top"/> one tick's way towards a place on the track.</summary>
    public void SlideFaceTo(float place)
    {
        _faceShift = Maths.Approach(_faceShift, place - Spot, SlideSpeed * GameTime.Delta);
        _img_Top.At(_faceShift, 0);
    }

    /// <param name="rank">From 1; the racer is told it too.</param>
    public void UpdatePlayerRanking(int rank)
    {
        if (rank != _shownRank)
        {
            ShowPin(isTop: HudParts.IsPodium(rank));
            if (HudParts.IsPodium(rank))
            {
                _img_Top.Sprite = TopSprites[rank - 1];
                _txt_Rank.SetNumber(rank);
            }
            _shownRank = rank;
        }

        _observer.SetRanking(rank);
        if (_observer.IsMain())
            FaceTheWayOfRunning();
    }

    protected override void OnWake()
    {
        ShowPin(isTop: false);
        _shownRank = 0;
    }

    /// <summary>The player's pin faces left on the way home. The rivals' pins never turn.</summary>
    private void FaceTheWayOfRunning()
    {
        var facing = _observer.RunBack ? -1 : 1;
        if (facing != _shownFacing)
            _img_Main.Node.LocalScale = new(_shownFacing = facing, 1);
    }

    private void ShowPin(bool isTop)
    {
        var isMain = _observer.IsMain();
        GameLibs.SetSafeActive(_img_Main.Node, isMain);
        GameLibs.SetSafeActive(_img_Top.Node, !isMain && isTop);
        GameLibs.SetSafeActive(_img_After.Node, !isMain && !isTop);
    }
}
