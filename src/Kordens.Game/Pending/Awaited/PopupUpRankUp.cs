/*
 * Attaches a popup component to the "RankUp" tab; FallbackRT may stay null.
 */
namespace Kordens.Game.Menu;

public sealed class PopupUpRankUp : Component
{
    public Frame? FallbackRT { get; set; }

    public static PopupUpRankUp Build() => Screens.Tab("RankUp").Add(new PopupUpRankUp());

    public void Initialize() { }

    public void On(int level) { }
}
