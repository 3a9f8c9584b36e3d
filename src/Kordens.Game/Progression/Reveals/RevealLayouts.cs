namespace Kordens.Game.Progression;

/// <summary>The parts that the reward reveals share: the light behind a reward, and the card panel.</summary>
public static class RevealLayouts
{
    public const string GlowEffect = "reveal/glow";
    public const string CircleEffect = "reveal/circle";
    public const string StarEffect = "reveal/star";
    public const string DotShowEffect = "reveal/dots-show";
    public const string DotIdleEffect = "reveal/dots-idle";

    /// <summary>Where a reward stands on its screen, over its light.</summary>
    public const float RewardY = 130;

    private const float StarSize = 58;

    /// <summary>The tints of the three sets: rarities 1 to 3, rarity 4 and rarity 5.</summary>
    private static readonly Color[] SetTints =
    [
        Color.FromRgb(0x92E0FF),
        Color.FromRgb(0xC5A3FF),
        Color.FromRgb(0xFFC928),
    ];

    /// <summary>A reveal's whole-window tap target, on violet with slowly turning rays.</summary>
    public static Node Screen(string name, params ReadOnlySpan<Element> children) =>
        Screens.Modal(
            name,
            [
                Backdrops.Dusk(out _),
                Lights.Sunburst(1900, Color.White.WithAlpha(0.22f), degreesPerSecond: -4).At(0, 60),
                .. children,
            ]
        );

    /// <summary>Three of each kind of light, tinted by set, all switched off.</summary>
    public static RarityParticles Particles()
    {
        List<ParticleEffect> Three(string id) =>
            [
                .. SetTints.Select(tint =>
                {
                    var effect = ParticleEffect.Create(id, playsWhenEnabled: false);
                    effect.Color = tint;
                    effect.Node.SetActive(false);
                    return effect;
                }),
            ];

        var (glows, circles, stars) = (Three(GlowEffect), Three(CircleEffect), Three(StarEffect));
        var (dotsShown, dotsIdle) = (Three(DotShowEffect), Three(DotIdleEffect));
        var holder = Layouts.Holder("RewardLight").Untouchable();
        foreach (var effect in glows.Concat(circles).Concat(dotsIdle).Concat(stars).Concat(dotsShown))
            holder.Node.AddChild(effect.Node);
        return holder.Node.Add(
            new RarityParticles
            {
                ListParticleSystemGlow = glows,
                ListParticleSystemCircle = circles,
                ListParticleSystemDotShow = dotsShown,
                ListParticleSystemDotIdle = dotsIdle,
                ListParticleSystemStar = stars,
            }
        );
    }

    /// <summary>The card panel of a reveal, switched off; the card stands at the middle of its node.</summary>
    public static CardReveal CardPanel(RarityParticles particles, bool isSingleReward)
    {
        var picture = Icons.Empty(300);
        var card = Cards.Frame(Tone.Orange, new(430, 560), picture.At(0, 16), footerHeight: 76);
        var stars = CardTabStarRageInterface.Build(StarSize);
        card.Footer.With(stars);
        var newCard = Badges.Pill(out var newText, 170, 70).Rotated(12).At(178, 262);
        newText.Text = Localisation.Get("CHEST_NEW_CARD");
        var cardFx = Layouts.Holder("CardFX", card.Frame, newCard);

        var name = Labels.GoldTitle("", 88).Within(940).At(0, 410);
        var points = Labels.GoldDisplay("", 120).Within(360);
        var stamp = Layouts.Holder("Points", points).Rotated(-10).At(190, -230);

        var barText = Labels.Title("", 40);
        var bar = Bars.Progress(Tone.Green, 560, 72, barText);
        var target = Icons.Of("power-point", 112).At(-300, 4);
        var upgrade = Badges.Pill(out var upgradeText, 440, 66, Tone.Green).At(-27, -88);
        upgradeText.Text = Localisation.Get("CHEST_UPGRADE");
        var upgradePanel = Layouts.Holder("Upgrade", bar, target, upgrade).At(27, -450);

        var panel = Layouts.Holder("Card", cardFx, upgradePanel, stamp, name).Untouchable().Inactive();
        return panel.Node.Add(
            new CardReveal
            {
                _rectCard = panel.Node,
                _txt_CardName = name,
                _txt_CardPoint = points,
                _img_CardPointProcess = bar,
                _img_CardPointFill = bar.Fill.Node.Get<Picture>()!,
                _txt_CardPointProcess = barText,
                _txt_CardUpgrade = upgrade.Node,
                _img_Card = picture,
                _img_CardFace = card.Face,
                CardTabStarRageInterfaceController = stars,
                _newCard = newCard.Node,
                _rectCardFX = cardFx.Node,
                _rectPP = stamp.Node,
                _rectUpgrade = upgradePanel.Node,
                _iconPP = target.Node.Frame,
                Particles = particles,
                IsSingleReward = isSingleReward,
            }
        );
    }

    /// <summary>A white flash over the whole window, switched off; its group fades it.</summary>
    public static Group Light()
    {
        var light = Layouts
            .Layer(
                "Light",
                Picture.Solid(Color.White.WithAlpha(0.8f)).FillingWindow(),
                Lights.Glow(1800, 1800, Palette.PaleGold)
            )
            .Untouchable()
            .Inactive();
        return light.Node.Add(new Group { Alpha = 0 });
    }

    /// <summary>A line of small print near the bottom of a reveal.</summary>
    public static Label Hint() => Labels.Title("", 46).Within(900).Anchored(Anchor.Bottom, y: 250);
}
