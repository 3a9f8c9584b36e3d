namespace Kordens.Game.Foundation;

public static partial class ShortScaleString
{
    /// <summary>Entry i stands for 1000 to the power i + 1.</summary>
    private static readonly string[] ShortScaleSymbolReference =
    [
        "K",
        "M",
        "B",
        "T",
        "q",
        "Q",
        "s",
        "S",
        "O",
        "N",
        "D",
    ];

    /// <summary>Entry i names 1000 to the power i + 1.</summary>
    private static readonly string[] ShortScaleReference = """
        thousand million billion trillion quadrillion quintillion sextillion septillion octillion nonillion decillion
        undecillion duodecillion tredecillion quattuordecillion quindecillion sexdecillion septendecillion
        octodecillion novemdecillion vigintillion unvigintillion duovigintillion trevigintillion quattuorvigintillion
        quinvigitillion sexvigintillion septenvigitillion octovigintillion novemvigitillion trigintillion
        untrigintillion duotrigintillion tretrigintillion quattuortrigintillion quintrigintillion sextrigintillion
        septentrigintillion octotrigintillion novemtrigintillion quadragintillion unquadragintillion
        duoquadragintillion trequadragintillion quattuorquadragintillion quinquadragintillion sexquadragintillion
        septenquadragintillion octoquadragintillion novemquadragintillion quinquagintillion unquinquagintillion
        duoquinquagintillion trequinquagintillion quattuorquinquagintillion quinquinquagintillion sexquinquagintillion
        septenquinquagintillion octoquinquagintillion novemquinquagintillion sexagintillion unsexagintillion
        duosexagintillion tresexagintillion quattuorsexagintillion quinsexagintillion sexsexagintillion
        septensexagintillion octosexagintillion novemsexagintillion septuagintillion unseptuagintillion
        duoseptuagintillion treseptuagintillion quattuorseptuagintillion quinseptuagintillion sexseptuagintillion
        septenseptuagintillion octoseptuagintillion novemseptuagintillion octogintillion unoctogintillion
        duooctogintillion treoctogintillion quattuoroctogintillion quinoctogintillion sexoctogintillion
        septenoctogintillion octooctogintillion novemoctogintillion nonagintillion unnonagintillion duononagintillion
        trenonagintillion quattuornonagintillion quinnonagintillion sexnonagintillion septennonagintillion
        octononagintillion novemnonagintillion centillion
        """.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
