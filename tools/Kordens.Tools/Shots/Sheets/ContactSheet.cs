namespace Kordens.Tools.Shots;

/// <summary>
/// A captioned grid in the world, seen by its own camera, for looking at many sprites, poses or effects at once.
/// Make one inside a run, fill it, let the run tick, and shoot.
/// </summary>
public sealed class ContactSheet : IDisposable
{
    private const float CaptionShare = 0.09f;
    private const int FrontOrder = 10_000;

    /// <summary>A display size at which a full sheet can be read.</summary>
    public static readonly Vector2 PictureSize = new(2400, 1400);

    private static readonly Color[] Checker = [Color.FromRgb(0x6A7FB8), Color.FromRgb(0x7C91C8)];

    private readonly Node _root = Stage.Spawn(new Node(nameof(ContactSheet)));
    private readonly Vector2 _cell;
    private readonly int _columns;
    private readonly int _rows;
    private int _count;

    /// <param name="cells">How many things it will hold.</param>
    /// <param name="cellSize">The room for each, in design pixels.</param>
    /// <param name="columns">By default as many as fill the display best.</param>
    public ContactSheet(int cells, Vector2 cellSize, int? columns = null)
    {
        var aspect = Screen.Size.X / Screen.Size.Y;
        _cell = cellSize;
        _columns = columns ?? Math.Max(1, (int)MathF.Round(MathF.Sqrt(cells * aspect * cellSize.Y / cellSize.X)));
        _rows = (cells + _columns - 1) / _columns;

        var height = MathF.Max(_rows * cellSize.Y, _columns * cellSize.X / aspect);
        _root.Add(new Camera { OrthographicSize = height / 2 / Visual.WorldPixelsPerUnit, Background = Checker[0] });
    }

    /// <summary>Puts a node in the next cell.</summary>
    /// <param name="caption">Written at the cell's foot.</param>
    /// <param name="subject">Not yet spawned.</param>
    /// <param name="origin">Where its origin goes, in design pixels from the cell's centre.</param>
    public void Add(string caption, Node subject, Vector2 origin = default)
    {
        var (row, column) = Math.DivRem(_count++, _columns);
        var centre = new Vector2(column - (_columns - 1) / 2f, (_rows - 1) / 2f - row) * _cell;
        subject.LocalPosition = origin / Visual.WorldPixelsPerUnit;

        var cell = new Node(caption, subject) { LocalPosition = centre / Visual.WorldPixelsPerUnit };
        cell.Add(new Ground(_cell) { Color = Checker[(row + column) % 2], SortingLayer = int.MinValue });
        cell.Add(Caption(caption));
        _root.AddChild(cell);
    }

    /// <summary>Puts a sprite in the next cell, shrunk if it is too large for it.</summary>
    public void Add(string caption, Sprite sprite)
    {
        var room = Box.Around(
            new(0, _cell.Y * CaptionShare / 2),
            Vector2.Min(_cell * (1 - 2 * CaptionShare), sprite.Size)
        );
        var view = new SpriteView
        {
            Sprite = sprite,
            Area = room,
            KeepAspect = true,
            Mode = SpriteMode.Simple,
        };
        Add(caption, new Node().With(view));
    }

    /// <summary>Takes the sheet off the display.</summary>
    public void Dispose()
    {
        _root.SetActive(false);
        _root.Destroy();
    }

    private Label Caption(string text)
    {
        var height = _cell.Y * CaptionShare;
        return new Label
        {
            Text = text,
            IsRich = false,
            Wraps = false,
            AutoSize = true,
            FontSize = height,
            MinFontSize = height / 2,
            Style = TextStyles.Strong,
            Area = Box.Around(new(0, 0.8f * height - _cell.Y / 2), new(0.96f * _cell.X, 1.5f * height)),
            SortingOrder = FrontOrder,
        };
    }

    private sealed class Ground(Vector2 size) : Visual
    {
        protected override void Draw(Batch batch) => batch.Fill(Box.Around(Vector2.Zero, size), Color.White);
    }
}
