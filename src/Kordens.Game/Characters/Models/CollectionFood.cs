namespace Kordens.Game.Characters;

/// <summary>A stock of food that can't go below nothing. Each change tells whether it was made.</summary>
public sealed class CollectionFood(int saveValue)
{
    private int _value = saveValue;

    public int GetCurrentFood() => _value;

    /// <summary>Adds the amount, whatever its sign; 0 is refused.</summary>
    public bool AddFood(int addValue)
    {
        _value += Math.Abs(addValue);
        return addValue != 0;
    }

    /// <summary>Takes the amount, whatever its sign.</summary>
    public bool SubtractFood(int subtractFood) => SetFood(-Math.Abs(subtractFood));

    /// <summary>Adds a signed amount.</summary>
    public bool SetFood(int food)
    {
        if (_value + food < 0)
            return false;
        _value += food;
        return true;
    }
}
