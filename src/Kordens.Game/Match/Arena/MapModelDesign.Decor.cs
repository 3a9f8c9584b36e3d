namespace Kordens.Game.Match;

// The pooled things at the two ends of the course: the finish show and the smoke at the treasure.
public sealed partial class MapModelDesign
{
    /// <summary>How far left of the start the podium stands.</summary>
    public const float FinishDistance = 12;

    private ParticleEffect? _parMocdo;

    /// <summary>How many racers are taking the treasure.</summary>
    private int _count;

    /// <summary>All at the origin until the finish has been added.</summary>
    public MapParam _MapParam { get; private set; } =
        new(default, default, default, default, default, default, default);

    public CinematicEndGameController? _cinematicEndGame { get; private set; }

    /// <summary>Puts up the podium and fills <see cref="_MapParam"/>.</summary>
    public void AddFinishLocation() => AddFinish(show => show.Initialize(), "Fail To Spawn VeDich Object....!");

    public void AddVedichTutorial() =>
        AddFinish(show => show.InitializeTutorial(), "Fail To Spawn VeDich Object In Tutorial....!");

    /// <summary>A racer begins (true) or stops taking the treasure. The smoke rises until the last one has left.</summary>
    public void ShowSmoke(bool value)
    {
        _count += value ? 1 : -1;
        if (value && _count == 1)
        {
            _parMocdo?.Node.SetActive(true);
            _parMocdo?.Play();
        }
        else if (!value && _count == 0)
        {
            _parMocdo?.Stop();
        }
    }

    private void AddFinish(Action<CinematicEndGameController> initialize, string failure)
    {
        if (MapObjectManager.Instance.SpawnObject(MapObjectManager.FINISH_LOCATION_EFFECT) is not { } decor)
        {
            Log.Error(failure);
            return;
        }

        var show = _cinematicEndGame = decor.Require<CinematicEndGameController>();
        decor.LocalPosition = _startPos.LocalPosition - new Vector2(FinishDistance, 0);
        initialize(show);
        _MapParam = new MapParam(
            _startPos.Position,
            _endPos.Position,
            _treasure.Position,
            show._1st.Node.Position,
            show._2nd.Node.Position,
            show._3rd.Node.Position,
            show._4th.Position
        );
    }

    private void AddTreasureSmoke()
    {
        if (MapObjectManager.Instance.SpawnObject(MapObjectManager.GET_TREASURE_EFFECT) is { } smoke)
        {
            _parMocdo = smoke.Require<ParticleEffect>();
            smoke.Position = _treasure.Position;
            smoke.SetActive(false);
        }
        _count = 0;
        AddListener<bool>(this, CHAR_EVENT.ShowTreasureSmoke, ShowSmoke);
    }

    private void ReturnDecor()
    {
        foreach (var held in (ReadOnlySpan<Component?>)[_cinematicEndGame, _parMocdo])
        {
            if (held is not null)
                MapObjectManager.Existing?.DeSpawnMapObject(held.Node);
        }
        (_cinematicEndGame, _parMocdo) = (null, null);
        RemoveListener<bool>(this, CHAR_EVENT.ShowTreasureSmoke, ShowSmoke);
    }
}
