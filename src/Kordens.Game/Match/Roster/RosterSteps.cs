namespace Kordens.Game.Match;

/// <summary>How a roster steps its racers: from the last to the first, so that one may leave the list as it goes.</summary>
public static class RosterSteps
{
    /// <param name="step">A static lambda, so that a tick makes no garbage.</param>
    public static void LastToFirst<T>(IReadOnlyList<T> racers, float timeUpdate, Action<T, float> step)
    {
        for (var i = racers.Count - 1; i >= 0; i--)
            step(racers[i], timeUpdate);
    }

    /// <summary>Stops every racer, last to first, and gives it and its model back to their pools.</summary>
    public static void ReturnAll(IReadOnlyList<ICharacter> racers)
    {
        for (var i = racers.Count - 1; i >= 0; i--)
        {
            var racer = racers[i];
            racer.Stop(force: true);
            racer.PowerUp.ClearAllPowerUp();
            MapObjectManager.Instance.DespawnCharacterModel(racer.PlayerModel.Node);
            MapObjectManager.Instance.DeSpawnCharacter(racer.Node);
        }
    }
}
