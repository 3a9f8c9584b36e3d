namespace Kordens.Game.Menu;

/// <summary>The sheet that slides up over the home screen and offers the waiting chests by kind.</summary>
public sealed class ChestList : Component
{
    private const float _timeShowListChest = 0.5f;
    private const float ClosedY = -800;

    /// <summary>In the order of <see cref="ChestChoice.WonKinds"/>.</summary>
    public required IReadOnlyList<Button> _listChest { get; init; }

    /// <inheritdoc cref="_listChest"/>
    public required IReadOnlyList<RectNote> _note_ChestAvailable { get; init; }
    public required Frame _listChestRect { get; init; }

    public bool IsOpen { get; private set; }

    public void ShowChests(IList<Chest> chests)
    {
        foreach (var (row, kind) in ChestChoice.WonKinds.Index())
        {
            var count = chests.Count(chest => chest.Type == kind);
            _listChest[row].Node.SetActive(count > 0);
            _note_ChestAvailable[row].SetNotifi(count);
        }
    }

    public void Open()
    {
        Turn(isOpen: true);
        Node.SetActive(true);
        _listChestRect.At(0, ClosedY).Node.Snap();
        Node.Group.FadeTo(1, _timeShowListChest);
        _listChestRect.SlideYTo(0, _timeShowListChest).Eased(Ease.OutBack);
    }

    public void Close()
    {
        Turn(isOpen: false);
        Node.Group.FadeTo(0, _timeShowListChest / 2);
        _listChestRect.SlideYTo(ClosedY, _timeShowListChest / 2).Eased(Ease.InQuart).OnComplete(CloseAtOnce);
    }

    public void CloseAtOnce()
    {
        Turn(isOpen: false);
        Node.SetActive(false);
        Node.Group.Alpha = 0;
        _listChestRect.At(0, 0);
    }

    /// <summary>A closing list takes no clicks, or a double click would open a chest that is not there.</summary>
    private void Turn(bool isOpen)
    {
        IsOpen = Node.Group.Interactable = isOpen;
        Tweens.Kill(Node.Group);
        Tweens.Kill(_listChestRect.Node);
    }
}
