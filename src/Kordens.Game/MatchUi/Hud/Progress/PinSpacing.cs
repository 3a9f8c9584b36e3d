namespace Kordens.Game.MatchUi;

/// <summary>
/// Keeps the faces on the progress line from hiding each other. The player's pin stays on its spot, and the leaders'
/// pins make way on the side that they are on.
/// </summary>
internal sealed class PinSpacing
{
    /// <summary>The least distance between the middles of two faces, in design pixels.</summary>
    private const float Gap = 68;

    /// <summary>How far a face may be pushed past an end of the track and still be on the screen.</summary>
    private const float Overhang = 80;

    /// <summary>From left to right.</summary>
    private readonly List<UIPlayerProcessing> _faces = [];

    /// <param name="pins">In rank order.</param>
    /// <param name="player">One of them.</param>
    /// <param name="trackLength">In design pixels.</param>
    public void Step(List<UIPlayerProcessing> pins, UIPlayerProcessing player, float trackLength)
    {
        _faces.Clear();
        for (var i = 0; i < pins.Count; i++)
        {
            if (pins[i] == player || HudParts.IsPodium(i + 1))
                Insert(pins[i], isLeftOfEquals: !player._observer.RunBack);
        }

        var middle = _faces.IndexOf(player);
        MakeWay(middle, side: -1, trackLength);
        MakeWay(middle, side: 1, trackLength);
    }

    private void Insert(UIPlayerProcessing pin, bool isLeftOfEquals)
    {
        var at = 0;
        while (at < _faces.Count && (isLeftOfEquals ? _faces[at].Spot < pin.Spot : _faces[at].Spot <= pin.Spot))
            at++;
        _faces.Insert(at, pin);
    }

    private void MakeWay(int middle, int side, float trackLength)
    {
        var taken = _faces[middle].Spot;
        for (var i = middle + side; i >= 0 && i < _faces.Count; i += side)
        {
            taken += side * MathF.Max(Gap, side * (_faces[i].Spot - taken));
            _faces[i].SlideFaceTo(Math.Clamp(taken, -Overhang, trackLength + Overhang));
        }
    }
}
