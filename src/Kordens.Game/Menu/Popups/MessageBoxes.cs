/*
 * Three boxes that only present something: a message, a newly opened arena and the chest quota.
 * Each overrides On and calls the base first, because that stores the pop-up from which Param is
 * read, and then fills its widgets. Button clicks go to the pop-up's controller, so no handlers
 * are found here.
 */
namespace Kordens.Game.Menu;

/// <summary>A message with up to two buttons.</summary>
public sealed class UIDialogTypeInfo : UIDialogBase
{
    public required Picture Emblem { get; init; }

    public required Label _txt_Mess { get; init; }

    public required ButtonInfo _button_1 { get; init; }

    public required ButtonInfo _button_2 { get; init; }

    public override void On(UIDialogController master, string title, string mess)
    {
        base.On(master, title, mess);
        // The controller sets Type before it calls On, so the emblem fits the current opening.
        Emblem.Sprite = ResourceManager.Instance.GetIcon(EmblemOf(master.Type));
        _txt_Mess.Text = mess;
        ShowFirst(_button_1);
        ShowSecond(_button_2);
    }

    /// <summary>
    /// Types not listed, such as UnlockNewArena, fall back to the info icon.
    /// </summary>
    private static string EmblemOf(DialogType type) =>
        type switch
        {
            DialogType.WarningCoin => "shop/g_coin_03",
            DialogType.WarningGem => "shop/g3_gem",
            DialogType.NoInternet => "no-connection",
            DialogType.Warning => "warning",
            _ => "info",
        };
}

/// <summary>Announces that an arena has opened.</summary>
public sealed class UIDialogTypeUnlockArena : UIDialogBase
{
    public required Label _txt_Anoun { get; init; }

    public required Picture _img_BackGround { get; init; }

    public required ButtonInfo _button_1 { get; init; }

    public override void On(UIDialogController master, string title, string mess)
    {
        base.On(master, title, mess);
        _txt_Anoun.Text = mess;
        // The arena comes from the pop-up's record, not from mess, so the opener must fill in
        // arenaID.
        _img_BackGround.Sprite = ResourceManager.Instance.GetMapIconOrDefault(Param.arenaID);
        ShowFirst(_button_1);
    }
}

/// <summary>Says that no more chests can be won for now, and counts down to the next.</summary>
public sealed class UIDialogTypeMaxChestCollection : UIDialogBase
{
    public required Label Txt_Number { get; init; }

    public required Label Txt_ChestAnou { get; init; }

    public required Label Txt_ChestTime { get; init; }

    public required ButtonInfo _button_1 { get; init; }

    public override void On(UIDialogController master, string title, string mess)
    {
        base.On(master, title, mess);
        var profile = SaveManager.Instance.MainData;
        // The text is delivered through a callback, so later steps must not count on the label
        // being set.
        ResourceManager.Instance.LocalizeAnouCountChestCollectToday.GetCacheString(text =>
            Txt_ChestAnou.Text = $"+1 {text}"
        );
        ShowFirst(_button_1);
        StartRoutine(CountDown(profile));
    }

    private IEnumerator<Wait> CountDown(UserData profile)
    {
        // The loop has no exit of its own, so the routine runs until it is stopped from outside.
        while (true)
        {
            // A time that has already passed counts as 0, so neither the quota nor the clock sees
            // a negative wait.
            var untilFull = Math.Max(0, profile.TimeCollectChest - TimeService.GetCurrentTimeStamp());
            Txt_Number.Text = $"<color=red>{ChestQuota.Available(untilFull)}</color>/{ChestQuota.Maximum}";
            // The remainder is the wait for the next single chest. If a period were 100 seconds,
            // 250 seconds until full would show 50.
            Txt_ChestTime.Text = TimeService.TimeDurationToShortString(untilFull % ChestQuota.PeriodSeconds);
            yield return Wait.Seconds(1);
        }
    }
}
