/*
 * Builds the rank-up screen as one modal stack of backdrop, lights, flag, texts and particle
 * effects, then adds a PopupUpRankUp that holds the flag, the level label and both effects, so
 * that its On can fill and animate them.
 */
namespace Kordens.Game.Menu;

public static class RankUpLayout
{
    /// <summary>
    /// Sits on the holder, because the pop-up animates the flag's own scale from 0 to 1; at the end
    /// the flag stands at 1 × 1.45.
    /// </summary>
    private const float FlagScale = 1.45f;

    public static PopupUpRankUp Build()
    {
        var level = Labels.Display("", 170).Within(200).At(0, 16);
        var flag = Picture.Of(null).With(level);
        var explosion = ParticleEffect.Create("menu/celebration", playsWhenEnabled: false);
        var twinkles = ParticleEffect.Create("menu/rank-glow", playsWhenEnabled: false);

        var screen = Screens.Modal(
            "RankUp",
            Backdrops.Dusk(out _),
            Lights.Sunburst(1700, Color.White.WithAlpha(0.5f)),
            Lights.Glow(1100, 1100, Color.White.WithAlpha(0.6f)),
            Layouts.Holder("Flag", flag).Scaled(FlagScale),
            Panels.Ribbon(Labels.GoldTitle(Localisation.Get("RANK_UP_TITLE"), 84), 720).Scaled(1.3f).At(0, 520),
            Labels.Title(Localisation.Get("RANK_UP_CHEER"), 56).Within(960).At(0, -490),
            twinkles,
            explosion
        );
        return screen.Add(
            new PopupUpRankUp
            {
                ParentLocator = screen.Add(new UIParentLocator()),
                ExploreParticle = explosion,
                SightParticle = twinkles,
                ImgRankUp = flag,
                TextRankUp = level,
            }
        );
    }
}
