namespace Kordens.Game.Tutorial;

// The flight of a chosen card into its deck slot, and the card tab's tidy-up after the deck is done.
public sealed partial class TutorialMenuManager
{
    private const string FlyingCopyName = "TutorialCopy";
    private const float FlightSeconds = 0.5f;
    private const float PunchSeconds = 0.2f;
    private const float AfterFlightSeconds = 1;
    private static readonly Vector2 Punch = new(0.1f);

    /// <summary>A copy of the chosen card flies into the slot, which then shows its card.</summary>
    private void FlyCard(CardTabItemCardController? chosen, CardTabItemCardController? slot, int slotIndex)
    {
        Hand.SetActive(false);
        if (chosen is null || slot is null)
        {
            StartRoutine(FinishStepDelay(AfterFlightSeconds));
            return;
        }

        var copy = CardTabAllCardManager.CopyOf(chosen, CardScreen._rectTempCard, FlyingCopyName);
        BlockTouchOverlay.SetActive(true);
        DisableParticleLayer(copy.Node);
        copy.Node.Get<CardTabEffectTrailController>()?.SetEnableTrail();
        copy.Node.Add(new Canvas { SortingOrder = RaisedOrder, TakesHits = false });
        copy.Node.Position = chosen.Node.Position;
        copy.Node.Snap();
        copy.Node.MoveTo(slot.Node.Position, FlightSeconds)
            .Eased(Ease.OutCubic)
            .OnComplete(() => Land(copy, chosen, slotIndex));
    }

    private void Land(CardTabItemCardController copy, CardTabItemCardController chosen, int slotIndex)
    {
        if (copy.Node.Get<Canvas>() is { } copyCanvas)
            copyCanvas.Enabled = false;
        copy.Node.Destroy();

        var slot = CardScreen._cardTabBattleDeckManager.GetListCardShow()[slotIndex];
        SetParticleLayer(slot.Node);

        // Its taps come back with the copy's arrival, or the card could never be opened again.
        (chosen._canvasGroupComponent.BlocksHits, chosen._canvasGroupComponent.Interactable) = (true, true);
        slot.DisableFakeContent();
        slot.Node.PunchScale(Punch, PunchSeconds, swings: 0);
        StartRoutine(FinishStepDelay(AfterFlightSeconds));
    }

    public IEnumerator<Wait> FinishStepDelay(float time)
    {
        yield return Wait.Seconds(time);
        ResetParticleLayer(slot1GO?.Node);
        ResetParticleLayer(slot2GO?.Node);
        FinishStep();
        currentStep++;
        PrepareNextStep();
    }

    /// <summary>After the deck is done: the collection goes through its first two tabs, and no cell stays raised.</summary>
    public void ResetCardMenu()
    {
        var cards = CardScreen;
        cards._cardTabAllCardManager.OnClickShowTabCard(1);
        cards._cardTabAllCardManager.OnClickShowTabCard(2);
        foreach (var cell in cards._cardTabBattleDeckManager.GetListCardShow())
            LowerOwnCanvas(cell.Node);
        foreach (var cell in cards._cardTabAllCardManager.GetListCardShow())
            LowerOwnCanvas(cell.Node);
    }

    private static void LowerOwnCanvas(Node node)
    {
        if (node.Get<Canvas>() is { } canvas)
            canvas.Enabled = false;
    }
}
