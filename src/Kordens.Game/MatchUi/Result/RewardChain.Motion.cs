namespace Kordens.Game.MatchUi;

// How the panels come and go, and how icons fly from them to the top bar.
public sealed partial class RewardChain
{
    private const float timeReward = 0.35f;

    /// <summary>The scale and the opacity from which a panel pops in.</summary>
    private const float PopInFrom = 0.5f;

    /// <summary>How far a few icons burst, next to the prize's many.</summary>
    private const float NarrowBurst = 0.5f;

    private static GUI_MainMenuManager Menu => GameManagerController.UIMainMenu!;

    private static void ShowRectReward(Node panel)
    {
        panel.SetActive(true);
        panel.LocalScale = new(PopInFrom);
        panel.Group.Settle(PopInFrom);
        panel.Group.FadeTo(1, timeReward);
        panel.ScaleTo(1, timeReward).Eased(Ease.OutBack);
    }

    private Routine HideRectReward(Node panel, Action? then = null)
    {
        panel.Group.FadeAfresh(0, timeReward);
        return After(
            timeReward,
            () =>
            {
                panel.SetActive(false);
                then?.Invoke();
            }
        );
    }

    private void FlyCoins(int count, Node from, int worth, float countSeconds, bool isPrize)
    {
        Sounds.Play(SOUND_ID_CALL.SFX_COIN_EARNING);
        Fly(count, _sp_Coin, from, Menu._coinTarget, isPrize, CountUp);

        void CountUp()
        {
            if (!_hasBackPress)
                SaveGameHelper.AddGold_UI(worth, instant: false, delay: 0, countSeconds);
        }
    }

    private void FlyTrophies(int count)
    {
        Fly(count, _sp_Trophy, _startCoin.Node, Menu._trophyTarget, isPrize: false, Arrive);

        void Arrive()
        {
            Raise(EVENT_NAME.TROPHY_FLY_END);
            Raise(EVENT_NAME.HIDE_TROPHY_REWARD);
        }
    }

    /// <summary>Starts icons that are not in flight. Only the first reports its arrival.</summary>
    private void Fly(int count, Sprite sprite, Node from, Frame target, bool isPrize, Action onArrival)
    {
        foreach (var (index, icon) in listCoinTrophy.Where(icon => !icon._live).Take(count).Index())
        {
            icon.Initialize(
                from.Position,
                target,
                perRange: isPrize ? 1 : NarrowBurst,
                showPar: true,
                sprite,
                zoomTarget: true,
                index == 0 ? onArrival : null,
                _delayMove: 0,
                Ease.Linear,
                IsFirst: isPrize && index == 0
            );
        }
    }
}
