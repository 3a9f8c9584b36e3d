namespace Kordens.Game.Foundation;

public static class GameEnumDefine
{
    /// <summary>One of the six basic characters, each as likely as the others.</summary>
    public static enumCharacterType GetRandomCharacterDefault() =>
        (enumCharacterType)Dice.Game.Range((int)enumCharacterType.AnhDaVang, (int)enumCharacterType.CoDaDen + 1);
}
