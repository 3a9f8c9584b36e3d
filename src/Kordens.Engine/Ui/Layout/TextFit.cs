namespace Kordens.Engine.Ui;

/// <summary>Sizes a label's frame to its text. A label that wraps keeps its width and grows downwards.</summary>
internal sealed class TextFit : Layout
{
    public required Label Label { get; init; }

    public override void Arrange()
    {
        var frame = Node.Frame;
        if (Label.Wraps)
            frame.Height = Label.Measure(frame.Width).Y;
        else
            frame.Size = Label.PreferredSize;
    }
}
