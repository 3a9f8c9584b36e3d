/*
 * Works out the card's figures at its current and next level, writes them on the three stat lines,
 * and counts the gains up during the upgrade show. ReloadCard calls UpdateInfo once the levels and
 * state are set; it fills the _cur, _next and _more fields and lets WriteGains or WritePlain write
 * the text. The TweenUpgradeLine methods read the same fields later, so a refresh in mid-count
 * would change the numbers under them. FamilyOf decides what the third line measures, for the
 * still text and the counting text alike.
 */
using System.Globalization;

namespace Kordens.Game.Progression;

// The three stat lines: capacity, cooldown, and the third by the card's family.
public sealed partial class UIUpgradeCard
{
    /// <summary>
    /// Other stands for a card without a third stat: ThirdLine gives null and the writing methods
    /// leave that line's text alone.
    /// </summary>
    private enum Family
    {
        Other,
        Power,
        Distance,
        Duration,
    }

    /// <summary>
    /// Cleared by each UpdateInfo and set in WriteGains alone, so they are true just for gains on
    /// show. PlayUpgrade reads them to choose the boards it animates.
    /// </summary>
    private bool _line_1;
    private bool _line_2;
    private bool _line_3;
    private int _curQuantity;
    private int _nextQuantity;
    private int _moreQuantity;
    private float _curCoolDown;
    private float _nextCoolDown;
    /// <summary>
    /// Next minus current, like the other _more fields, but here a gain is negative because a
    /// shorter cooldown is better.
    /// </summary>
    private float _moreCoolDown;
    private float _curDuration;
    private float _nextDuration;
    private float _moreDuration;
    private int _curPower;
    private int _nextPower;
    private int _morePower;
    /// <summary>
    /// Looked up by card type without a level, so a distance, which is speed times duration, grows
    /// through duration alone.
    /// </summary>
    private float _curSpeed;

    private IEnumerable<UICardInfo> Boards => [_cardInfo_1, _cardInfo_2, _cardInfo_3];

    /// <summary>Which of the three lines grow with the upgrade on show.</summary>
    public (bool Capacity, bool CoolDown, bool Third) GrowingLines => (_line_1, _line_2, _line_3);

    public void UpdateInfo()
    {
        (_line_1, _line_2, _line_3) = (false, false, false);
        var type = CardType;
        _curQuantity = DesignContainer.GetTrapQuantity(type, _curLevel);
        _curCoolDown = DesignContainer.GetTrapCoolDown(type, _curLevel);
        _curDuration = DesignContainer.GetTrapDuration(type, _curLevel);
        _curPower = DesignContainer.GetTrapDamage(type, _curLevel);
        _curSpeed = DesignContainer.GetTrapContantSpeed(type);

        // Without a higher level on show, next falls back to the current level and the differences
        // come out as 0.
        var next = _curLevel < _upLevel ? _upLevel : _curLevel;
        _nextQuantity = DesignContainer.GetTrapQuantity(type, next);
        _nextCoolDown = DesignContainer.GetTrapCoolDown(type, next);
        _nextDuration = DesignContainer.GetTrapDuration(type, next);
        _nextPower = DesignContainer.GetTrapDamage(type, next);
        (_moreQuantity, _moreCoolDown) = (_nextQuantity - _curQuantity, _nextCoolDown - _curCoolDown);
        (_moreDuration, _morePower) = (_nextDuration - _curDuration, _nextPower - _curPower);

        var family = FamilyOf(type);
        Dress(_cardInfo_1, Sprites.Capacity, Texts.CapTitle);
        Dress(_cardInfo_2, Sprites.CoolDown, Texts.CDTitle);
        if (ThirdLine(family) is var (sprites, title, _))
            Dress(_cardInfo_3, sprites, title);

        // At the end of the show this method runs while boards may still be fading; hiding them
        // then would cut the fade short.
        if (!_isPlayUpgrade)
        {
            foreach (var board in Boards)
            {
                board._img_board.Node.SetActive(false);
                board._flash.Node.SetActive(false);
            }
        }

        // Max comes through WriteGains too. Its next level equals its current one, so no line is
        // flagged and the figures appear without a gain.
        if (_cardState is enumCardState.Max or enumCardState.Upgrade)
            WriteGains(family);
        else
            WritePlain(family);
    }

    private void WritePlain(Family family)
    {
        GameLibs.SetTextInt(_cardInfo_1._txt_value, _curQuantity, sv_SE: true);
        _cardInfo_2._txt_value.Text = Format("{0:G4}s", _curCoolDown);
        switch (family)
        {
            case Family.Power:
                GameLibs.SetTextInt(_cardInfo_3._txt_value, _curPower, sv_SE: true);
                break;
            case Family.Duration:
                _cardInfo_3._txt_value.Text = Format("{0:G4}s", _curDuration);
                break;
            case Family.Distance:
                // G3 keeps three significant digits: speed 4 and duration 1.5 give 6m.
                _cardInfo_3._txt_value.Text = Format("{0:G3}m", _curSpeed * _curDuration);
                break;
        }
    }

    private void WriteGains(Family family)
    {
        // Going from 3 to 5 writes 3 followed by a green +2; without a gain the current figure
        // stands alone.
        _line_1 = _moreQuantity >= 1;
        _cardInfo_1._txt_value.Text = _line_1
            ? Format("{0}<color=green>+{1}", _curQuantity, _moreQuantity)
            : Format("{0}", _curQuantity);
        // The number brings its own minus sign, so the format adds none: 10 to 9.5 reads 10s, then
        // -0.5s in green.
        _line_2 = _moreCoolDown < 0;
        _cardInfo_2._txt_value.Text = _line_2
            ? Format("{0:G4}s<color=green>{1:G4}s", _curCoolDown, _moreCoolDown)
            : Format("{0:G4}s", _curCoolDown);

        var third = _cardInfo_3._txt_value;
        switch (family)
        {
            case Family.Power:
                _line_3 = _morePower >= 1;
                third.Text = _line_3 ? Format("{0}<color=green>+{1}", _curPower, _morePower) : Format("{0}", _curPower);
                break;
            case Family.Duration:
                _line_3 = _moreDuration > 0;
                third.Text = _line_3
                    ? Format("{0:G4}s<color=green>+{1:G4}s", _curDuration, _moreDuration)
                    : Format("{0:G4}s", _curDuration);
                break;
            case Family.Distance:
                // Testing the duration is enough, as the speed is the same at both levels. Speed 4
                // with a duration going from 1.5 to 2 reads 6m and +2m.
                _line_3 = _moreDuration > 0;
                third.Text = _line_3
                    ? Format("{0:G3}m<color=green>+{1:G3}m", _curSpeed * _curDuration, _curSpeed * _moreDuration)
                    : Format("{0:G3}m", _curSpeed * _curDuration);
                break;
        }
    }

    /// <summary>
    /// Spends the points and moves the target to the next need at the same time. With 60 points, a
    /// need of 50 and a next need of 100, it starts at 60 of 50, passes 35 of 75 halfway and ends
    /// at 10 of 100.
    /// </summary>
    public void TweenUpgradePower(float per)
    {
        var shown = _currPP - (int)(_MaxPP * per);
        var need = _MaxPP + (int)((_MaxNextPP - _MaxPP) * per);
        // When there is no row for the level after next, the need shrinks to 0 at the end; the
        // test keeps that from being a division by zero.
        _img_Power.Value = need < 1 ? 0 : Math.Clamp((float)shown / need, 0, 1);
        CardTabProgressBarInterface.ShowFraction(_txt_Power, shown, need);
    }

    public void TweenUpgradeLine_1(float per) =>
        _cardInfo_1._txt_value.Text = Counting(_curQuantity, _moreQuantity, per);

    public void TweenUpgradeLine_2(float per)
    {
        // The part still to come, negative for a gain, hence the test against 0 rather than above
        // it. From 10 with -2, halfway shows 9.0s and -1.0s, and at the end the rest is exactly 0
        // and drops out.
        var rest = (1 - per) * _moreCoolDown;
        var value = _curCoolDown + _moreCoolDown * per;
        _cardInfo_2._txt_value.Text =
            rest != 0 ? Format("{0:F1}s<color=yellow>{1:F1}s", value, rest) : Format("{0:F1}s", value);
    }

    public void TweenUpgradeLine_3(float per)
    {
        var text = _cardInfo_3._txt_value;
        switch (FamilyOf(CardType))
        {
            case Family.Power:
                text.Text = Counting(_curPower, _morePower, per);
                break;
            case Family.Duration:
                var rest = (1 - per) * _moreDuration;
                var value = _curDuration + _moreDuration * per;
                text.Text = rest > 0 ? Format("{0:F1}s<color=yellow>+{1:F1}s", value, rest) : Format("{0:F1}s", value);
                break;
            case Family.Distance:
                // Interpolates the duration first and then applies the speed, so the end value
                // matches the distance WriteGains promised.
                var distance = (_curDuration + _moreDuration * per) * _curSpeed;
                var left = (1 - per) * _moreDuration * _curSpeed;
                text.Text =
                    left > 0 ? Format("{0:G3}m<color=yellow>+{1:G3}m", distance, left) : Format("{0:G3}m", distance);
                break;
        }
    }

    private static string Counting(int current, int more, float per)
    {
        // Both casts cut off fractions, so midway the two numbers may add up to one less than the
        // total. Current 10 with 3 more shows 11 and +1 at half, and 13 alone at the end.
        var rest = (int)((1 - per) * more);
        var value = current + (int)(more * per);
        return rest < 1 ? Format("{0:D}", value) : Format("{0:D}<color=yellow>+{1:D}", value, rest);
    }

    /// <summary>Godzilla's third line counts seconds of the giant form, as its still line does.</summary>
    private static Family FamilyOf(enumCardType type) =>
        type switch
        {
            enumCardType.Bomb
            or enumCardType.SmartBomb
            or enumCardType.Shuriken
            or enumCardType.Molotov
            or enumCardType.TimeBomb
            or enumCardType.ShotGun
            or enumCardType.Beast
            or enumCardType.Throwingbottle
            or enumCardType.BananaGun => Family.Power,
            enumCardType.Dash or enumCardType.Push or enumCardType.BulldozerShield => Family.Distance,
            enumCardType.Shield or enumCardType.HealingShield or enumCardType.Godzilla => Family.Duration,
            _ => Family.Other,
        };

    /// <summary>
    /// Keeps pictures, title and explanation of a family together, so that the stat line and its
    /// info bubble agree.
    /// </summary>
    private (
        (Sprite? Board, Sprite? Icon) Sprites,
        LocalizedStringRefExtend Title,
        LocalizedStringRefExtend Description
    )? ThirdLine(Family family) =>
        family switch
        {
            Family.Power => (Sprites.Power, Texts.PowTitle, Texts.PowDes),
            Family.Distance => (Sprites.Distance, Texts.DistanceTitle, Texts.DistanceDes),
            Family.Duration => (Sprites.Duration, Texts.DurationTitle, Texts.DurationDes),
            _ => null,
        };

    private static void Dress(UICardInfo board, (Sprite? Board, Sprite? Icon) sprites, LocalizedStringRefExtend title)
    {
        board._img_board.Sprite = sprites.Board;
        board._icon_1.Sprite = board._icon_2.Sprite = sprites.Icon;
        // The text comes through a callback and may arrive after this method has returned.
        title.GetCacheString(text => board._txt_Title.Text = text);
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign whatever language the device uses.
    /// </summary>
    private static string Format(string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
