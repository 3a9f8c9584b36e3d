/*
 * Builds one screen that serves a bought racer, boots or pet. The parts for all three kinds sit in
 * the same tree, with the racer's name and story in one group and the plain title, picture, pet
 * and glow beside it. The attached UIGotItem hides them on opening and then switches on those its
 * item needs, so parts that overlap here are not meant to show together.
 */
namespace Kordens.Game.Progression;

public static class GotItemLayout
{
    public const string GlowEffect = "reveal/item-glow";

    /// <summary>Where a racer stands, and where boots and pets float.</summary>
    private const float FloorY = -380;

    /// <summary>
    /// The height of the boots and the glow; the pet's frame is set 180 lower, at 80 - 180 = -100.
    /// </summary>
    private const float ItemY = 80;

    public static UIGotItem Build()
    {
        var racer = CharacterUI.Create(scale: 3.1f);
        // The racer is a child of the light, so UIGotItem gives it the inverse of the light's
        // scale to keep its size. At scale 1 the offsets cancel: the light is at -380 + 300 = -80,
        // and the racer at -80 - 300 = -380, which is FloorY.
        var light = Layouts
            .Holder("Light", Backdrops.Spotlight().At(0, 330).Untouchable(), racer.Node.Frame.At(0, -300))
            .At(0, FloorY + 300);
        var stage = Backdrops.Pedestal().At(0, FloorY);
        var shade = Picture.Solid(Palette.Night.WithAlpha(0.3f)).Untouchable().FillingWindow();

        var characterName = Labels.GoldTitle("", 84);
        var story = Labels.Body("", 40).Wrapped(800, 190);
        var characterTitle = Layouts
            .Holder(
                "CharacterTitle",
                Panels.Ribbon(characterName, 780, Tone.Gold).Anchored(Anchor.Top, y: -330),
                Panels.Cream(880, 250).With(story).Anchored(Anchor.Bottom, y: 430)
            )
            .Stretched();

        var pet = PetUI.Create(scale: 4.2f).Node.Frame.At(0, ItemY - 180);
        var boots = Icons.Empty(560).At(0, ItemY);
        // It does not play by itself on being enabled; UIGotItem restarts it after switching its
        // node on.
        var glow = ParticleEffect.Create(GlowEffect, playsWhenEnabled: false).At(0, ItemY);
        var title = Labels.GoldTitle("", 84);
        var titlePanel = Panels.Ribbon(title, 780, Tone.Gold).Anchored(Anchor.Top, y: -330);
        var description = Labels.Body("", 40).Wrapped(800, 190).Anchored(Anchor.Bottom, y: 430);
        var kind = Labels.Title("", 56).Within(900).Anchored(Anchor.Top, y: -520);
        var hint = RevealLayouts.Hint();

        var screen = Screens.Modal(
            "GotItem",
            Backdrops.Dusk(out _),
            shade,
            stage,
            light,
            glow,
            boots,
            pet,
            characterTitle,
            titlePanel,
            description,
            kind,
            hint
        );
        return screen.Add(
            new UIGotItem
            {
                _CharacterUI = racer,
                _CharacterBG = stage.Node,
                _AnhDen = shade.Node,
                _TitleCharacterPnl = characterTitle.Node,
                _TxtTitleCharacter = characterName,
                _TxtDescCharacter = story,
                _PetUI = pet.Node.Require<PetUI>(),
                _ItemImg = boots,
                _TitlePnl = titlePanel.Node,
                _TxtTitle = title,
                _TxtDesc = description,
                _TxtKind = kind,
                _ParticleGlow = glow,
                _LightAnimUnlockCharacterGO = light.Node,
                _txt_Hint = hint,
            }
        );
    }
}
