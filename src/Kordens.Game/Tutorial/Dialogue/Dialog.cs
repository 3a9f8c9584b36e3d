namespace Kordens.Game.Tutorial;

/// <summary>The side of the speaker.</summary>
public enum Direction
{
    Left = 0,
    Right = 1,
}

/// <summary>One entry of a dialogue: a speaker and the message looked up for its key.</summary>
public sealed class Dialog
{
    public Dialog() { }

    public Dialog(string? sprite, string? spriteBorder, Direction direction, string title)
    {
        _sprite = sprite;
        _spriteBorder = spriteBorder;
        this.direction = direction;
        _title = title;
    }

    public string _title { get; init; } = "";

    /// <summary>The key of the message in the interface texts.</summary>
    public string _dialogCodeName { get; init; } = "";

    /// <summary>The messages of this entry: after a lookup, exactly the one text found for the key.</summary>
    public List<string> _sentences { get; init; } = [];

    /// <summary>False while the lookup runs.</summary>
    public bool ready { get; set; }

    public string? _sprite { get; init; }

    public string? _spriteBorder { get; init; }

    public Direction direction { get; init; }

    public bool needFlip { get; init; }
}
