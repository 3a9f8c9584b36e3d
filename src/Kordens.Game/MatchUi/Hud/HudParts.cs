namespace Kordens.Game.MatchUi;

/// <summary>What the templates of the race's interface share.</summary>
internal static class HudParts
{
    public static Sprite Art(string name) => Sprite.Get($"ui/hud/{name}");

    /// <summary>A picture at its design size, placed by the pivot that it was drawn with.</summary>
    public static Picture Drawn(string name)
    {
        var sprite = Art(name);
        return Picture.Of(sprite).Pivoted(-sprite.Bounds.Min / sprite.Size);
    }

    public static Label Saying(this Label label, string key)
    {
        label.Text = Localisation.Get(key);
        label.Node.Add(new LocalizedLabel(key));
        return label;
    }

    /// <summary>The letters after a place's number, as in "2nd".</summary>
    public static string Ordinal(int place) =>
        Localisation.Get(
            place switch
            {
                1 => "HUD_ORDINAL_1",
                2 => "HUD_ORDINAL_2",
                3 => "HUD_ORDINAL_3",
                _ => "HUD_ORDINAL_OTHER",
            }
        );

    public static bool IsPodium(int place) => place is >= 1 and <= PlayerController.PodiumPlaces;

    /// <summary>A fade that takes over from any that is under way, which then never calls back.</summary>
    public static Tween FadeAfresh(this Group group, float alpha, float seconds)
    {
        Tweens.Kill(group);
        return group.FadeTo(alpha, seconds);
    }

    /// <summary>Sets the opacity, and stops any fade that would change it again.</summary>
    public static void Settle(this Group group, float alpha)
    {
        Tweens.Kill(group);
        group.Alpha = alpha;
    }

    public static Tween ResizeWidthTo(this Frame frame, float width, float seconds)
    {
        Tweens.Kill(frame);
        return Tweens.To(() => frame.Width, value => frame.Width = value, width, seconds).For(frame);
    }
}
