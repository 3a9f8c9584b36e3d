namespace Kordens.Game.Tutorial;

/// <summary>The cursor over a dialogue: which entry, and which of its messages, is on show.</summary>
public sealed class DialogManager
{
    /// <summary>Shared with the configuration, not copied.</summary>
    public List<Dialog> _dialogs { get; private set; } = [];

    public int dialogueIndex { get; private set; }

    public int messageIndex { get; private set; }

    public DialogController? ParentController { get; init; }

    public int totalReadyDiaglogs { get; private set; }

    public int needToLoadTotal { get; private set; }

    /// <summary>Takes the list and looks up every entry's message afresh.</summary>
    public void setDialogs(List<Dialog> dialogs)
    {
        _dialogs = dialogs;
        needToLoadTotal = dialogs.Count;
        totalReadyDiaglogs = 0;
        foreach (var dialog in dialogs)
        {
            dialog.ready = false;
            dialog._sentences.Clear();
            new TextReference { Table = LOCALIZE_CONSTANT.TABLE_STRINGUI, Key = dialog._dialogCodeName }.Lookup(text =>
                OnTextArrived(dialog, text)
            );
        }
    }

    /// <summary>Takes built-in entries whose messages are already there; nothing is looked up.</summary>
    internal void SetFixedDialogs(List<Dialog> dialogs) => _dialogs = dialogs;

    private void OnTextArrived(Dialog dialog, string text)
    {
        dialog.ready = true;
        dialog._sentences.Add(text);
        totalReadyDiaglogs++;
        if (totalReadyDiaglogs == needToLoadTotal)
            Dispatch(ParentController, EVENT_NAME.TUT_DIALOG_READY);
    }

    public Dialog? GetCurrentDialog() => dialogueIndex < _dialogs.Count ? _dialogs[dialogueIndex] : null;

    public string Title => GetCurrentDialog()?._title ?? "";

    /// <summary>The message on show, or nothing while its text has not arrived.</summary>
    public string Messages =>
        GetCurrentDialog() is { } dialog && messageIndex < dialog._sentences.Count
            ? dialog._sentences[messageIndex]
            : "";

    public string? Sprite => GetCurrentDialog()?._sprite;

    public string? SpriteBorder => GetCurrentDialog()?._spriteBorder;

    public Direction Direction => GetCurrentDialog()?.direction ?? Direction.Left;

    public bool NeedFlip => GetCurrentDialog()?.needFlip ?? false;

    private int MessageCount => GetCurrentDialog()?._sentences.Count ?? 0;

    public bool HasRemainingMessages() => messageIndex + 1 < MessageCount;

    public bool HasRemainingDialogs() => dialogueIndex + 1 < _dialogs.Count;

    public bool IsFinished() => !HasRemainingMessages() && !HasRemainingDialogs();

    public bool isFinalDialogue() => !HasRemainingDialogs() && messageIndex == MessageCount - 1;

    public void NextMessage() => messageIndex = (messageIndex + 1) % MessageCount;

    public void NextDialog()
    {
        messageIndex = 0;
        dialogueIndex = (dialogueIndex + 1) % _dialogs.Count;
    }

    public void Next()
    {
        if (HasRemainingMessages())
            NextMessage();
        else if (HasRemainingDialogs())
            NextDialog();
    }

    /// <summary>Jumps to a message of the entry, or to the start of an entry; refuses an index outside the list.</summary>
    public bool Step(bool isSentence, int index)
    {
        if (index < 0 || index >= (isSentence ? MessageCount : _dialogs.Count))
            return false;
        if (isSentence)
            messageIndex = index;
        else
            (messageIndex, dialogueIndex) = (0, index);
        return true;
    }
}
