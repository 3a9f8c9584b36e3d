namespace Kordens.Game.Characters;

// What the racer is told by the match, and what it tells the match.
public abstract partial class PlayerController
{
    /// <summary>Sets the type. Only the local player's racer listens for the cards of the card bar.</summary>
    public void SetPlayerType(enumPlayerType playerType)
    {
        PlayerType = playerType;
        if (TakesEveryCardSent)
            return;
        RemoveListenerEnum<enumCardType, int>(this, enumCharEvent.CHARACTER_DEPLOY_CARD, DeployCard);
        if (IsMain())
            AddListenerEnum<enumCardType, int>(this, enumCharEvent.CHARACTER_DEPLOY_CARD, DeployCard);
    }

    /// <summary>Whether the racer plays the cards sent to it whatever its type, having listened since its set-up.</summary>
    protected virtual bool TakesEveryCardSent => false;

    /// <summary>Whether the racer reports its changes of direction and place, rather than samples of its position.</summary>
    protected virtual bool RecordsMovementChanges => true;

    /// <summary>What a record says of the player who caused a hit or a knock-out.</summary>
    protected virtual RecordValue RecordedPlayer(string userID) => userID;

    /// <summary>Where the local player's deeds are counted.</summary>
    private protected virtual RacerQuests Quests => RacerQuests.Offline;

    /// <summary>Plays a card: a power on this racer, or a trap where it is.</summary>
    public void DeployCard(enumCardType type, int lvl)
    {
        Record(enumCharEvent.CHARACTER_DEPLOY_CARD, (int)type, lvl);
        PlayCard(type, lvl, CharacterHelper.GetPositionDeployTrap(this, type));
    }

    public void RemoveEvent()
    {
        RemoveListenerEnum(this, enumCharEvent.SET_RUN_BACK, SetRunBack);
        UIHpInfo?.RemoveEvent();
    }

    /// <summary>Plays a card off the record.</summary>
    protected void PlayCard(enumCardType type, int lvl, Vector2 trapPosition)
    {
        switch (CardCategory.Of(type))
        {
            case CardCategory.Shield or CardCategory.Dash or CardCategory.Ability:
                PowerUp.AddPower(type, lvl);
                break;
            case CardCategory.Trap or CardCategory.Weapon:
                NewTrapManager.Instance.DeployCard(type, lvl, trapPosition, UserID, Heading);
                break;
        }
    }

    /// <summary>Takes the jump and the cards from the local player; taps still count.</summary>
    protected void LockControls() => SetControls(isLocked: true, StateCard.LOCK_CONTROL);

    protected void UnlockControls() => SetControls(isLocked: false, StateCard.UNLOCK);

    private void SetControls(bool isLocked, StateCard cards)
    {
        if (!IsMain())
            return;

        if (Runner is { } runner)
            runner.LockControl(isLocked, false, true, cards);
        else
            TutorialGameplayController.Instance?.LockControl(isLocked, false, true, cards);
    }

    /// <summary>Drops a press that still waits for its chance to jump.</summary>
    private void CloseJumpRetry() => DispatchEnum(this, enumCharEvent.SET_TIME_AI_TOUCH, 0f);

    protected void Record(enumCharEvent action, params ReadOnlySpan<RecordValue> values) =>
        MultiplayerTimeline.AddRecordTimeline(UserID, action, values);

    private void RecordMovement(enumChangePosition kind)
    {
        if (RecordsMovementChanges)
            MultiplayerTimeline.SyncChangePosition(
                UserID,
                kind,
                Position,
                (int)directionalInput.X,
                SpeedRun,
                Velocity.Y
            );
    }
}
